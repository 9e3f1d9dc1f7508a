using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace Grimvale.Game;

// The file of transmogrified looks, beside the profile.
public static partial class DbUtils
{
    private static string LooksFile => Path.Combine(Utils.SavePath(), Constant.TransmogrifyFileName);

    private static XmlSerializer LooksFormat => new(typeof(SerializableDictionary<string, string>));

    public static void WriteXMLStreamToFile(SerializableDictionary<string, string>? sd)
    {
        if (sd is null)
            return;

        using var file = new MemoryStream();
        using (var writer = XmlWriter.Create(file, new XmlWriterSettings { Indent = true, Encoding = new UTF8Encoding(false) }))
            LooksFormat.Serialize(writer, sd);
        SafeFile.TryWrite(LooksFile, file.ToArray());
    }

    /// <summary>Loads <see cref="grifyDictionary"/>. A missing or faulty file changes nothing and gives null.</summary>
    public static SerializableDictionary<string, string>? ReadFromXMLStream()
    {
        // Looks changed while their write waits, as on a full disk, are read as they are to become.
        if (!SafeFile.Exists(LooksFile))
            return null;

        try
        {
            using var file = new MemoryStream(SafeFile.ReadAllBytes(LooksFile));
            using var reader = XmlReader.Create(file);
            return LooksFormat.Deserialize(reader) is SerializableDictionary<string, string> looks ? grifyDictionary = looks : null;
        }
        catch (Exception exception) when (exception is InvalidOperationException or XmlException || SafeFile.IsFileFailure(exception))
        {
            Log.Error($"Could not read {LooksFile}: {exception.Message}");
            SaveFiles.KeepCopy(LooksFile, whole: true);
            return null;
        }
    }
}
