/*
 * Writes each pair as an entry element holding a key element and a value element, and reads the
 * same layout back. XmlSerializer calls WriteXml and ReadXml through IXmlSerializable, and both
 * leave the key and value to a serialiser for their own type. Names and order must change on both
 * sides together, or XML written earlier can no longer be read.
 */
using System.Xml;
using System.Xml.Schema;
using System.Xml.Serialization;

namespace Grimvale.Game;

/// <summary>A dictionary that the XML serialiser can write and read.</summary>
[XmlRoot("dictionary")]
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>, IXmlSerializable where TKey : notnull
{
    private const string Entry = "SerializableDictionary";

    public SerializableDictionary()
    {
    }

    public SerializableDictionary(IDictionary<TKey, TValue> dictionary) : base(dictionary)
    {
    }

    public SerializableDictionary(IEqualityComparer<TKey> comparer) : base(comparer)
    {
    }

    public SerializableDictionary(int capacity, IEqualityComparer<TKey>? comparer = null) : base(capacity, comparer)
    {
    }

    public virtual XmlSchema? GetSchema() => null;

    public virtual void ReadXml(XmlReader reader)
    {
        // Has to be asked before Read moves on. An empty element has no end tag, so the last
        // ReadEndElement would meet a node that belongs to the surroundings.
        var isEmpty = reader.IsEmptyElement;
        reader.Read();
        if (isEmpty)
            return;

        while (reader.MoveToContent() != XmlNodeType.EndElement)
        {
            reader.ReadStartElement(Entry);
            // Arguments are evaluated from left to right, so the key is read first, as WriteXml
            // puts it. A repeated key makes Add throw.
            Add(ReadPart<TKey>(reader, "key"), ReadPart<TValue>(reader, "value"));
            reader.ReadEndElement();
        }

        reader.ReadEndElement();
    }

    /// <summary>Does nothing: only a reader is read.</summary>
    public void ReadXml(string reader)
    {
    }

    public virtual void WriteXml(XmlWriter write)
    {
        foreach (var (key, value) in this)
        {
            write.WriteStartElement(Entry);
            WritePart(write, "key", key);
            WritePart(write, "value", value);
            write.WriteEndElement();
        }
    }

    private static T ReadPart<T>(XmlReader reader, string name)
    {
        // The serialiser puts its own element inside the named one: an int key 5 is an "int"
        // element within "key". Hence two levels to open and close.
        reader.ReadStartElement(name);
        var part = (T?)new XmlSerializer(typeof(T)).Deserialize(reader) ?? throw new XmlException($"A {name} is nil.");
        reader.ReadEndElement();
        return part;
    }

    private static void WritePart<T>(XmlWriter writer, string name, T part)
    {
        writer.WriteStartElement(name);
        new XmlSerializer(typeof(T)).Serialize(writer, part);
        writer.WriteEndElement();
    }
}
