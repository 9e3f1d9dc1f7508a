/*
 * Feeds small hand-written tables to the game's configuration and checks the rows that come out.
 * AddTable registers the text in the catalog under the name the loader looks for, and the tests
 * that use it do so before they first ask for a row. The rules for duplicates and bad rows differ
 * from table to table, so a change to shared parsing can break one test and not another.
 */
namespace Grimvale.Tests;

public sealed class TableLoadingTests : EngineTest
{
    private static FixedConfig Tables => GameApp.Tables;

    [Fact]
    public void RowsSurviveAnyLineEndAndShortOrBlankLinesAreSkipped()
    {
        // The text mixes the three line ends. First is trimmed and its twelfth column ignored, the
        // line of tabs is blank, and Short has ten columns where eleven are needed. Second shares
        // id 3 with First.
        AddTable("WeaponConfig",
            "3→ First →2→11→0.5→-0.1→4→gold→90→Text→2→extra\r\n→→ \r4→Short→1→1→1→1→1→gold→1→Text\n3→Second→1→1→1→1→1→dollor→1→Text→1");

        Assert.Equal([("First", false), ("Second", true)], Tables.weapons.Select(row => (row.name, row.bNewWeapon)));
        // Both rows stay in the list, but the lookup by type returns the first of them.
        var first = Tables.GetWeaponCfg(WeaponType.UZI_E)!;
        Assert.Equal((2, 11, 0.5f, -0.1f, 4, 90), (first.mClass, first.dmg, first.rpm, first.spd, first.levelLimit, first.price));
        Assert.Null(Tables.GetWeaponCfg(WeaponType.NoGun));
    }

    [Fact]
    public void EnemiesAndSuitsTakeTheirLastRowAndTypesCountFromOne()
    {
        // Here the last row with an id wins, the opposite of the weapons.
        AddTable("EnemyConfig", "3→Old→1→1→1→1→1→1→1\n3→New→40→2.5→3→4→5→6→7");
        AddTable("PowerUPSConfig", "104→Heart→gold→5→Text→0→0.5→0→0→0→0→2→0");
        // Only the lower-case word head makes a head. The third row says Head and therefore
        // becomes a body, which leaves New as the last head row.
        AddTable("AvatarConfig", string.Join('\n', SuitRow("Old", "head"), SuitRow("New", "head"), SuitRow("Torso", "Head")));

        var enemy = Tables.GetEnemyCfg(3)!;
        Assert.Equal(
            ("New", 40, 2.5f, 3f, 4f, 5f, 6, 7),
            (enemy.name, enemy.hp, enemy.attack, enemy.walkSpeed, enemy.attackFrequency, enemy.attackRange, enemy.lootCash, enemy.lootExp));
        Assert.True(Tables.GetPowerUPSCfg(ItemType.Hp)!.bNew);
        Assert.Equal("Torso", Tables.GetAvatarCfg(Avatar.AvatarSuiteType.PublishFree, Avatar.AvatarType.Body)!.name);
        var head = Tables.GetAvatarCfg(Avatar.AvatarSuiteType.PublishFree, Avatar.AvatarType.Head)!;
        Assert.Equal(("New", 1f, 2f, 8f), (head.name, head.prop.m_AttackAdditive, head.prop.m_DefenceAdditive, head.prop.m_GoldAdditive));

        // The digits 1 to 8 fill the additive columns in order, so a shifted column shows at once:
        // attack reads 1, defence 2 and gold 8.
        static string SuitRow(string name, string part) => $"28→{name}→1→1→2→3→4→5→6→7→8→gold→0→1→{part}→Text→0";
    }

    [Fact]
    public void AchievementIdsFollowTheSettingAndAnUnknownOneGivesTheFirstRow()
    {
        // The setting has to be on disk before the table is read, since {prefix} becomes the
        // product id and a dot: {prefix}a2 turns into org.example.a2.
        File.WriteAllText(Path.Combine(Folder, GameSettings.FileName), """{ "productId": "org.example" }""");
        AddTable("GCArchievementConfig", "{prefix}a1→One→Text→5\n{prefix}a2→Two→Text→ 7 ");

        Assert.Equal(7, Tables.GetGCArchievementCfg("org.example.a2")!.score);
        // Without its prefix the id matches nothing, and the lookup falls back to the first row
        // instead of null.
        Assert.Equal("One", Tables.GetGCArchievementCfg("a2")!.name);
        // Reflection reaches the numbered properties by name, so raising Count without adding a
        // property gives null here and fails.
        Assert.All(Enumerable.Range(1, GameCenterArchievements.Count), number => Assert.Equal(
            $"org.example.a{number}", typeof(GameCenterArchievements).GetProperty($"GCArchievement{number}")?.GetValue(null)));
    }

    /// <summary>
    /// On map 1 the third column matches point + wave - 1 for waves 1 and 2: point 11 wave 2 and
    /// point 12 wave 1 both use row 12. Wave 3 takes the second enemy list of the point's own row,
    /// so point 13, which has none, gives null. Counts grow with the stage and are cut to whole
    /// numbers: at point 12, 10, 25 and 40 become 12, 31 and 50.
    /// </summary>
    [Theory]
    [InlineData(1, 12, 1, "1-12,2-31;3-50 in 30,40")]
    [InlineData(1, 11, 2, "1-12,2-31;3-49 in 30,40")]
    [InlineData(1, 12, 2, "4-12 in 9")]
    [InlineData(1, 12, 3, "9-10 in 20")]
    [InlineData(1, 13, 3, null)]
    [InlineData(1, 11, 1, null)]
    [InlineData(3, 4, 7, "1-5,2-3;;2-5 in 30")]
    [InlineData(101, 10, 1, "1-11,2-9 in 8")]
    public void WavesAreDerivedFromTheirTemplateRows(int map, int point, int wave, string? expected)
    {
        // Row 12 lists three times for two sub-waves, and the spare 50 is dropped. In the map 3
        // row the leading tab, the empty pair and the malformed 1-2-3 are skipped, yet the empty
        // sub-wave between the semicolons is kept.
        AddTable("waves", """
            1→1→12→1-10,2-25;3-40→30;40;50→9-10→20
            1→1→13→4-10→9
            →3→1→7→1-05,,2-3,1-2-3;;2-5→30
            101→1→1→1-10,2-9→8
            """);

        var found = Tables.GetNPCWaveConfig(map, point, wave);

        var subWaves = found?.enemyInfo.Select(enemies => string.Join(',', enemies.Select(pair => $"{pair.Key}-{pair.Value}")));
        Assert.Equal(expected, found is null ? null : $"{string.Join(';', subWaves!)} in {string.Join(',', found.subWaveTimes)}");
    }

    [Fact]
    public void EachMapsLoaderTakesOnlyItsRowsAndTheTableHoldsTheMapsInLoadingOrder()
    {
        int[] maps = [1, 2, 3, 4, 101, 5, 6, 7, 102];
        // The rows are written in reverse, so the order found can only come from the loaders. Real
        // tabs are used because the same text also goes straight to two loaders, past AddTable.
        var text = string.Join('\n', maps.Reverse().Select(map => $"{map}\t1\t1\t1-10\t30\t1-5\t20"));
        AddTable("waves", text);

        Assert.Equal(maps, Tables.waves.Select(wave => wave.mapIndex).Distinct());
        // Emptying the list shows what a single loader adds: one row becomes ten waves on map 102
        // and two on map 6.
        Tables.waves = [];
        Tables.LoadSurvivalModeMap2Config(text);
        Tables.LoadMap6Config(text);
        Assert.Equal([(102, 10), (6, 2)], Tables.waves.CountBy(wave => wave.mapIndex).Select(map => (map.Key, map.Value)));
    }

    [Fact]
    public void TheBankGetsItsOwnPacksBackAfterASale()
    {
        // The ids are copied into a new list first, as the additions below change iapCfgs itself.
        var builtIn = Tables.iapCfgs.ConvertAll(pack => pack.iapID);
        // Position -1 appends and 0 inserts at the front. With eight packs built in, twitter moves
        // from 0 to 1 and last lands at 9.
        Tables.AddIAPConfigData(new FixedConfig.IAPCfg { iapID = "last" }, -1);
        Tables.AddIAPConfigData(new FixedConfig.IAPCfg { iapID = "first" }, 0);
        Assert.Equal([0, 1, 9, -1], new[] { "first", "twitter", "last", "none" }.Select(Tables.FindIAPConfigData));

        Tables.RestIAPConfig();

        Assert.Equal(builtIn, Tables.iapCfgs.Select(pack => pack.iapID));
    }

    /// <summary>
    /// A rank starts at the very level that the one before it names as next: 229 is still Captain
    /// with 230 ahead, and 230 is Major.
    /// </summary>
    [Theory]
    [InlineData(2, "", 3)]
    [InlineData(3, "Private E-1", 10)]
    [InlineData(229, "Captain", 230)]
    [InlineData(230, "Major", 1000)]
    public void RanksChangeAtTheirFirstLevel(int level, string title, int next) =>
        Assert.Equal((title, next), (Tables.GetRankName(level), Tables.GetNextRankLevel(level)));

    /// <summary>
    /// The arrow keeps the columns visible in the source and becomes the tab that the loaders split
    /// on.
    /// </summary>
    private void AddTable(string name, string text) => Catalog.Add(FixedConfig.Folder + name, () => text.Replace('→', '\t'));
}
