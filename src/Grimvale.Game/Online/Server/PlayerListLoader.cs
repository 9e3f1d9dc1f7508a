/*
 * Runs as a small state machine that Update advances by at most one step per call. StartLoad marks
 * the loader's type as busy, TakeList waits for the list, and TakeReply hands each finished reply
 * to the subclass's Take before the next request goes out. When the index reaches Count, End
 * clears the mark and IsOver turns true. Statuses and texts come from GameClient's shared bag,
 * under the keys given to the constructor.
 */
namespace Grimvale.Game;

/// <summary>Waits for a list of other players, then fetches their saved games one at a time. Call it every frame.</summary>
public abstract class PlayerListLoader(string listStatusKey, string statusKey, string dataKey)
{
    private const int CompanionWeapons = 2;

    private int m_LoadFriendDataIndex;
    private bool m_bStartLoadFriends;

    protected abstract int Count { get; }

    /// <summary>
    /// Holds concrete types, not instances, so the static IsOver needs no loader at hand, and two
    /// loaders of one type share a mark. A type that was never started counts as over.
    /// </summary>
    private static HashSet<Type> Busy => Host.Current.Singleton<BusyLoaders>();

    public virtual void StartLoad()
    {
        Busy.Add(GetType());
        (m_LoadFriendDataIndex, m_bStartLoadFriends) = (0, false);
    }

    public void Update()
    {
        if (!Busy.Contains(GetType()) || !(m_bStartLoadFriends ? TakeReply() : TakeList()))
            return;

        if (m_LoadFriendDataIndex < Count)
            Request(new FriendUserData { m_UUID = UuidAt(m_LoadFriendDataIndex) });
        else
            End();
    }

    protected static bool IsOver<TLoader>() => !Busy.Contains(typeof(TLoader));

    protected static FriendUserData Companion(string name, string uuid, GameState saved)
    {
        // Keeps the pieces whose flag is true. SuiteOn takes the last of them for a body part, or
        // 0 if there is none.
        var worn = saved.GetAvatars().Where(piece => piece.Value).Select(piece => piece.Key).ToList();
        return new FriendUserData
        {
            m_Name = name,
            m_UUID = uuid,
            m_DeviceId = saved.DeviceID,
            m_Exp = saved.exp,
            m_Level = saved.GetPlayerLevel(),
            m_BattleWeapons = [.. saved.GetBattleWeapons().Take(CompanionWeapons)],
            m_AvatarHeadSuiteType = SuiteOn(Avatar.AvatarType.Head),
            m_AvatarBodySuiteType = SuiteOn(Avatar.AvatarType.Body),
        };

        int SuiteOn(Avatar.AvatarType part) => (int?)worn.LastOrDefault(piece => piece.AvtType == part)?.SuiteType ?? 0;
    }

    protected void End() => Busy.Remove(GetType());

    protected abstract string UuidAt(int index);

    /// <summary>
    /// Must set the status to Loading before it returns; otherwise the next Update would take the
    /// previous player's reply for this one.
    /// </summary>
    protected abstract void Request(FriendUserData player);

    /// <summary>Takes an entry's saved game, or null if there is none. False if the entry was removed from the list.</summary>
    protected abstract bool Take(int index, GameState? saved);

    /// <summary>
    /// Only Done moves on. After an Error the loader stays busy until a later list request
    /// succeeds.
    /// </summary>
    private bool TakeList() => m_bStartLoadFriends = GameClient.StatusOf(listStatusKey) == GameClient.GetServerDataStatus.Done;

    private bool TakeReply()
    {
        var status = GameClient.StatusOf(statusKey);
        if (status == GameClient.GetServerDataStatus.Loading)
            return false;

        GameState? saved = null;
        // A failed request and an empty text both leave the saved game null, and the subclass
        // decides what that means.
        if (status == GameClient.GetServerDataStatus.Done && GameClient.prop.GetString(dataKey) is { Length: > 0 } text)
        {
            saved = new GameState();
            saved.LoadData(text, isFriendData: true);
        }

        // A newer, shorter list may have arrived in the meantime.
        if (m_LoadFriendDataIndex < Count && Take(m_LoadFriendDataIndex, saved))
            m_LoadFriendDataIndex++;
        // True even if the entry was removed, so Update requests the next player or ends in the
        // same call. If the list shrank from 5 to 2 while index 3 was awaited, the reply is
        // dropped and the run ends.
        return true;
    }

    private sealed class BusyLoaders : HashSet<Type>;
}
