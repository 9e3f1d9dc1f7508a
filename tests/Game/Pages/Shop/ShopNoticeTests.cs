/*
 * Drives the shop page through taps and reopenings to check which notices cover it and that each
 * is paid or shown once. The tests set Profile before the visit that should react to it, then read
 * the result from the page, the dialogs on screen and, after a restart, the saved profile. Two
 * tests go around the taps: one hands a server answer to the page directly, one asks LevelUpReward
 * itself. PaintedSheets stands in for the atlas preloader and records what was requested.
 */
using static Grimvale.Game.ShopUIScript;
using static Grimvale.Game.ShopUIScript.Controls;

namespace Grimvale.Tests;

public class ShopNoticeTests : ShopTest
{
    [Fact]
    public void TheFirstLevelAndTheFirstGiftArePaidOnceBehindDialogsThatCannotBeBuried()
    {
        (Profile.gold, Profile.m_BattleCount, Profile.Level, Profile.m_iPlayerLastLevel, Profile.LEVEL_UP) = (0, 1, 2, 1, true);
        var kits = Profile.GetPowerUPS().GetValueOrDefault(ItemType.HpMiddle);
        var shop = Enter();
        // A dialog covers the page, so this tap must change nothing; the same point opens the bank
        // below once the dialogs are gone.
        Game.Tap(800, 610);
        Assert.Equal((ShopType.Weapon, false), (shop.Page.shopType, shop.Figure.IsShown));

        Game.Tap(480, 183);
        AssertSays("New item unlocked!");
        Game.Tap(495, 71).Tap(480, 246);
        Assert.True(shop.Figure.IsShown);
        Game.Tap(800, 610);
        Assert.Equal(ShopType.Bank, shop.Page.shopType);

        Assert.False(shop.Reopen().Page.IsCovered);
        // Gold started at 0, so 240 is one reward; a second payment on reopening would raise it.
        // The restart runs before the kits are read, as tuple elements are evaluated from left to
        // right.
        Assert.Equal((240, kits + 3), (Game.Restart().Profile.gold, Profile.GetPowerUPS()[ItemType.HpMiddle]));
    }

    [Fact]
    public void WhatTheShopShowsAfterABattleIsAmongWhatTheResultsPageHasPainted()
    {
        // The recorder has to be in place before PaintAhead, or the requests would go unrecorded.
        var painter = Game.Host.Provide<IAtlasPreloader>(new PaintedSheets());
        SceneUIManager.PaintAhead(SceneUIManager.SceneUI.ShopUI);
        (Profile.m_BattleCount, Profile.Level, Profile.m_iPlayerLastLevel, Profile.LEVEL_UP) = (1, 2, 1, true);
        Enter();

        var drawn = new HashSet<string>();
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(480, 183), (495, 71), (480, 246), (480, 336)])
        {
            // Collected before each tap, so every dialog is sampled while it is still open.
            drawn.UnionWith(UIInspector.DrawnSprites().Select(sprite => sprite.Material?.Name ?? "").Where(IsPicture));
            Game.Tap(x, y);
        }

        // An empty set is a subset of anything, so without this the next assertion could pass with
        // nothing drawn.
        Assert.NotEmpty(drawn);
        Assert.Subset(((PaintedSheets)painter).Paths, drawn);
    }

    [Fact]
    public void AHeadUnlockedAloneIsAnnouncedWithItsOwnPicture()
    {
        var head = GameApp.Tables.avatarCfgs[2];
        head.levelLimit = 49;
        // Single throws if nothing, or anything besides this head, unlocks between 48 and 49.
        Assert.Equal(SuitIconAtlas.Of(head.suiteType, Avatar.AvatarType.Head), new LevelUpReward(48, 49).Unlocked().Single().Icon);
    }

    [Theory]
    [InlineData(4, 1, null)]
    [InlineData(10, 1, "Please rate now.")]
    [InlineData(1, 5, "Pro Pack")]
    public void TheReviewAndProPackNoticesComeOnlyOnce(int battles, int level, string? notice)
    {
        var shop = Enter();
        (Profile.m_BattleCount, Profile.Level, Profile.m_GetFirstGift) = (battles, level, 1);
        Game.Host.Preferences.Delete("ProPackageShow");
        Assert.Equal(notice is not null, shop.Reopen().Page.IsCovered);
        AssertSays(notice ?? "");
        // Nothing was tapped or changed in between, so showing the notice is enough to use it up.
        Assert.False(shop.Reopen().Page.IsCovered);
    }

    [Theory]
    [InlineData(-6, null, "", true)]
    [InlineData(0, "[", "", true)]
    [InlineData(0, """{"code":"x"}""", "", true)]
    [InlineData(0, """{"code":0}""", "", true)]
    [InlineData(0, "{}", "before", false)]
    [InlineData(0, """{"code":0,"datetime":"now"}""", "now", true)]
    public void TheTimeServersAnswerIsKeptOrReported(int result, string? response, string time, bool warns)
    {
        var shop = Enter();
        // A marker that tells a time left alone ("{}" keeps "before") from one that was blanked.
        DbUtils.timeResponse = "before";
        shop.Page.OnServerTime(1, result, "", "", response, null);
        Assert.Equal((time, warns), (DbUtils.timeResponse, ShopVisit.Offers(kIDLoad)));
    }

    [Fact]
    public void OnlyTheHighestLevelAchievementIsAwarded()
    {
        Profile.Level = 40;
        Enter().Game.Wait(5);
        // False means awarded: level 40 opens 30 and leaves 29 locked, although it is the lower
        // one.
        Assert.Equal([true, false, true], ((int[])[29, 30, 31]).Select(Profile.IsGCArchievementLocked));
    }

    /// <summary>
    /// Sprites without a material arrive here as empty names, and font sheets are not pictures to
    /// paint ahead.
    /// </summary>
    private static bool IsPicture(string material) => material.Length > 0 && !material.StartsWith("Grimvale/Font/", StringComparison.Ordinal);

    private sealed class PaintedSheets : IAtlasPreloader
    {
        public HashSet<string> Paths { get; } = [];

        public void Preload(params Sheet[] sheets) => Paths.UnionWith(sheets.Select(sheet => sheet.Path));
    }
}
