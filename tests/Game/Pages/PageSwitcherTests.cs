/*
 * Drives the page manager through its changes of page and checks when the old page goes, when the
 * new one comes and how dark the screen is between. Most tests start from OpenSplash, which puts
 * up the start page without a fade, and then ask for a change and let game time pass. Atlas
 * painting is watched through a preloader that only records.
 */
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

public sealed class PageSwitcherTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Empty();

    private static SceneUIManager Pages => SceneUIManager.Instance();

    /// <summary>
    /// The opacity of the fade: 0 is a clear screen and 1 a black one.
    /// </summary>
    private static float Darkness => Scene.FindComponent<FadeAnimationScript>()!.GetComponent<Renderer>()!.Material.Tint.A;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFirstRunReachesTheLoginPageAndLeavesItsMarker()
    {
        GrimvaleGame.Start(game.Host);

        game.WaitUntil(() => Pages.GetPage<GameLoginUIScript>() is not null, seconds: 1.5f);

        Assert.Null(GameApp.GetInstance().GetGameScene());
        Assert.Equal("0", File.ReadAllText(Path.Combine(Utils.SavePath(), GameApp.PromotionMarker)));
    }

    [Fact]
    public void AFadedChangeBlocksTheOldPageAndDestroysItInTheDark()
    {
        var old = OpenSplash();
        Pages.ChangeSceneUI(SceneUI.GameStartUI, bFadeOut: true);
        // The block is the last control of the old page, added by the change itself before any
        // time passes.
        Assert.IsType<UIBlock>(old.GetComponent<UIManager>()!.Controls[^1]);

        game.WaitUntil(() => !old.Exists(), seconds: 0.6f);
        Assert.Equal(1f, Darkness);
        game.Wait(0.4f);
        // The old page is gone and the new one not yet built, so there is a stretch with no page.
        Assert.Null(Pages.GetSceneUIObject());

        game.WaitForPage(SceneUI.GameStartUI, seconds: 0.3f);
        Assert.Equal((0f, "GUI_GameStartUI"), (Darkness, Pages.GetSceneUIObject()!.Name));
    }

    [Fact]
    public void TheAtlasesOfTheComingPageArePaintedWhileTheScreenFades()
    {
        var painter = new RecordingPainter();
        game.Host.Provide<IAtlasPreloader>(painter);
        OpenSplash();

        Pages.ChangeSceneUI(SceneUI.ShopUI, bFadeOut: true);

        // No step is run after the change, so the atlases have to be asked for within the call
        // itself.
        Assert.Contains(WeaponIconAtlas.Sheet, painter.Sheets);
        Assert.Contains(SuitIconAtlas.Sheet, painter.Sheets);
        Assert.All(painter.Sheets, sheet => Assert.NotNull(Resources.Find<Material>(sheet.Path)));
    }

    [Fact]
    public void APageAndTheClickSoundOutliveTheirScene()
    {
        GrimvaleGame.Start(game.Host);
        game.Step(2);
        var page = OpenSplash();

        Scene.Load(SceneNames.MainUI);
        game.Step(2);
        Pages.PlayClickAudio();

        Assert.True(page.Exists());
        Assert.True(Scene.Find(SceneUIManager.ClickSoundName)!.GetComponent<SoundSource>()!.IsPlaying);
    }

    [Fact]
    public void AFadeStandsStillWithTheClock()
    {
        var page = OpenSplash();
        // With the clock's scale at 0 the wait below moves no game time, so the fade must not
        // begin and the old page must stay.
        Clock.Scale = 0;
        Pages.ChangeSceneUI(SceneUI.GameStartUI, bFadeOut: true);

        game.Wait(2);

        Assert.Equal((true, 0f), (page.Exists(), Darkness));
    }

    [Fact]
    public void TheSplashGivesWayToTheLoginPageTenSecondsAfterLaunch()
    {
        // The splash opens 4 seconds late, yet the login page is due at 10 and not at 14: the time
        // counts from launch, not from the opening of the page.
        game.Wait(4);
        OpenSplash();

        game.WaitUntil(() => Pages.GetSceneUIMode() == SceneUI.LoginUI);

        Assert.InRange(Clock.Time, 10f, 10.1f);
        game.WaitUntil(() => Pages.GetPage<GameLoginUIScript>() is not null, seconds: 1.5f);
    }

    /// <summary>
    /// The few steps let the page come up before its object is fetched.
    /// </summary>
    private SceneObject OpenSplash()
    {
        Pages.ChangeSceneUI(SceneUI.GameStartUI, bFadeOut: false);
        game.Step(3);
        return Pages.GetSceneUIObject()!;
    }

    private sealed class RecordingPainter : IAtlasPreloader
    {
        public List<Sheet> Sheets { get; } = [];

        public void Preload(params Sheet[] sheets) => Sheets.AddRange(sheets);
    }
}
