using System.Globalization;
using System.Text.Json;

namespace Grimvale.Game;

/// <summary>A JSON object from a server. Reading a member that is missing or of another type raises a read error.</summary>
public sealed class JsonReply
{
    private static readonly JsonSerializerOptions Records = new() { IncludeFields = true, RespectNullableAnnotations = true };

    private readonly JsonElement root;

    private JsonReply(JsonElement root) => this.root = root;

    public bool HasCode => Has("code");

    /// <summary>The member "code", whether it came as a number or as digits in a text; 0 means success.</summary>
    public int Code => int.Parse(root.GetProperty("code").ToString(), CultureInfo.InvariantCulture);

    /// <summary>Null unless the text is a JSON object.</summary>
    public static JsonReply? Parse(string? text) =>
        TryRead(() => JsonSerializer.Deserialize<JsonElement>(text ?? ""), default) is { ValueKind: JsonValueKind.Object } root
            ? new JsonReply(root)
            : null;

    /// <summary>What <paramref name="read"/> gives, or the fallback after a read error.</summary>
    public static T TryRead<T>(Func<T> read, T fallback)
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (exception
            is JsonException or KeyNotFoundException or InvalidOperationException or FormatException or OverflowException)
        {
            return fallback;
        }
    }

    /// <summary>The record in a text, by the names of its members, or null.</summary>
    public static T? ReadRecord<T>(string text) where T : class => TryRead(() => Parse(text)?.As<T>(), null);

    public bool Has(string name) => root.TryGetProperty(name, out _);

    public string Text(string name) => root.GetProperty(name).GetString() ?? throw new JsonException($"'{name}' is null.");

    public int Int(string name) => root.GetProperty(name).GetInt32();

    public long Long(string name) => root.GetProperty(name).GetInt64();

    public T As<T>() => root.Deserialize<T>(Records)!;
}
