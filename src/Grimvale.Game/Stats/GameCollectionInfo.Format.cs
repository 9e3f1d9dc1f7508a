/*
 * Ties each key of a day file to the code that writes its value from a record and reads it back.
 * BuildFormat sets up this table once; Save and LoadFromFile use it for the file, and ToJsonString
 * starts from the same values and then reshapes some of them for the upload. The Read methods
 * below are its parsers for single entries or values, and they differ in how they treat malformed
 * text. A renamed key or changed separator therefore affects stored files and the upload together.
 */
using static Grimvale.Game.RecordText;

namespace Grimvale.Game;

// The lines of a day file, in the order in which they are written, and the upload body that is made of them.
public sealed partial class GameCollectionInfo
{
    /// <summary>
    /// These keys are constants because BuildFormat and ToJsonString must name the same lines.
    /// </summary>
    private const string PacksKey = "TodayIapInfo";
    private const string ScreensKey = "UIEnterInfo";
    private const string LastGameKey = "LastGamePointsInfo";
    private const string GiftBagKey = "BuyNoviceGiftBag";
    private const string NetGamesKey = "NetPlayTimes";

    /// <summary>
    /// Shared by the records: the accessors take the record as an argument, so the format holds no
    /// day's data.
    /// </summary>
    private static readonly RecordFormat<GameCollectionInfo> Format = BuildFormat();

    /// <summary>
    /// Being a property, it is ready when BuildFormat runs; a static field declared below Format
    /// would still be null then, as static fields are set in textual order.
    /// </summary>
    private static (string Key, Func<GameCollectionInfo, OrderedDictionary<int, int>> Of)[] DeathTables =>
    [
        ("LH1Info", d => d.m_LH1Info),
        ("LH2Info", d => d.m_LH2Info),
        ("LH3Info", d => d.m_LH3Info),
        ("CH1Info", d => d.m_CH1Info),
        ("CH2Info", d => d.m_CH2Info),
        ("CH3Info", d => d.m_CH3Info),
        ("NP1Info", d => d.m_NP1Info),
        ("NP2Info", d => d.m_NP2Info),
    ];

    private static (string Key, Func<GameCollectionInfo, PointsRecord> Of)[] PointsRecords =>
    [
        ("LH1PointsInfo", d => d.m_LH1PointsInfo),
        ("LH2PointsInfo", d => d.m_LH2PointsInfo),
        ("CH1PointsInfo", d => d.m_CH1PointsInfo),
        ("CH2PointsInfo", d => d.m_CH2PointsInfo),
        ("NP1PointsInfo", d => d.m_NP1PointsInfo),
        ("NP2PointsInfo", d => d.m_NP2PointsInfo),
    ];

    /// <summary>The upload body: the day file's values as JSON strings, some tables as the text of an inner object.</summary>
    public string ToJsonString()
    {
        var members = Format.Values(this).ToDictionary(line => line.Key, line => AsciiJson.Quote(line.Value));
        // These lines were quoted above in the day file's own notation, and are replaced here by
        // JSON text. A table whose line is absent is not added.
        foreach (var (key, table) in DeathTables.Append((ScreensKey, d => d.m_UIEnterInfo)))
        {
            if (members.ContainsKey(key))
                members[key] = InnerObject(table(this));
        }

        // Set whether or not the file has a packs line, so an empty table is sent as the text {}.
        // The gift bag count goes out as a bare number, not a string.
        members[PacksKey] = InnerObject(m_TodayIapInfo);
        members[GiftBagKey] = Write(m_bIsBuyNoviceGiftBag);
        // Fills in the member only where the line was absent; the last battle is then taken out
        // and stays in the day file alone.
        members.TryAdd(NetGamesKey, AsciiJson.Quote(""));
        members.Remove(LastGameKey);
        return AsciiJson.Object(members.Select(member => (member.Key, member.Value)));
    }

    /// <summary>
    /// The object is built first and then quoted as a whole, so its own quotes are escaped: stage 3
    /// with 2 deaths becomes "{\"3\":2}".
    /// </summary>
    private static string InnerObject<TKey>(OrderedDictionary<TKey, int> table) where TKey : notnull =>
        AsciiJson.Quote(AsciiJson.Object(table.Select(entry => (Key(entry.Key), Write(entry.Value)))));

    /// <summary>
    /// The order of these calls is the order of the lines in the file. A ref accessor serves both
    /// ways, since the same reference can be read and assigned.
    /// </summary>
    private static RecordFormat<GameCollectionInfo> BuildFormat()
    {
        var format = new RecordFormat<GameCollectionInfo>()
            .Number("Level", d => ref d.m_Level)
            .Number("Gold", d => ref d.m_CurGold)
            .Number("Crystal", d => ref d.m_CurVoltgem)
            .Text("FirstLoginTime", d => ref d.m_FirstLoginTime)
            .Number("TotalExp", d => ref d.m_TotalExp)
            .Number("TotalGameTime", d => ref d.m_TotalGameTime)
            .Number("TotalGoldGet", d => ref d.m_TotalGoldGet)
            .Number("TotalDollorGet", d => ref d.m_TotalVoltgemGet)
            .Number("HireoutSelfTimes", d => ref d.m_HireoutSelfTimes)
            .Number("HireOtherTimes", d => ref d.m_HireOtherTimes)
            .Number("TodayExp", d => ref d.m_TodayExp)
            .Number("TodayGameTime", d => ref d.m_TodayGameTime)
            .Number("GameActiveTime", d => ref d.m_GameActiveTime)
            .Number("TodayGoldGet", d => ref d.m_TodayGoldGet)
            .Number("TodayGoldLose", d => ref d.m_TodayGoldLose)
            .Number("TodayVoltgemGet", d => ref d.m_TodayVoltgemGet)
            .Number("TodayVoltgemLose", d => ref d.m_TodayVoltgemLose)
            .Counts(PacksKey, d => d.m_TodayIapInfo, ReadPack)
            .NumberList("WeaponList", d => d.m_CurWeaponsHave, ';')
            .NumberList("TodayWeaponsBuy", d => d.m_TodayWeaponsBuy, ';')
            .Collection("CurAvatarHave", d => d.m_CurAvatarHave, WritePiece, ReadPiece)
            .Collection("TodayAvatarBuy", d => d.m_TodayAvatarBuy, WritePiece, ReadPiece)
            .Counts("PowerUPSList", d => d.m_CurPowerUPSHave, ReadPowerUp)
            .Counts("TodayPowerUPSBuy", d => d.m_TodayPowerUPSBuy, ReadBoughtPowerUp)
            .Counts("TodayPowerUPSUsed", d => d.m_TodayPowerUPSUsed, ReadCount)
            .Counts(ScreensKey, d => d.m_UIEnterInfo, ReadCount)
            .Int("UILastId", d => (int)d.m_UILastId, (d, v) => d.m_UILastId = (enUIEnterIndex)v);
        foreach (var (key, table) in DeathTables)
            format.Counts(key, table, ReadCount);

        // Field 1 is the highest stage and field 2 the list of starts, matching the tab that
        // PointsRecord.Write puts between them.
        foreach (var (key, record) in PointsRecords)
            format.Fields(key, d => record(d).Write(), (d, fields) => record(d).Read(fields[1], fields.AtOrEmpty(2)));

        return format
            .Line(LastGameKey, d => d.WriteLastGame(), (d, v) => d.ReadLastGame(v.Split(',')))
            .Line(GiftBagKey, d => Write(d.m_bIsBuyNoviceGiftBag), (d, v) => d.m_bIsBuyNoviceGiftBag = ReadGiftBags(v), always: true)
            .Counts(NetGamesKey, d => d.m_NetPlayTimes, ReadNetGames);
    }

    private static void ReadPack(OrderedDictionary<string, int> packs, string[] parts)
    {
        // A shorter entry is skipped, and a repeated pack keeps its last count.
        if (parts.Length >= 2)
            packs[parts[0]] = parts.IntAt(1);
    }

    private static string WritePiece(Avatar piece) => $"{Key(piece.SuiteType)},{Key(piece.AvtType)}";

    private static void ReadPiece(List<Avatar> pieces, string[] parts)
    {
        if (parts.Length >= 2)
            pieces.Add(new Avatar((Avatar.AvatarSuiteType)parts.IntAt(0), (Avatar.AvatarType)parts.IntAt(1)));
    }

    /// <summary>Reads a "key,count" entry in which a malformed number stands for 1.</summary>
    private static void ReadCount(OrderedDictionary<int, int> table, string[] parts)
    {
        // Without exactly two parts nothing is stored. "7,4" gives 4 under key 7 and "7,x" gives 1
        // under 7, but "x,4" gives 1 under 1, as a malformed key discards its count too.
        if (parts is [var key, var count])
            table[ReadOr(key, 1)] = IsInteger(key) ? ReadOr(count, 1) : 1;
    }

    private static void ReadPowerUp(OrderedDictionary<int, int> table, string[] parts)
    {
        // The wrong number of parts is only logged here; ReadCount then ignores the entry.
        if (parts.Length != 2)
            Log.Error(BadPowerUpMessage);

        ReadCount(table, parts);
    }

    private static void ReadBoughtPowerUp(OrderedDictionary<int, int> table, string[] parts)
    {
        // Logs just the two-part entries with a malformed number, because ReadPowerUp logs those
        // of another length. Either way reading goes on.
        if (parts.Length == 2 && !parts.All(IsInteger))
            Log.Message("TodayPowerUPSBuy Error!");

        ReadPowerUp(table, parts);
    }

    private static bool IsInteger(string text) => TryRead(text, out int _);

    /// <summary>
    /// Accepts the word True as one bag besides a number; other text that is no integer, such as
    /// False, gives 0.
    /// </summary>
    private static int ReadGiftBags(string value) => value.Trim() == bool.TrueString ? 1 : ReadOr(value, 0);

    private static void ReadNetGames(OrderedDictionary<string, int> games, string[] parts)
    {
        // Measures the entry joined again with its commas, so "DeathMatch_Solo,2" counts as 17
        // characters; one shorter than two is skipped.
        if (string.Join(',', parts).Length >= 2)
            AddOnce(games, parts[0], parts.IntAt(1));
    }

    /// <summary>
    /// The pattern does not match null, so a day without a recorded battle gives null instead of a
    /// value.
    /// </summary>
    private string? WriteLastGame() => m_LastGamePointsInfo is var (map, point, state) ? Join(',', [map, point, state]) : null;

    private void ReadLastGame(string[] parts)
    {
        // Cleared first, so a value without exactly three parts leaves no last battle; "2,5,-1"
        // gives map 2, stage 5, given up.
        m_LastGamePointsInfo = null;
        if (parts.Length == 3)
            m_LastGamePointsInfo = (parts.IntAt(0), parts.IntAt(1), parts.IntAt(2));
    }
}
