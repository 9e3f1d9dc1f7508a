using System.Globalization;

namespace Grimvale.Game;

/// <summary>A bag of loosely typed values by name, in which asynchronous work posts its status and results.</summary>
/// <remarks>Reading a value as another type than it was stored with throws; only text is converted.</remarks>
public sealed class PropUtils
{
    private readonly Dictionary<string, object?> m_Props = [];

    public void SetProp(string key, object? value) => m_Props[key] = value;

    public void RemoveProp(string key) => m_Props.Remove(key);

    public void RemoveProps(IEnumerable<string>? keys)
    {
        foreach (var key in keys ?? [])
            RemoveProp(key);
    }

    public void Clear() => m_Props.Clear();

    public object? GetObject(string key) => m_Props.GetValueOrDefault(key);

    public bool GetBool(string key) => GetParsed(key, false);

    public int GetInt(string key, int defaultValue = 0) => GetParsed(key, defaultValue);

    public long GetLong(string key, long defaultValue = 0) => GetParsed(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => GetParsed(key, defaultValue);

    public string GetString(string key) => Convert.ToString(GetObject(key), CultureInfo.InvariantCulture) ?? "";

    public Vector2 GetV2(string key) => (Vector2?)GetObject(key) ?? Vector2.Zero;

    public Vector3 GetV3(string key) => (Vector3?)GetObject(key) ?? Vector3.Zero;

    public SceneObject? GetSceneObject(string key) => (SceneObject?)GetObject(key);

    private T GetParsed<T>(string key, T defaultValue)
        where T : IParsable<T> => GetObject(key) switch
        {
            null => defaultValue,
            string text => T.Parse(text, CultureInfo.InvariantCulture),
            var value => (T)value,
        };
}
