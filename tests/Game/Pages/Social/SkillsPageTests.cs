/*
 * Learns, upgrades and activates skills through the page, and compares what is left of each
 * currency with the prices. The purses are mostly filled to the exact amount, or to just below it,
 * so that a wrong price shows either as a remainder or as a refused purchase. Other tests cover
 * the turning preview, the way to the bank and the turret's damage table.
 */
using static Grimvale.Game.BoostUIScript.Controls;
using static Grimvale.Game.enSkillType;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

public sealed class SkillsPageTests : SocialPageTest
{
    /// <summary>
    /// Evaluated anew at each use, so after a restart it shows what was loaded.
    /// </summary>
    private IEnumerable<(enSkillType, uint)> Skills => Profile.GetPlayerSkilles().Select(skill => (skill.SkillType, skill.Level));

    [Fact]
    public void ALearnedAndActivatedSkillSurvivesARestart()
    {
        Profile.gold = 5000;
        Game.Tap(412, 549).WaitForPage(SceneUI.BoostUI).Tap(479, 175);
        AssertShown("TURRET DMG", "300", "5000");
        Game.Tap(637, 108);
        AssertShown("Upgrade this skill for 5000 cash and 0 orbel and 0 voltgems?");
        Assert.False(Preview.IsShown);
        // The first tap confirms the purchase and the second activates the skill, which also
        // closes the details.
        Game.Tap(735, 122).Tap(717, 108);
        Assert.Equal((false, true), (Has(kIDSkillItemDetailClose), Preview.IsShown));

        var facing = Preview.Transform.Forward;
        Game.Drag(200, 300, 300, 300);
        Assert.NotEqual(facing, Preview.Transform.Forward);

        Game.Restart();
        // FastRun is in the list without having been learned, because it is owned from the start.
        Assert.Equal([(FastRun, 1), (BuildCannon, 1)], Skills);
        Assert.Equal((0, BuildCannon), (Profile.gold, Profile.m_CurSkillType));
    }

    [Fact]
    public void EverySkillRisesToLevelTenAtItsPricesAndOnlyActiveOnesCanBeChosen()
    {
        // Cardio's first level is owned from the start.
        Profile.gold = 9 * 68900 - 5000;
        // Nine skills at 68900 cash and 1530 dark each, less the 5000 for the level already owned,
        // come to 615100 cash and 13770 dark. That is exactly enough, and both must end at 0.
        Profile.AddDark(9 * 1530);
        Open(SceneUI.BoostUI);
        for (var type = FastRun; type <= MachoMan; type++)
        {
            // Moves the cards on, so that the next skills can be clicked.
            if (type is DoubleTeam or FancyFootwork or MachoMan)
                Game.Drag(850, 250, 770, 250, seconds: 1).Wait(1);
            Click(kIDBoostItemBegin + (int)type);
            if (type != FastRun)
                Click(kIDSkillLearn, kIDSkillLearnOK);
            for (var level = 1; level < 10; level++)
                Click(kIDSkillUpgrade, kIDSkillUpgradeOK);

            // At level ten the upgrade button is gone, and only the skills up to DoubleTeam offer
            // to be activated. As each of them is activated in turn, DoubleTeam is the current one
            // at the end.
            Assert.Equal((false, type <= DoubleTeam), (Has(kIDSkillUpgrade), Has(kIDSkillActive)));
            Click(type <= DoubleTeam ? kIDSkillActive : kIDSkillItemDetailClose);
        }

        Assert.Equal(Enumerable.Range(1, 9).Select(type => ((enSkillType)type, 10u)), Skills);
        Assert.Equal((0, 0, DoubleTeam), (Profile.gold, Profile.dark, Profile.m_CurSkillType));
    }

    [Fact]
    public void MissingDarkIsBoughtWithCrystalsWithoutMakingTheUpgrade()
    {
        // Adds five levels to the one owned from the start, which makes level 6.
        Profile.UpdateSkill(FastRun, 5);
        Profile.AddDark(100);
        Profile.dollor = 8;
        Open(SceneUI.BoostUI);
        Game.Tap(479, 345).Tap(517, 108).Tap(735, 122);
        // The upgrade costs 270 dark, so with 100 in hand 170 are missing. A crystal brings 20,
        // and 170 / 20 = 8.5 is rounded up to 9, one more than the profile has.
        AssertShown("X170 more to do that.", "X9?");
        Assert.False(Preview.IsShown);
        Game.Tap(567, 266);
        Assert.Equal((true, 100, 8), (Has(kIDGotoBank), Profile.dark, Profile.dollor));

        Profile.dollor = 10;
        Click(kIDGotoBankLater, kIDSkillUpgrade, kIDSkillUpgradeOK, kIDDoToDarkConfirm);
        // Nine crystals brought 180 dark, 100 + 180 = 280, while the skill is still at level 6.
        // The upgrade has to be asked for again and leaves 280 - 270 = 10.
        Assert.Equal((280, 1, (FastRun, 6u)), (Profile.dark, Profile.dollor, Skills.Single()));
        Click(kIDSkillUpgrade, kIDSkillUpgradeOK);
        AssertShown("LV 7", "40%");
        Assert.Equal((10, (FastRun, 7u)), (Game.Restart().Profile.dark, Skills.Single()));
    }

    [Fact]
    public void TooLittleCashSpendsNothingAndLeadsToTheBank()
    {
        // One short of the 5000 for a first level.
        Profile.gold = 4999;
        Open(SceneUI.BoostUI);
        // Held while the page is open, so that the end can tell whether leaving the page removed
        // the preview.
        var preview = Preview;
        Click(kIDBoostItemBegin + (int)BuildCannon, kIDSkillLearn, kIDSkillLearnOK, kIDGotoBank);

        Assert.Equal((4999, 1), (Profile.gold, Skills.Count()));
        Assert.Equal(ShopUIScript.ShopType.Bank, ShopUIScript.externalShopType);
        Game.WaitForPage(SceneUI.ShopUI);
        Assert.Null(preview.OrNull());
    }

    [Fact]
    public void TheTabDoesNotBuryTheRankPanel()
    {
        Open(SceneUI.BoostUI);
        Game.Tap(50, 600).Click(kIDSkills);
        Assert.Equal((false, true), (Shows("Hp :"), Preview.IsShown));
    }

    /// <summary>
    /// The values are for levels 0 to 10; an unlearned skill already shows the figure of level 1.
    /// </summary>
    [Fact]
    public void TheTurretsDamageIsRoundedUpInSinglePrecision() => Assert.Equal(
        "10 10 25 50 85 129 184 248 322 406 500",
        string.Join(' ', Enumerable.Range(0, 11).Select(level => SkillCatalogue.EffectsOf(BuildCannon, level)[0].Value)));
}
