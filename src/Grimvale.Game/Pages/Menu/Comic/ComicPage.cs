namespace Grimvale.Game;

/// <summary>One page of the comic: its steps, which are visited in the order of their planning, and its answer to a tap.</summary>
internal abstract class ComicPage(IControlList comic)
{
    protected const int DimLevel = 7;
    protected const float ClosingHold = 1.5f;

    private const int DarkeningFrames = 10;

    private readonly List<ComicStep> steps = [];

    /// <summary>Set when the page's closing hold is over.</summary>
    public bool IsOver { get; private set; }

    protected IControlList Comic => comic;

    public virtual void Update()
    {
        foreach (var step in steps)
            step.Visit(Clock.Delta);
    }

    /// <summary>Brings the current step forward.</summary>
    public abstract void Skip();

    /// <summary>Hurries the first of the steps that is running; false if none is.</summary>
    protected static bool HurryFirst(params ComicStep[] candidates)
    {
        var running = Array.Find(candidates, step => step.IsRunning);
        running?.Hurry();
        return running is not null;
    }

    protected void Plan(ComicStep step, Action<ComicStep>? running = null, Action? then = null)
    {
        (step.While, step.Then) = (running, then);
        steps.Add(step);
    }

    /// <summary>Plans a panel's entry, which builds it; it comes to rest at <paramref name="restX"/>.</summary>
    protected void PlanSlide(ComicStep step, ComicPanel panel, float restX, Action then) => Plan(
        step,
        _ => Slide(panel, restX, step.Progress),
        () =>
        {
            Slide(panel, restX, 1);
            then();
        });

    protected void PlanClosingHold(ComicStep step) => Plan(step, then: () => IsOver = true);

    protected void Slide(ComicPanel panel, float restX, float share)
    {
        panel.Build(comic);
        panel.Slide(restX, share);
    }

    /// <summary>Builds a picture if it is missing, and gives it back.</summary>
    protected ComicPicture Built(ComicPicture picture)
    {
        picture.Build(comic);
        return picture;
    }

    protected void Begin(ComicStep step, ComicPicture picture)
    {
        picture.Build(comic);
        step.Start();
    }

    /// <summary>Covers all that was built so far; the highest level is black.</summary>
    protected UIImage Veil(int level = ComicAtlas.Veils.Steps, float width = UIManager.DesignWidth) =>
        comic.Image(ComicAtlas.Veils.Levels[level], (0, 0, width, UIManager.DesignHeight));

    /// <summary>Darkens all that was built so far, a level at each interval, to <see cref="DimLevel"/>.</summary>
    protected UIAnimationControl Darken(float interval, float width = UIManager.DesignWidth) =>
        PlayVeils(Enumerable.Range(0, DarkeningFrames).Select(frame => Math.Min(frame, DimLevel)), interval, width);

    protected UIAnimationControl PlayVeils(IEnumerable<int> levels, float interval, float width = UIManager.DesignWidth) =>
        comic.Flipbook(
            [.. levels.Select(level => ComicAtlas.Veils.Levels[level])], (0, 0, width, UIManager.DesignHeight), interval, loops: 1);
}
