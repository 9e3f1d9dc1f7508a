/*
 * Plays the page as one chain of timed steps: the town rises and is dimmed, then three panels
 * slide in one by one, each panning inside its frame before the next enters. The constructor plans
 * every step with the action that starts its successor, and only then begins the first, so
 * reordering the page means relinking these end actions.
 */
using static Grimvale.Game.ComicAtlas;

namespace Grimvale.Game;

/// <summary>Page 1: drums leak at the plant, and the worker who finds them turns.</summary>
internal sealed class LeakPage : ComicPage
{
    private readonly ComicPicture town = new(Sheet01.Town, (0, -30));
    private readonly ComicPanel leak = new(Sheet07.Leak, Sheet01.LeakFrame, -232, 316);
    private readonly ComicPanel worker = new(Sheet07.Worker, Sheet01.WorkerFrame, 960, 393, new Rect(0, 0, 414, 228));
    private readonly ComicPanel turned = new(Sheet07.Turned, Sheet01.TurnedFrame, 960, 393);

    private readonly ComicStep townRises = new(2f);
    private readonly ComicStep townDims = new(0.6f);
    private readonly ComicStep leakEnters = new(0.3f);
    private readonly ComicStep leakZooms = new(1f);
    private readonly ComicStep workerEnters = new(0.3f);
    private readonly ComicStep workerPans = new(1f);
    private readonly ComicStep turnedEnters = new(0.3f);
    private readonly ComicStep turnedZooms = new(0.5f);
    private readonly ComicStep hold = new(ClosingHold);
    private UIAnimationControl? darkening;

    public LeakPage(IControlList comic) : base(comic)
    {
        // The offset is 30 units for each second left: -60 at the start, -30 after one second, 0
        // when the two seconds are up.
        Plan(townRises, step => town.MoveTo(0, -30 * (step.Duration - step.Time)), BeginDimming);
        Plan(townDims, then: EndDimming);
        PlanSlide(leakEnters, leak, 42, leakZooms.Start);
        Plan(leakZooms, step => leak.Picture.Pan(step.Progress, 10, 14, -20, -28), workerEnters.Start);
        PlanSlide(workerEnters, worker, 290, workerPans.Start);
        Plan(workerPans, step => worker.Picture.Pan(step.Progress, 30, 0), turnedEnters.Start);
        PlanSlide(turnedEnters, turned, 717, turnedZooms.Start);
        Plan(turnedZooms, step => turned.Picture.Pan(step.Progress, 3, 3, -6, -6), hold.Start);
        PlanClosingHold(hold);
        Begin(townRises, town);
    }

    /// <summary>
    /// The closing hold is not among the steps a tap can hurry.
    /// </summary>
    public override void Skip() =>
        HurryFirst(townRises, townDims, leakEnters, leakZooms, workerEnters, workerPans, turnedEnters, turnedZooms);

    private void BeginDimming()
    {
        darkening = Darken(0.07f);
        townDims.Start();
    }

    /// <summary>
    /// Swaps the darkening animation that BeginDimming stored for a standing veil, then lets the
    /// first panel in.
    /// </summary>
    private void EndDimming()
    {
        darkening?.Visible = false;
        Veil(DimLevel);
        leakEnters.Start();
    }
}
