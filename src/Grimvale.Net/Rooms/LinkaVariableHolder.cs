namespace Grimvale.Net;

/// <summary>The variables of a room or a user, as the server last announced them.</summary>
public abstract class LinkaVariableHolder<TKey> where TKey : struct, Enum
{
    private readonly Dictionary<TKey, LinkaDataObject> variables = [];

    public Dictionary<TKey, LinkaDataObject> GetVariables() => variables;

    public LinkaDataObject? GetVariable(TKey key) => variables.GetValueOrDefault(key);

    public void SetVariable(TKey key, LinkaDataObject value) => variables[key] = value;

    public bool ContainsVariable(TKey key) => variables.ContainsKey(key);

    public void RemoveUserVariable(TKey key) => variables.Remove(key);
}
