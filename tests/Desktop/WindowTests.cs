using Grimvale.Desktop;

namespace Grimvale.Tests;

public sealed class WindowTests : EngineTest
{
    // Software GL keeps its copies in this heap: were the setting lost, the copies that a battle lets go would stay counted
    // against the game. Only the GNU C library is told.
    [Fact]
    public void TheNativeHeapTakesTheSettingThatGivesLargeBlocksBack() =>
        Assert.Equal(OperatingSystem.IsLinux(), NativeHeap.GiveBackLargeBlocks());

    /// <summary>
    /// What the window library says when it can open no window, with no display or with too old a GL, ends the start with
    /// the reason that the player is told rather than a crash; its other complaints do not.
    /// </summary>
    [Theory]
    [InlineData("GLFW: Failed to initialize GLFW", NoDisplay)]
    [InlineData("GLFW: Failed to get primary monitor", NoDisplay)]
    [InlineData("GLFW: Failed to initialize Window", NoOpenGl)]
    [InlineData("GLFW: Error: 65542 Description: GLX: No GLXFBConfigs returned", NoOpenGl)]
    [InlineData("GLFW: Error: 65543 Description: GLX: Failed to create context: GLXBadFBConfig", NoOpenGl)]
    [InlineData("GLFW: Error: 65544 Description: X11: The DISPLAY environment variable is missing", null)]
    [InlineData("TEXTURE: Failed to load texture", null)]
    public void TheLibrarysWordsForAWindowThatCannotOpenEndTheStart(string message, string? reason) =>
        Assert.Equal((reason, reason is not null), (Window.FatalReason(message), Window.IsFatal(message)));

    private const string NoDisplay = "There is no display to open a window on.";
    private const string NoOpenGl = "The window can't be opened: the game needs OpenGL 3.3.";

    [Theory]
    [InlineData(960, 640, 100, 40, 100, 600)]
    [InlineData(1920, 1080, 150, 1080, 0, 0)]
    [InlineData(1920, 1080, 1770, 0, 960, 640)]
    [InlineData(480, 800, 240, 400, 480, 320)]
    public void TheCursorIsMappedThroughTheLetterbox(int width, int height, float cursorX, float cursorY, float x, float y) =>
        Assert.Equal(new Vector2(x, y), Letterbox.ToScreen(new(cursorX, cursorY), new PixelSize(width, height)));

    [Theory]
    [InlineData(2, 1, 1)]
    [InlineData(2, 0.5f, 1)]
    [InlineData(2, 1.01f, 2)]
    [InlineData(2, 3, 2)]
    [InlineData(4, 1, 1)]
    [InlineData(4, 1.5f, 2)]
    [InlineData(1, 0.25f, 1)]
    public void APictureForTheScreenIsCopiedNoFinerThanTheWindowShowsIt(float painted, float windowScale, float copied) =>
        Assert.Equal(copied, ScreenDensity.At(painted, windowScale));

    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(1, 1)]
    [InlineData(1.01f, 2)]
    [InlineData(2, 2)]
    [InlineData(3.4f, 4)]
    public void AWindowNeedsTheFirstDensityThatCoversItsPixels(float windowScale, int needed) =>
        Assert.Equal(needed, ScreenDensity.Needed(windowScale));

    [Theory]
    [InlineData(25)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheGameRunsSixtyFramesASecondAtAnyRefreshRate(int rate)
    {
        var pacer = new FramePacer();

        Assert.Equal(600, Enumerable.Range(0, 10 * rate).Sum(_ => pacer.FramesDue(TimeSpan.FromSeconds(1.0 / rate))));
    }

    /// <summary>
    /// A player's frames come as the clock goes, on the clock's calendar, whatever the polls between them, and each start
    /// of the game deals its chance anew.
    /// </summary>
    [Fact]
    public void APlayersFramesAreTheClocksAndSoIsHisCalendar()
    {
        var clock = new SteppedClock();
        var frames = new ClockFrames(clock, _ => { });
        var options = new HostOptions("folder", new ResourceCatalog());

        Assert.Same(clock, frames.Seeded(options).Calendar);
        Assert.True(Enumerable.Range(0, 3).Select(_ => new ClockFrames(clock, _ => { }).Seeded(options).Seed).Distinct().Count() > 1);
        int[] due = [frames.FramesDue(), frames.FramesDue(), clock.Pass(1.0 / 60) + frames.FramesDue(), clock.Pass(0.5) + frames.FramesDue()];
        Assert.Equal([0, 0, 1, 5], due);
    }

    /// <summary>
    /// While no frame is due the loop waits 2 ms at a time, so that it polls the window that often, and its last wait ends
    /// when the next frame is due, up to 2 ms early and rounded up to a whole millisecond: a second of the clock runs 60
    /// frames, each on a poll of its own.
    /// </summary>
    [Fact]
    public void TheLoopPollsEveryTwoMillisecondsUntilTheNextFrameIsDue()
    {
        var clock = new SteppedClock();
        List<List<double>> waitsBefore = [[]];
        var frames = new ClockFrames(clock, wait =>
        {
            waitsBefore[^1].Add(wait.TotalMilliseconds);
            clock.Sleep(wait);
        });
        List<int> due = [];

        for (var polls = 0; clock.Seconds < 1 && polls < 10_000; polls++)
        {
            if (frames.FramesDue() is > 0 and var count)
            {
                due.Add(count);
                waitsBefore.Add([]);
            }
            else
            {
                frames.Idle();
            }
        }

        Assert.Equal([2, 2, 2, 2, 2, 2, 2, 1], waitsBefore[0]);
        Assert.All(waitsBefore.SkipLast(1), waits => Assert.InRange(waits.Sum(), 15, 17));
        Assert.All(waitsBefore.SelectMany(waits => waits), wait => Assert.InRange(wait, 1, 2));
        Assert.Equal(Enumerable.Repeat(1, 60), due);
    }

    /// <summary>
    /// A frame that took long is caught up with by the next poll, up to five frames at once, and the next frame after it
    /// comes when the time left over is a frame's; past five frames the rest is let go, and the next comes a whole frame on.
    /// </summary>
    [Theory]
    [InlineData(30, 1, 2)]
    [InlineData(41, 2, 7)]
    [InlineData(91, 5, 7)]
    [InlineData(99, 5, 15)]
    [InlineData(1500, 5, 15)]
    public void ASlowFrameIsCaughtUpWithAndALongStallLetGo(int took, int due, int nextAfter)
    {
        var clock = new SteppedClock();
        var waited = 0.0;
        var frames = new ClockFrames(clock, wait =>
        {
            waited += wait.TotalMilliseconds;
            clock.Sleep(wait);
        });
        frames.FramesDue();

        clock.Pass(took / 1000.0);
        Assert.Equal(due, frames.FramesDue());
        for (var polls = 0; polls < 100 && frames.FramesDue() == 0; polls++)
            frames.Idle();
        Assert.Equal(nextAfter, waited);
    }

    /// <summary>A clock that moves only when told, by whole ticks of a microsecond.</summary>
    private sealed class SteppedClock : TimeProvider
    {
        private long ticks;

        public override long TimestampFrequency => 1_000_000;

        public double Seconds => (double)ticks / TimestampFrequency;

        public override long GetTimestamp() => ticks;

        public int Pass(double seconds)
        {
            ticks += (long)Math.Round(seconds * TimestampFrequency);
            return 0;
        }

        /// <summary>As a thread sleeps: for no time, it still comes back a tick later.</summary>
        public void Sleep(TimeSpan wait) => ticks += Math.Max(1, (long)Math.Round(wait.TotalSeconds * TimestampFrequency));
    }

    [Fact]
    public void AStallIsNotCaughtUpWith()
    {
        var pacer = new FramePacer();

        Assert.Equal([5, 0], [pacer.FramesDue(TimeSpan.FromSeconds(3)), pacer.FramesDue(TimeSpan.Zero)]);
    }

    [Fact]
    public void SolidSurfacesDrawFirstAndBlendedOnesByOrderAndFromFarToNear()
    {
        var picture = new Texture("picture", 1, 1, () => new Bitmap(1, 1));
        Show(10, new Material("top", blend: Blend.Alpha) { Order = 1 });
        Show(5, new Material("near 1", blend: Blend.Additive), new Material("near 2") { DepthTest = false });
        Show(8, new Material("fading") { Color = Color.White.WithAlpha(0.5f) });
        Show(9, new Material("far"), new Material("invisible") { Color = Color.Clear });
        Show(3, new Material("ground", picture));
        Show(4, new Material("near"));
        Show(0, reach: 50, new Material("sky"));
        Show(-9, new Material("behind the camera"));
        var queue = new DrawQueue();

        queue.Fill(Scene.Create("Camera").AddComponent<Camera>(), Host.Scene.Renderers);

        // Solid ones from near to far, plain ones before textured ones, and the one around the camera last.
        var drawn = Enumerable.Range(0, queue.Count).Select(i => queue[i].Material.Name);
        Assert.Equal(["near", "far", "ground", "sky", "fading", "near 1", "near 2", "top"], drawn);
    }

    private static void Show(float distance, params Material[] materials) => Show(distance, 0, materials);

    /// <summary>A surface whose box reaches so far to each side of its place.</summary>
    private static void Show(float distance, float reach, params Material[] materials)
    {
        var mesh = new Mesh();
        var corner = new Vertex(new Vector3(reach), default, default, default);
        mesh.AddQuad(corner with { Position = -corner.Position }, corner, default, default);
        mesh.SubMeshes.AddRange(new(0, 3), new(3, 3));
        Scene.Create("Surface").Add(new MeshRenderer { Mesh = mesh.Commit(), SharedMaterials = [.. materials] })
            .Transform.Position = Vector3.Forward * distance;
    }
}
