/*
 * Buys, learns and equips things by clicking through the shop and skill pages, then enters the
 * first stage and checks that the player there has them. Both tests begin at the map page and meet
 * again in BeginBattle, which hands back the battle's player. What they compare is the player's
 * clothes, health, weapon, running skill and stamina, so a choice lost between menu and battle
 * makes them fail.
 */
using static Grimvale.Game.Avatar;
using static Grimvale.Game.BoostUIScript.Controls;
using static Grimvale.Game.enSkillType;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;
using Shop = Grimvale.Game.ShopUIScript.Controls;

namespace Grimvale.Tests;

/// <summary>What is bought in the menus is there in the next battle.</summary>
public sealed class LoadoutJourneys : MenuTest
{
    /// <summary>
    /// A new AutoPlayer comes from each read, so nothing it remembers carries over from one use to
    /// the next.
    /// </summary>
    private AutoPlayer Hands => new(Game, FighterStyle.Fair);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABoughtGunSuitAndLookGoIntoBattle(bool afterARestart)
    {
        OpenMapPage(profile => (profile.Level, profile.gold, profile.dollor) = (4, 5000, 3)).Tap(568, 549);
        var shop = Hands.ReadShopNotices().Click(Shop.kIDWeaponEquipped01);
        shop.Open(WeaponType.GrewCar_15).Click(Shop.kIDWeaponItemBuy, Shop.kIDWeaponItemArms, Shop.kIDArmor);
        shop.Open(AvatarSuiteType.Cowboy, AvatarType.Head).Click(Shop.kIDAvatarItemBuy, Shop.kIDAvatarItemArms);
        // The policeman's uniform is bought but not put on; it serves only as the look laid over
        // the surgeon's suit below.
        shop.Open(AvatarSuiteType.Policeman, AvatarType.Body).Click(Shop.kIDAvatarItemBuy, Shop.kIDAvatarItemDetailClose);
        shop.Open(AvatarSuiteType.Surgeon, AvatarType.Body).Click(Shop.kIDAvatarItemBuy, Shop.kIDAvatarItemArms);
        shop.Open(AvatarSuiteType.Surgeon, AvatarType.Body).Click(Shop.kIDTransmogrify, Shop.SelectBtnBegin + 1)
            .Click(Shop.kIDTransmogrifyOk, Shop.kIDTransmogrifyConfirm, Shop.kIDDoToDarkConfirm, Shop.kIDAvatarItemDetailClose);
        if (afterARestart)
            Game.Restart().WaitForPage(SceneUI.ChoosePointsUI);

        var player = BeginBattle();

        Avatar hat = new(AvatarSuiteType.Cowboy, AvatarType.Head), uniform = new(AvatarSuiteType.Policeman, AvatarType.Body);
        // Look and effect come from different suits: the body shows the policeman's uniform, while
        // the health below adds the surgeon's bonus to that of level 4.
        Assert.Equal(Attire.Of(hat, uniform, Costume.TransmogrifyFolder), Attire.On(player));
        var scrubs = GameApp.Tables.GetAvatarCfg(AvatarSuiteType.Surgeon, AvatarType.Body)!;
        Assert.Equal(Game.Profile.GetLevelHpAffect(4) + scrubs.prop.m_HpAdditive, player.GetMaxHp(), tolerance: 1);
        Assert.Equal(WeaponType.Beretta_33, player.GetWeapon().GetWeaponType());
        Game.TapKey(Key.Q);
        Assert.Equal(WeaponType.GrewCar_15, player.GetWeapon().GetWeaponType());
        Assert.Empty(Scene.FindComponents<PlayerUIShow>());
    }

    [Theory]
    [InlineData(FastRun)]
    [InlineData(BuildCannon)]
    [InlineData(ThrowGrenade)]
    [InlineData(CoverMe)]
    [InlineData(DoubleTeam)]
    public void TheActivatedSkillAnswersItsKeyAndCostsStamina(enSkillType skill)
    {
        OpenMapPage(profile => profile.gold = 11_400).Tap(412, 549).WaitForPage(SceneUI.BoostUI);
        // DoubleTeam's button has to be dragged into place before it can be clicked.
        if (skill == DoubleTeam)
            Game.Drag(850, 250, 770, 250, seconds: 1).Wait(1);
        Game.Click(kIDBoostItemBegin + (int)skill);
        // FastRun goes straight to the upgrade, without being learned first. For the others,
        // learning and one upgrade lead to the level 2 checked below.
        if (skill != FastRun)
            Game.Click(kIDSkillLearn, kIDSkillLearnOK);
        Game.Click(kIDSkillUpgrade, kIDSkillUpgradeOK, kIDSkillActive, kIDLevels).WaitForPage(SceneUI.ChoosePointsUI);

        var player = BeginBattle();
        Game.SetKey(Key.W, down: true).TapKey(Key.Space).Wait(1);

        // The skills show themselves in different ways: FastRun as a flag on the player, the
        // grenade as an object in the scene, the rest as the running skill with its type and
        // level.
        Assert.True(skill switch
        {
            FastRun => player.SpeedUpByStamina,
            ThrowGrenade => Scene.FindComponents<GrenadeItem>().Any(),
            _ => player.ActiveSkillImpl?.GetSkill() is { Level: 2 } running && running.SkillType == skill,
        });
        Assert.True(player.Stamina < player.GetMaxStamina());
    }

    private Player BeginBattle()
    {
        Game.Profile.m_iCameraModeType = 1;
        Hands.Enter(new Mission(Map: 1, Stage: 1));
        var page = SceneUIManager.Instance().GetPage<BattleUIScript>()!;
        // Waiting for the fire stick to have a place keeps the tests from sending keys before the
        // battle's controls are laid out.
        Game.Click(BattleUIScript.Controls.kIDGameStartTap).WaitUntil(() => page.PlaceOf(HudControl.FireStick) is not null);
        return GameApp.Battle.GetPlayer();
    }
}
