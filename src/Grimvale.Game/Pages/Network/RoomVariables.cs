namespace Grimvale.Game;

/// <summary>Reads what other players have published, which may be missing or of any type.</summary>
public static class RoomVariables
{
    public static int? IntVariable<TName>(this LinkaVariableHolder<TName> holder, TName variable, string key)
        where TName : struct, Enum =>
        holder.GetVariable(variable) is { } data && data.Holds(key, LinkaDataType.INT) ? data.GetInt(key) : null;

    public static int HeadSuite(LinkaUser? user) => PlayerInfo.Of(user).Head;

    /// <summary>Null until the user has published anything.</summary>
    public static int? GearScore(LinkaUser user) =>
        user.ContainsVariable(LinkaUserVarType.E_PlayerInfo) ? PlayerInfo.Of(user).GearScore : null;
}
