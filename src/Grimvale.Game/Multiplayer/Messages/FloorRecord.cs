namespace Grimvale.Game;

/// <summary>The room variable of a boss rush: the floor, and the user who owns each of its bosses.</summary>
public static class FloorRecord
{
    public const string FloorKey = "PVE_Floor";
    public const string BossesKey = "Boss_MSG";
    public const string IdsKey = "EIDArr";
    public const string OwnersKey = "EOIDArr";

    public static LinkaDataObject Create(int floor, LinkaDataObject bosses)
    {
        var record = new LinkaDataObject();
        record.PutInt(FloorKey, floor);
        record.PutDataObject(BossesKey, bosses);
        return record;
    }

    public static LinkaDataObject? Of(LinkaRoom? room) => room?.GetVariable(LinkaRoomVarType.E_PVE_MSG);

    public static LinkaDataObject? BossesOf(LinkaRoom? room) => Of(room)?.GetData(BossesKey)?.Data as LinkaDataObject;
}
