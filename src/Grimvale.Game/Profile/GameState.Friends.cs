using static Grimvale.Game.WeaponType;

namespace Grimvale.Game;

// Friends, the companion for the next battle, and the hire camp.
public sealed partial class GameState
{
    public const int MaxHireCandidates = 25;
    public const int MaxHirePrice = 5000;

    private const int HirePricePerLevel = 5;
    private const int HirePricePerCrystal = 5;

    /// <summary>Entry 0 is the default companion.</summary>
    public List<FriendUserData> m_Friends = [];
    public List<FriendUserData> m_BattleFriends = [];

    /// <summary>The candidates of the hire camp.</summary>
    public List<FriendUserData> m_HireFriends = [];
    public List<HiredFriend> m_HiredFriendsInfo = [];
    public long m_LastHireOutTime;
    public int m_SelectFriendIndex;
    public int m_SelectHiredFriendIndex = -1;

    /// <summary>The experience that the player's character earned while hired out, as the server reports it.</summary>
    public int ExternExp { get; set; }

    /// <summary>The cash that the player's character earned while hired out, as the server reports it.</summary>
    public int BeHiredMoney { get; set; }

    private static ReadOnlySpan<int> HirePriceByClass => [0, 50, 75, 125, 200, 300, 425, 575, 750];

    public List<FriendUserData> GetFriends() => m_Friends;

    public void AddFriend(FriendUserData friend) => AddWhileRoom(m_Friends, friend, Constant.MaxFriendCount);

    public FriendUserData? GetDefaultFriendPlayer() => m_Friends.FirstOrDefault();

    public FriendUserData GenerateDefaultFriendPlayer() => Character("John", [WeaponType.Beretta_33, WeaponType.GrewCar_15], head: 1, body: 1);

    public List<FriendUserData> GetBattleFriends() => m_BattleFriends;

    public void SetBattleFriends(FriendUserData friend) => m_BattleFriends = [friend];

    public List<FriendUserData> GetHireFriends() => m_HireFriends;

    public void AddHireFriend(FriendUserData candidate) => AddWhileRoom(m_HireFriends, candidate, MaxHireCandidates);

    public List<HiredFriend> GetHiredFriends() => m_HiredFriendsInfo;

    public void AddHiredFriend(FriendUserData friend, long time) => m_HiredFriendsInfo.Add(new HiredFriend(friend, time));

    /// <summary>Records a hire and keeps the character in a file of its own.</summary>
    /// <returns>False when the hire is refused because the account id cannot name a file.</returns>
    public bool AddNewHiredFriend(FriendUserData friend, long time)
    {
        if (!friend.CanBeHired)
            return false;

        // The character's file goes first: a profile that names a hire without one drops it at the next start.
        Utils.FileSaveString(friend.m_UUID, friend.DataToString() ?? "");
        AddHiredFriend(friend, time);
        SaveProfile();
        return true;
    }

    /// <summary>Drops the hires that are a day old, and their files.</summary>
    public void CheckHiredFriendsTime()
    {
        var lastExpiredTime = UtilsEx.getNowDateSeconds() - Constant.HireOutFriendTime;
        var hiresByExpiry = m_HiredFriendsInfo.ToLookup(hire => hire.HireTime <= lastExpiredTime);
        m_HiredFriendsInfo = [.. hiresByExpiry[false]];
        foreach (var (friend, _) in hiresByExpiry[true])
        {
            // A later hire of the same character shares the file.
            if (friend.CanBeHired && !m_HiredFriendsInfo.Exists(hire => hire.Friend.m_UUID == friend.m_UUID))
                Utils.DeleteFile(friend.m_UUID);
        }
    }

    /// <summary>
    /// Fills each hired character from its file and drops those without a sound one; a file that is there, yet does not
    /// read, is kept aside first.
    /// </summary>
    /// <returns>False when a hire was dropped for a file that does not read.</returns>
    public bool GetHiredFriendsData()
    {
        var isWhole = true;
        m_HiredFriendsInfo = m_HiredFriendsInfo.FindAll(hire =>
        {
            if (!hire.Friend.CanBeHired)
                return false;

            // The file's name is taken before the record is read, since the record names an account of its own.
            var file = hire.Friend.m_UUID;
            var text = SaveFiles.Read(file);
            var damage = text.Length >= 2 ? hire.Friend.ReadLost(text) : ReadDamage.OfLines([]);

            // A key given twice reads as the last of its lines that read, as every line is applied in turn, and loses the
            // hire nothing.
            var isRead = damage?.IsRead ?? true;
            if (isRead && hire.Friend.m_UUID == file)
            {
                if (damage is not null)
                    SaveFiles.KeepCopy(SaveFiles.PathOf(file), damage);
                return true;
            }

            // A character without weapons is written as an empty file.
            if (text.Length > 0)
            {
                // A hire whose record did not read is dropped whole, which the profile loses; one that names another
                // account stays, and the profile loses nothing.
                isWhole &= isRead;
                SaveFiles.KeepCopy(SaveFiles.PathOf(file), isRead ? ReadDamage.OfLines([FriendUserData.AccountKey]) : damage, whole: !isRead);
            }

            // A record that names another account stays under its file, where the next start looks for it.
            hire.Friend.m_UUID = file;
            return isRead;
        });
        return isWhole;
    }

    public void HireOut(long time)
    {
        m_LastHireOutTime = time;
        SaveProfile();
    }

    /// <summary>The worth of the player's level and equipment: the hire price, and the gear score of network play.</summary>
    public int GetHireOutSelfPrice()
    {
        var weapons = battleWeapons
            .Select(weapon => Config.GetWeaponCfg(weapon))
            .Sum(row => row is null ? 0 : HireValue(row.mClass, row.priceType, row.price));
        var armour = WornPieces()
            .Select(piece => Config.GetAvatarCfg(piece.SuiteType, piece.AvtType))
            .Sum(row => row is null ? 0 : HireValue(row.m_Class, row.priceType, row.price));
        return Math.Min(m_Level * HirePricePerLevel + weapons + armour, MaxHirePrice);
    }

    /// <summary>Fills the friend list with sample characters, for trying the pages without a server.</summary>
    public void SetTestFriends()
    {
        m_Friends = SampleCharacters((friend, number) => friend.m_Name = "John" + number);
        m_Friends.Insert(0, GenerateDefaultFriendPlayer());
    }

    /// <summary>Fills the hire camp with sample characters, for trying the pages without a server.</summary>
    public void SetTestHireFriends() => m_HireFriends = SampleCharacters((candidate, number) => candidate.m_UUID = "MERC" + number);

    public string Test123() => "";

    private static void AddWhileRoom(List<FriendUserData> list, FriendUserData friend, int limit)
    {
        if (list.Count < limit)
            list.Add(friend);
    }

    private static int HireValue(int itemClass, string priceType, int price)
    {
        var classValue = itemClass >= 0 && itemClass < HirePriceByClass.Length ? HirePriceByClass[itemClass] : 0;
        return classValue + (priceType == PriceType.Dollor ? price * HirePricePerCrystal : 0);
    }

    private static FriendUserData Character(string name, List<WeaponType> weapons, int head, int body) =>
        new() { m_Name = name, m_BattleWeapons = weapons, m_AvatarHeadSuiteType = head, m_AvatarBodySuiteType = body };

    private static List<FriendUserData> SampleCharacters(Action<FriendUserData, string> label)
    {
        List<FriendUserData> characters =
        [
            Character("MERC", [WeaponType.Beretta_33, WeaponType.GrewCar_15], head: 11, body: 17),
            Character("MERC", [WeaponType.UZI_E, WeaponType.GrewCar_15], head: 17, body: 4),
            Character("MERC", [WeaponType.Springfield_9mm, WeaponType.ZombieBusters], head: 4, body: 8),
            Character("MERC", [WeaponType.ParkerGaussRifle, WeaponType.SimonovPistol], head: 8, body: 13),
            Character("MERC", [WeaponType.BarrettSplitIII, WeaponType.GrewCar_15], head: 13, body: 5),
            Character("MERC", [WeaponType.Volcano, WeaponType.NeutronRifle], head: 5, body: 6),
        ];
        foreach (var (index, character) in characters.Index())
            label(character, $"{index + 1:00}");

        return characters;
    }
}
