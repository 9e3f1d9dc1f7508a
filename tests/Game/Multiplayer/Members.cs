/*
 * Gives the multiplayer tests short ways to look into one game of a party and to send messages
 * from it. The games share one process, and Read makes a game's host current before it touches
 * statics such as GameSetup.Instance, so the same expression yields that game's own object.
 * Broadcast, Kill and Data build on this to act as a player or to make a message by hand.
 */
using static Grimvale.Game.NetWorkMessageInfo;

namespace Grimvale.Tests;

/// <summary>One game of a party, seen from inside. Each of these makes that game the current one.</summary>
internal static class Members
{
    public const float Overkill = 1e6f;

    /// <summary>
    /// The chosen host stays current afterwards, so a static read outside this method sees the game
    /// that was read last.
    /// </summary>
    public static T Read<T>(this GameDriver game, Func<T> read)
    {
        game.Host.MakeCurrent();
        return read();
    }

    public static LinkaObject Client(this GameDriver game) => game.Read(() => LinkaConnection.LatestClient!);

    public static LinkaRoom Room(this GameDriver game) => game.Client().CurRoom!;

    public static int Id(this GameDriver game) => game.Client().Myself!.Id;

    public static GameSetup Setup(this GameDriver game) => game.Read(() => GameSetup.Instance!);

    public static NEnemyManager Enemies(this GameDriver game) => game.Read(() => NEnemyManager.Instance!);

    public static NEnemyManager.NEnemy Boss(this GameDriver game) => game.Enemies().GetNEnemyInfoByID(0)!;

    public static Player Hero(this GameDriver game) => game.Read(() => GameApp.Battle.GetPlayer());

    public static Player CopyOf(this GameDriver game, GameDriver other)
    {
        // Taken before the read, because Id makes the other game current and would switch hosts in
        // the middle of it.
        var id = other.Id();
        return game.Read(() => PlayerManager.Instance!.GetRecipient(id)!);
    }

    public static NetworkPlayerStatistics RecordOf(this GameDriver game, int id) => game.Profile.GetPlayerStatistics(id)!;

    public static bool Shows(this GameDriver game, string text) =>
        game.Read(() => UIInspector.VisibleTexts().Any(shown => shown.Contains(text, StringComparison.Ordinal)));

    public static void Broadcast(this GameDriver game, LinkaDataObject message) =>
        game.Client().Send(new BroadcastMessageRequest(message));

    public static void Broadcast(this GameDriver game, E_NetCMD command, params object[] arguments) =>
        game.Broadcast(GameMessage.Create(command, arguments));

    /// <summary>
    /// Hits the victim's copy in the killer's game, as a shot would, and then gives the news 0.2
    /// seconds to reach the victim.
    /// </summary>
    public static void Kill(this GameDriver killer, GameDriver victim)
    {
        killer.CopyOf(victim).NPlayerOnHitted(Overkill);
        killer.Wait(0.2f);
    }

    public static LinkaDataObject Data(params (string Key, object Value)[] entries)
    {
        var data = new LinkaDataObject();
        foreach (var (key, value) in entries)
            data.Put(key, Wrap(value));
        return data;

        // PeerData chooses the type tag: the value is packed as an array of one and that element
        // is taken out, so 2 goes in as an int and "2" as text. A nested object is tagged here
        // instead.
        static LinkaDataWrapper Wrap(object value) =>
            value is LinkaDataObject ? new(LinkaDataType.DATA_OBJECT, value) : PeerData.Pack([value]).GetWrappedElementAt(0);
    }
}
