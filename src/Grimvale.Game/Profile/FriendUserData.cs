namespace Grimvale.Game;

/// <summary>Another player's character: enough to list it on the pages and to field it as a companion.</summary>
public sealed class FriendUserData
{
    public string m_DeviceId = "";
    public string m_UUID = "";
    public string m_FacebookID = "";
    public string m_GameCenterID = "";
    public int m_Exp;
    public int m_Level = 1;
    public int m_ExternExp;
    public int m_AvatarHeadSuiteType;
    public int m_AvatarBodySuiteType;
    public List<WeaponType> m_BattleWeapons = [];
    public string m_Name = "";

    /// <summary>The key of the line that names the account, which names the hire's file too.</summary>
    internal const string AccountKey = "UUID";

    private static readonly RecordFormat<FriendUserData> Format = new RecordFormat<FriendUserData>()
        .Text("DeviceID", f => ref f.m_DeviceId)
        .Text(AccountKey, f => ref f.m_UUID)
        .Text("FacebookID", f => ref f.m_FacebookID)
        .Text("GameCenterID", f => ref f.m_GameCenterID)
        .Number("Level", f => ref f.m_Level)
        .Number("AvatarHeadSuiteType", f => ref f.m_AvatarHeadSuiteType)
        .Number("AvatarBodySuiteType", f => ref f.m_AvatarBodySuiteType)
        .Text("Name", f => ref f.m_Name)
        .Line("BattleWeapons", f => RecordText.Entries(f.m_BattleWeapons, RecordText.Key, ','), (f, v) => f.ReadWeapons(v), always: true);

    /// <summary>The weapons to arm the character with: never empty, and only kinds that exist.</summary>
    public List<WeaponType> UsableWeapons => Loadout.UsableWeapons(m_BattleWeapons);

    public Avatar.AvatarSuiteType UsableHeadSuite => Loadout.UsableSuite(m_AvatarHeadSuiteType);

    public Avatar.AvatarSuiteType UsableBodySuite => Loadout.UsableSuite(m_AvatarBodySuiteType);

    /// <summary>Whether the account id is fit to name the file that a hire is kept in.</summary>
    public bool CanBeHired => SaveFiles.IsFreeName(m_UUID);

    /// <summary>The record's text; a character without weapons has none.</summary>
    public string? DataToString() => m_BattleWeapons.Count == 0 ? null : Format.Write(this);

    /// <returns>False when the text is no whole record: one of its numbers is malformed, or it is cut short or has a key twice.</returns>
    public bool LoadFriendUserData(string input_data) => ReadLost(input_data) is null;

    /// <summary>The keys of a hire file's lines, in file order.</summary>
    internal static IEnumerable<string> FileKeys => Format.Keys;

    /// <summary>Reads the record's text.</summary>
    /// <returns>Null when it read whole, else what of it did not.</returns>
    internal ReadDamage? ReadLost(string text) => Format.ReadLost(this, text);

    private void ReadWeapons(string value) =>
        m_BattleWeapons = value.Length == 0 ? [] : [.. value.Split(',').Select(part => (WeaponType)RecordText.Read<int>(part))];
}
