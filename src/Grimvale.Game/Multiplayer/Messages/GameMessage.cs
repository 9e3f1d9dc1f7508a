using static Grimvale.Game.NetWorkMessageInfo;

namespace Grimvale.Game;

/// <summary>The form of a battle's messages: the array "Game" holds a command and its arguments, beside any side keys.</summary>
public static class GameMessage
{
    public const string Key = "Game";
    public const string TransformKey = "trans";
    public const string SkillTargetsKey = "ESkTarg";
    public const string SkillPlacesKey = "posi";
    public const string RewardsKey = "ObjLs";
    public const string RewardKindsKey = "k";
    public const string RewardAmountsKey = "v";

    public static LinkaDataObject Create(E_NetCMD command, params IEnumerable<object> arguments) =>
        new LinkaDataObject().WithCommand(command, arguments);

    public static LinkaDataObject WithCommand(this LinkaDataObject message, E_NetCMD command, params IEnumerable<object> arguments)
    {
        message.PutDataArray(Key, PeerData.Pack([command, .. arguments]));
        return message;
    }

    /// <summary>The command at index 0, then its arguments.</summary>
    public static LinkaDataArray Arguments(this LinkaDataObject message) => message.Array(Key);
}
