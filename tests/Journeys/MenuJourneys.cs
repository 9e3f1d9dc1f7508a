/*
 * Follows the links between the map page and the battle, shop and bank pages, and checks what the
 * player is shown on arrival. The tests work by taps at page positions and wait for the page that
 * should follow. One of them hooks WinAtOnce into the driver's frames to get through a battle
 * without fighting it.
 */
using Grimvale.Desktop;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

/// <summary>Ways that lead from the map page to other pages and back.</summary>
public sealed class MenuJourneys : MenuTest
{
    [Fact]
    public void WinningTheNinthStageOpensTheHospital()
    {
        // Eight stages are won with one star, the ninth is open at 0, and -1 marks those not yet
        // open. The win therefore falls on index 8.
        OpenMapPage(profile => profile.m_htBattleStar[0] = [1, 1, 1, 1, 1, 1, 1, 1, 0, -1, -1, -1]);
        Game.Profile.m_iCameraModeType = 1;
        Game.Tap(194, 270).Tap(716, 70).Tap(594, 248).WaitForPage(SceneUI.BattleUI);
        Game.AfterFrame += WinAtOnce;
        Game.WaitUntil(() => Offers(BattleUIScript.Controls.kIDGameStartTap)).Tap(480, 320);
        Game.WaitForPage(SceneUI.ExchangeUI, seconds: 400);

        Reenter(SceneUI.ChoosePointsUI);
        Assert.Contains("You have unlocked Central Hospital!", Texts);
        // The first field turns to A once the map is passed; after a win on the first stage alone
        // it is still B.
        Assert.StartsWith("A|", File.ReadAllText(Path.Combine(Utils.SavePath(), "passdatas")));
        Assert.Equal(CampaignMap.Access.Open, CampaignMap.Of(2).AccessFor(Game.Restart().Profile));
    }

    [Fact]
    public void TheFrameShowsTheHealthAndLeadsToTheBank()
    {
        OpenMapPage().Tap(50, 600);
        Assert.Contains($"Hp :   {(int)Game.Profile.CalcMaxHp()}", Texts);
        Game.Tap(160, 490).Tap(794, 549);
        Assert.False(Shows("Hp :"));
        Assert.Contains(PageFrame.LoginNotice, Texts);

        Game.Tap(480, 246).Tap(600, 620).WaitForPage(SceneUI.ShopUI);
        Assert.Equal(ShopUIScript.ShopType.Bank, SceneUIManager.Instance().GetPage<ShopUIScript>()!.shopType);
    }

    [Fact]
    public void InAWideWindowTheBarsDoNothingAndTheMapFollowsTheCursor()
    {
        static Vector2 Pixel(float x, float y) => Letterbox.ToScreen(new(x, y), new PixelSize(1280, 720));
        OpenMapPage();
        var marker = UIInspector.FindButton(ChoosePointsUIScript.Controls.kIDChooseMap1)!;
        var (home, texts) = (marker.Rect.X, Texts);
        var (from, to) = (Pixel(318, 416), Pixel(150, 416));

        // Both taps land in the side bars and must change no text. The drag covers 168 window
        // pixels to the left, for which the marker must move 120 to 150 page units.
        Game.Tap(Pixel(50, 416)).Tap(Pixel(1230, 20)).Drag(from.X, from.Y, to.X, to.Y).Wait(1);

        Assert.InRange(home - marker.Rect.X, 120, 150);
        Assert.Equal(texts, Texts);
    }

    [Fact]
    public void ANewLoginComesBackToTheMapWithTheSameProfile()
    {
        var profile = OpenMapPage().Profile;

        ConnectionNotice.Reload();
        // The map is already the current page, so the loading text has to be seen first; otherwise
        // the wait for the map could end before the login has begun.
        Game.WaitUntil(() => Shows("NOW LOADING")).WaitForPage(SceneUI.ChoosePointsUI);

        Assert.Same(profile, Game.Profile);
        Assert.Single(Scene.FindComponents<FadeAnimationScript>());
    }

    /// <summary>
    /// Runs after each frame and does nothing until the battle and its player exist. It refills the
    /// player's health, then hits each living enemy for ten times its health. The list is copied
    /// first, so that a hit that changes the battle's enemies cannot upset the loop.
    /// </summary>
    private static void WinAtOnce()
    {
        if (GameApp.GetInstance().GetGameScene() is not { } battle || battle.GetPlayer() is not { } player)
            return;

        player.HP = player.GetMaxHp();
        foreach (var enemy in battle.GetEnemies().Values.Where(enemy => enemy.HP > 0).ToList())
            enemy.OnHit(new DamageProperty { damage = enemy.HP * 10 }, WeaponType.NoGun);
    }
}
