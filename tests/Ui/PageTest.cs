namespace Grimvale.Tests;

/// <summary>A live page that is fed the host's touches and records its events, with a plain atlas and font.</summary>
public abstract class PageTest : EngineTest, UIHandler
{
    protected const string TestFont = "Fonts/Test";

    protected static readonly Sheet Atlas = new("Atlas", 256, 256);
    protected static readonly ButtonCells Key =
        new(Atlas.Cell(0, 0, 100, 50), Atlas.Cell(0, 50, 100, 50), Atlas.Cell(0, 100, 100, 50));
    protected static readonly Cell Picture = Atlas.Cell(100, 0, 100, 100);

    private UIManager? page;

    protected PageTest()
    {
        AddMaterial(Atlas.Path);
        AddFont(TestFont);
    }

    protected List<(int Id, int Command, float W, float L)> Events { get; } = [];
    protected Action<UIControl>? OnEvent { get; set; }

    /// <summary>Opened on first use, so that a test can choose the screen first.</summary>
    protected UIManager Page => page ??= OpenPage();

    protected IEnumerable<int> Commands => Events.Select(raised => raised.Command);
    protected static List<Sprite> Drawn => [.. UIInspector.DrawnSprites()];

    public void HandleEvent(UIControl control, int command, float wparam, float lparam)
    {
        Events.Add((control.Id, command, wparam, lparam));
        OnEvent?.Invoke(control);
    }

    protected void AddMaterial(string path) =>
        Catalog.Add(path, () => new Material(path, new Texture(path, 256, 256, () => new Bitmap(1, 1)), Blend.Alpha));

    /// <summary>Cells of 16x20 for the printable ASCII characters, all 10 wide but for a "?" of 6.</summary>
    protected void AddFont(string path)
    {
        AddMaterial(path + "_M");
        Catalog.Add(
            path + "_cfg", () => "256 256 16 20 1 0\r\n" + string.Join(' ', Enumerable.Range(32, 95).Select(c => c == '?' ? 4 : 8)));
    }

    protected void Press(float x, float y, int finger = 0) => Feed(Host.Input.Press, x, y, finger);

    protected void Move(float x, float y, int finger = 0) => Feed(Host.Input.Move, x, y, finger);

    protected void Lift(float x, float y, int finger = 0) => Feed(Host.Input.Release, x, y, finger);

    protected void Tap(float x, float y)
    {
        Press(x, y);
        Lift(x, y);
    }

    /// <summary>Drags in even steps; a finger that rests before it lifts leaves no fling.</summary>
    protected void Drag((float X, float Y) from, (float X, float Y) to, int frames = 10, int rest = 0, bool lift = true)
    {
        Press(from.X, from.Y);
        for (var i = 1; i <= frames; i++)
            Move(from.X + (to.X - from.X) * i / frames, from.Y + (to.Y - from.Y) * i / frames);
        Step(rest);
        if (lift)
            Lift(to.X, to.Y);
    }

    /// <summary>A scrolling column of buttons 100 high, three rows on show.</summary>
    protected UIScrollView Column(int rows) => Fill(Page.ScrollList(at: (100, 100, 300, 300)), rows, new Rect(0, 0, 300, 100));

    /// <summary>A paged row of buttons, two to a page of 272.</summary>
    protected UIScrollPageView Row(int items) =>
        Fill(Page.PagedList(at: (100, 100, 544, 100), pageWidth: 272), items, new Rect(0, 0, 272, 100));

    /// <summary>Fills a list with buttons of the given size, numbered from 0.</summary>
    protected static T Fill<T>(T list, int count, Rect size)
        where T : UIScrollList
    {
        for (var i = 0; i < count; i++)
        {
            var item = UIUtils.BuildUIGroupControl(0, size);
            item.Button(i, Key, size);
            list.Add(item);
        }

        return list;
    }

    protected bool Offer(TouchPhase phase, float x, float y, int finger = 0) =>
        Page.HandleInput(new UITouchInner(finger, new Vector2(x, y), phase));

    private void Feed(Action<int, Vector2> report, float x, float y, int finger)
    {
        report(finger, new Vector2(x, y));
        Step();
    }

    private UIManager OpenPage()
    {
        var manager = Scene.Create("Page").AddComponent<UIManager>();
        manager.SetParameter(8, 3, false);
        manager.SetUIHandler(this);
        manager.Object.AddComponent<TouchFeed>();
        Step();
        return manager;
    }

    private sealed class TouchFeed : Component
    {
        protected override void OnUpdate() => GetComponent<UIManager>()!.HandleTouches();
    }
}
