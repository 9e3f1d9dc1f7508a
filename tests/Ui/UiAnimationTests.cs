/*
 * Runs the page's animations on the test clock, where 60 steps make one second: flipbooks, the
 * sliding effect, single tracks, and controls and animations built from page markup. Most tests
 * compare what is drawn after a number of steps; the track test feeds its own time to Update
 * instead. Build registers the markup as a resource and lets a UIHelper turn it into controls.
 */
namespace Grimvale.Tests;

public class UiAnimationTests : PageTest
{
    [Fact]
    public void AFlipbookPlaysItsLoopsWhileVisibleThenCallsBackOnceAndTheCallbackMayAddControls()
    {
        var flipbook = Page.Flipbook([Key.Normal, Key.Pressed], at: (0, 0), interval: 0.04f, loops: 2);
        flipbook.m_AnimationEndCallback = _ => Page.Image(Picture, at: (0, 0));
        flipbook.Visible = false;
        // A second spent hidden must not use up any of the two loops.
        Step(60);
        flipbook.Visible = true;

        var shown = "";
        for (var frame = 0; frame < 15; frame++)
        {
            Step();
            // One letter a step: a and b are the two pictures, the dash is an empty page and the
            // exclamation mark the picture added by the callback. Single also fails if the
            // callback ran twice.
            shown += Drawn.Count == 0 ? '-' : Drawn.Single().TextureRect switch
            {
                { X: > 0 } => '!',
                { Y: > 0 } => 'b',
                _ => 'a',
            };
        }

        // A picture of 0.04 s changes on the third step, as two steps make only 0.033 s. The
        // callback's picture is first drawn one step after the flipbook has gone.
        Assert.Equal("aabbbaaabbb-!!!", shown);
    }

    [Fact]
    public void AnEffectSlidesItsGroupByTheGameClockAndThenTakesItOff()
    {
        var banner = UIUtils.BuildUIGroupControl(0, new Rect(0, 0, 100, 100));
        var picture = banner.Image(Picture, at: (10, 0));
        var effect = new UIEffect01(Page) { Group = banner };
        effect.AddData(new(9, Vector2.Zero));
        // The later data counts: after one of its two seconds the picture has gone half way, from
        // 10 to 60, and the nine seconds no longer hold.
        effect.AddData(new(2, new Vector2(100, 50)));
        Step(60);
        // A single update covers the whole second, since progress follows the clock and not the
        // number of calls.
        effect.Update();
        AssertNear(new Vector3(60, 25, 0), new Vector3(picture.Rect.Position, 0), 0.01f);
        Step(61);
        effect.Update();
        Assert.True(effect.EffectOver());
        Assert.Empty(Page.Controls);
    }

    /// <summary>
    /// The track covers 10 in 10 seconds, 6 an update. The second update is held at 10 instead of
    /// 12, and the third ends the leg: it stops, jumps to 0, turns back or starts over. Only the
    /// looping cases need the limit of eight values.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, "6 10 10")]
    [InlineData(false, true, false, "6 10 0")]
    [InlineData(false, true, true, "6 10 10 4 0 0")]
    [InlineData(true, false, false, "6 10 10 6 10 10 6 10")]
    [InlineData(true, false, true, "6 10 10 4 0 0 6 10")]
    public void ATrackEndsItsLegsAsItsFlagsSay(bool loop, bool restore, bool reverse, string offsets)
    {
        var track = new UIAnimationTrack(10, new Vector2(10, 0)) { Loop = loop, Restore = restore, Reverse = reverse };
        var animation = new UIAnimations { translate = track };
        var seen = new List<float>();
        for (animation.Start(); animation.IsRuning() && seen.Count < 8; seen.Add(MathF.Round(animation.GetTranslate().X)))
            animation.Update(6);
        Assert.Equal(offsets, string.Join(' ', seen));
    }

    [Fact]
    public void APageFileBuildsWorkingControlsAndAnimatesThem()
    {
        var helper = Build("""
            <UIElem>
              <UIButton type="push" id="1" rect=" 40, 0, 100, 50" enable="0"><Normal material="Keys" rect="0,0,100,50"/></UIButton>
              <UIButton type="other" id="2" rect="0,0,1,1"/>
              <UIImage id="3" rect="0,0,960,640" enable="no" visible="false"/>
              <UIText id="4" rect="0,200,300,50" font="Test" chargap="5" linegap="12" align="right" color="255,0,0,51"> Hi
              </UIText>
            </UIElem>
            <UIAnimation>
              <Animation id="7" control_id="1, 99"><Translate time="2" offset="100,0"/><Rotate time="0.5" angle="90"/></Animation>
            </UIAnimation>
            """);
        // Index 2, because the button of an unknown type is not built.
        var text = (UIText)Page.Controls[2];
        Assert.Equal(
            ("Hi", 1f, 12f, UIText.enAlignStyle.right), (text.GetText(), text.CharacterSpacing, text.LineSpacing, text.AlignStyle));
        // The hidden image draws nothing, so the text's first glyph follows the button. Alpha is
        // 51 / 255 = 0.2.
        Assert.Equal(new Color(1, 0, 0, 0.2f), Drawn[1].Color);
        Tap(50, 10);
        Assert.Equal(1, Assert.Single(Events).Id);
        Tap(50, 10);

        // Animation 8 does not exist and control 99 in animation 7 neither; both are passed over.
        helper.StartAnimation(8);
        helper.StartAnimation(7);
        Step(60);
        // The button's centre starts at 90 and has made half of its 100. The shorter turn is over
        // and keeps its final angle.
        Assert.Equal(140, Drawn[0].Position.X, 0.01f);
        Assert.Equal(MathF.PI / 2, Drawn[0].Rotation, 0.001f);
    }

    /// <summary>
    /// Each fault is logged as a FormatException and not thrown; the image after it is not built.
    /// </summary>
    [Theory]
    [InlineData("<!-- a comment -->")]
    [InlineData("""<UIImage rect="0,0,1,1"/>""")]
    [InlineData("""<UIImage id="2" rect="0,0,1"/>""")]
    public void AFaultInAPageFileEndsTheBuildAndKeepsEarlierControls(string fault)
    {
        Build($"""<UIElem><UIImage id="1" rect="0,0,1,1"/>{fault}<UIImage id="3" rect="0,0,1,1"/></UIElem>""");
        Assert.Equal(1, Assert.Single(Page.Controls).Id);
        Assert.Contains(nameof(FormatException), Assert.Single(Host.Log.TakeDefects()));
    }

    private UIHelper Build(string content)
    {
        // Material and markup must be registered before the step in which the helper builds the
        // page. The markup's Keys becomes this name through the helper's path and the suffix.
        AddMaterial("Art/Keys_M");
        Catalog.Add("Pages/Test", () => $"<Page>{content}</Page>");
        var helper = Page.Object.Add(
            new UIHelper { m_ui_cfgxml = "Pages/Test", m_ui_material_path = "Art/", m_font_path = "Fonts/", m_UIManagerRef = Page });
        Step();
        return helper;
    }
}
