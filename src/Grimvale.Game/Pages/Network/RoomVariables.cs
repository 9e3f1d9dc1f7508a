namespace Grimvale.Game;

/// <summary>Reads what other players have published, which may be missing or of any type.</summary>
public static class RoomVariables
{
    private const int DefaultSuite = 1;

    public static int? IntVariable<TName>(this LinkaVariableHolder<TName> holder, TName variable, string key)
        where TName : struct, Enum =>
        holder.GetVariable(variable) is { } data && data.Holds(key, LinkaDataType.INT) ? data.GetInt(key) : null;

    public static int HeadSuite(LinkaUser? user) => user?.IntVariable(LinkaUserVarType.E_PlayerInfo, "AvatarHeadID") ?? DefaultSuite;

    /// <summary>Null until the user has published anything.</summary>
    public static int? GearScore(LinkaUser user) => user.ContainsVariable(LinkaUserVarType.E_PlayerInfo)
        ? user.IntVariable(LinkaUserVarType.E_PlayerInfo, "GearScore") ?? 0
        : null;
}
