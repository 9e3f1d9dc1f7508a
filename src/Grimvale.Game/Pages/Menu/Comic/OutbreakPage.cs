/*
 * Plays the outbreak as steps that partly overlap. The horde's rise sets off the fumes and the
 * officer's entry from its own update, and its end dims part of the page. From there the chain
 * runs through the stranger, the groans and the last stand to the dimming of the page and the
 * fallen panel. Some steps start inside another step's update, so a change of order or length has
 * to be checked against RaiseHorde, ZoomOfficer and PopPuzzled as well as the constructor.
 */
using static Grimvale.Game.ComicAtlas;

namespace Grimvale.Game;

/// <summary>Page 2: the dead fill the streets, and the police cannot hold them.</summary>
internal sealed class OutbreakPage : ComicPage
{
    private const float LeftHalf = 492;
    private const float BlinkPeriod = 0.33f;

    private readonly ComicPicture horde = new(Sheet03.Horde, (0, -27));
    private readonly ComicPicture fumes = new(Sheet03.Fumes, (250, 200));
    private readonly ComicPanel officer = new(Sheet03.Officer, Sheet03.PortraitFrame, 960, 358);
    private readonly ComicPicture puzzled = new(Sheet03.Puzzled, (520, 544));
    private readonly ComicPicture alarm = new(Sheet03.Alarm, (585, 522));
    private readonly ComicPanel stranger = new(Sheet03.Stranger, Sheet03.PortraitFrame, 960, 358, new Rect(0, 0, 176, 256));
    private readonly ComicPicture upperGroan = new(Sheet03.Groan, (844, 503));
    private readonly ComicPicture lowerGroan = new(Sheet03.Groan, (844, 390));
    private readonly ComicPicture hordeGroan = new(Sheet03.Groan, (770, 250));
    private readonly ComicPanel lastStand = new(Sheet03.LastStand, Sheet03.LastStandFrame, 960, 38, new Rect(0, 0, 446, 312));
    private readonly ComicPicture beacon = new(Sheet03.Beacon, (706, 268));
    private readonly ComicPicture panic = new(Sheet03.Panic, (530, 210));
    private readonly ComicPanel fallen = new(Sheet03.Fallen, Sheet03.FallenFrame, 960, 15);

    private readonly ComicStep hordeRises = new(4f);
    private readonly ComicStep fumesShow = new(2f);
    private readonly ComicStep hordeDims = new(0.8f);
    private readonly ComicStep officerEnters = new(0.5f);
    private readonly ComicStep officerZooms = new(0.5f);
    private readonly ComicStep puzzledPops = new(0.5f);
    private readonly ComicStep alarmPops = new(0.5f);
    private readonly ComicStep strangerEnters = new(0.5f);
    private readonly ComicStep strangerPans = new(0.5f);
    private readonly ComicStep upperGroanBobs = new(1f);
    private readonly ComicStep lowerGroanBobs = new(1f);
    private readonly ComicStep hordeGroanBobs = new(2f);
    private readonly ComicStep lastStandEnters = new(0.3f);
    private readonly ComicStep lastStandPans = new(2f);
    private readonly ComicStep panicPops = new(1f);
    private readonly ComicStep pageDims = new(0.4f);
    private readonly ComicStep fallenEnters = new(0.3f);
    private readonly ComicStep fallenZooms = new(1.5f);
    private readonly ComicStep hold = new(ClosingHold);
    private UIAnimationControl? hordeDarkening;
    private UIAnimationControl? pageDarkening;
    private UIImage? pageVeil;

    public OutbreakPage(IControlList comic) : base(comic)
    {
        Plan(hordeRises, RaiseHorde, BeginDimmingHorde);
        Plan(fumesShow, FadeFumes, () => fumes.Image.Visible = false);
        Plan(hordeDims, then: EndDimmingHorde);
        PlanSlide(officerEnters, officer, 513, officerZooms.Start);
        // There is no end action here: ZoomOfficer itself starts puzzledPops, whose end carries
        // the chain on to the stranger.
        Plan(officerZooms, ZoomOfficer);
        Plan(puzzledPops, PopPuzzled, strangerEnters.Start);
        // Overshoot peaks at 1 when two thirds of the step are done, so the picture grows to 94
        // units and ends at 0.7 of that, 65.8.
        Plan(alarmPops, step => alarm.Fit(new Rect(595, 530, 94 * Overshoot(step), 94 * Overshoot(step))));
        PlanSlide(strangerEnters, stranger, 700, strangerPans.Start);
        Plan(strangerPans, step => stranger.Picture.Pan(step.Progress, 12, 0), upperGroanBobs.Start);
        PlanBob(upperGroanBobs, upperGroan, rate: 50, fadesFrom: 0.5f, lowerGroanBobs.Start);
        PlanBob(lowerGroanBobs, lowerGroan, rate: 50, fadesFrom: 0.5f, BeginLastStand);
        PlanBob(hordeGroanBobs, hordeGroan, rate: 80, fadesFrom: 2f / 3);
        Plan(lastStandEnters, step => SlideLastStand(step.Progress), SettleLastStand);
        Plan(lastStandPans, PanLastStand, () => beacon.MoveTo(700));
        Plan(panicPops, PopPanic, BeginDimmingPage);
        Plan(pageDims, then: () => (pageDarkening!.Visible, pageVeil!.Visible) = (false, true));
        PlanSlide(fallenEnters, fallen, 770, fallenZooms.Start);
        Plan(fallenZooms, step => fallen.Picture.Pan(step.Progress, 30, 12, -60, -24), hold.Start);
        PlanClosingHold(hold);

        Begin(hordeRises, horde);
        PlayVeils(Enumerable.Range(0, DimLevel + 1).Reverse(), 0.08f);
    }

    private static ReadOnlySpan<float> BobHeights => [0, -2.5f, -5, -2.5f, 0, 2.5f, 5, 2.5f];

    public override void Update()
    {
        base.Update();
        // The beacon is built only when the last stand begins, so there is nothing to blink before
        // that. Its alpha climbs from 0 to about 0.99 in each 0.33-second period, then drops back
        // to 0.
        if (beacon.IsBuilt)
            beacon.Alpha = 3 * (Clock.Time % BlinkPeriod);
    }

    /// <summary>
    /// Tries the groups roughly in the order they play and stops at the first that takes the tap.
    /// During the opening, SkipOpening runs first and the same tap then goes on to the next check.
    /// </summary>
    public override void Skip()
    {
        if (hordeRises.IsRunning)
            SkipOpening();
        if (HurryFirst(hordeDims, fumesShow, officerEnters))
            return;

        if (officerZooms.IsRunning)
        {
            officerZooms.Hurry();
            puzzledPops.JumpTo(0);
        }
        else if (!HurryFirst(puzzledPops))
        {
            alarmPops.Stop();
            HurryFirst(strangerPans, strangerEnters, upperGroanBobs, lowerGroanBobs, hordeGroanBobs, lastStandEnters,
                lastStandPans, panicPops, fallenZooms, fallenEnters, pageDims);
        }
    }

    /// <summary>Grows from nothing to full size in two thirds of the step, then shrinks back to 0.7.</summary>
    private static float Overshoot(ComicStep step) => MathF.Min(1.5f * step.Progress, 1.6f - 0.9f * step.Progress);

    /// <summary>
    /// The fumes are built first because a tap may come before RaiseHorde has begun them, and the
    /// end of fumesShow touches their image. The officer's entry is hurried when it is running or
    /// not yet started, but left alone once it is over.
    /// </summary>
    private void SkipOpening()
    {
        fumes.Build(Comic);
        fumesShow.Hurry();
        if (officerEnters.IsRunning || !officerEnters.WasStarted)
            officerEnters.Hurry();
        hordeRises.Hurry();
    }

    /// <summary>
    /// Moves the horde from -27 to 0. This runs repeatedly during the step, so the WasStarted
    /// checks keep the fumes, due after one second, and the officer, due halfway through the four
    /// seconds, from being started twice.
    /// </summary>
    private void RaiseHorde(ComicStep step)
    {
        horde.MoveTo(0, 27 * step.Progress - 27);
        if (step.Time > 1 && !fumesShow.WasStarted)
            Begin(fumesShow, fumes);
        if (step.Progress > 0.5f && !officerEnters.WasStarted)
            officerEnters.Start();
    }

    /// <summary>
    /// Alpha rises to 1 over the first third, stays there, and falls after 0.7 of the step; at 0.85
    /// it is 0.15 / 0.33, about 0.45, and at the end 0.
    /// </summary>
    private void FadeFumes(ComicStep step)
    {
        const float FadeShare = 0.33f;
        if (step.Progress < FadeShare)
            fumes.Alpha = step.Progress / FadeShare;
        else if (step.Progress > 0.7f)
            fumes.Alpha = (1 - step.Progress) / FadeShare;
    }

    private void BeginDimmingHorde()
    {
        hordeDarkening = Darken(0.08f, LeftHalf);
        hordeDims.Start();
    }

    private void EndDimmingHorde()
    {
        hordeDarkening?.Visible = false;
        Veil(DimLevel, LeftHalf);
    }

    private void ZoomOfficer(ComicStep step)
    {
        if (!puzzledPops.WasStarted)
            Begin(puzzledPops, puzzled);
        officer.Picture.Pan(step.Progress, 5, 8, -10, -16);
    }

    /// <summary>
    /// The left edge moves by half the width, which keeps the picture centred on x = 555 at any
    /// scale; at scale 1 it spans 520 to 590.
    /// </summary>
    private void PopPuzzled(ComicStep step)
    {
        var scale = Overshoot(step);
        Built(puzzled).Fit(new Rect(555 - 35 * scale, 544, 70 * scale, 82 * scale));
        if (step.Progress > 0.5f)
            Begin(alarmPops, alarm);
    }

    /// <summary>
    /// The resting place is read once, while planning, so each offset is added to the same point
    /// and the groan does not drift. With a rate of 50, progress 0.11 gives index 5 and an offset
    /// of 2.5.
    /// </summary>
    private void PlanBob(ComicStep step, ComicPicture groan, int rate, float fadesFrom, Action? then = null)
    {
        var rest = groan.Place;
        Plan(step, Bob, End);

        void Bob(ComicStep _)
        {
            Built(groan).MoveTo(rest.X, rest.Y + BobHeights[(int)(step.Progress * rate) % BobHeights.Length]);
            if (step.Progress >= fadesFrom)
                groan.Alpha = 1 - step.Progress;
        }

        void End()
        {
            Built(groan).Alpha = 0;
            then?.Invoke();
        }
    }

    private void BeginLastStand()
    {
        lastStand.Picture.Build(Comic);
        beacon.Build(Comic);
        Begin(lastStandEnters, lastStand.Frame);
        Begin(hordeGroanBobs, hordeGroan);
    }

    /// <summary>
    /// Panel and beacon share one progress value, so they arrive together; halfway, the beacon is
    /// at 837.5.
    /// </summary>
    private void SlideLastStand(float share)
    {
        lastStand.Slide(513, share);
        beacon.MoveTo(Maths.Lerp(960, 715, share));
    }

    private void SettleLastStand()
    {
        SlideLastStand(1);
        lastStandPans.Start();
        Begin(panicPops, panic);
    }

    private void PanLastStand(ComicStep step)
    {
        lastStand.Picture.Pan(step.Progress, 20, 0);
        beacon.MoveTo(715 - 15 * step.Progress);
    }

    // It swells from 0.7 to 1.7 and back within the step's first third.
    private void PopPanic(ComicStep step)
    {
        var size = Sheet03.Panic.Size * (0.7f + MathF.Max(0, 1 - MathF.Abs(6 * step.Progress - 1)));
        panic.Fit(new Rect(new Vector2(587, 288) - size / 2, size));
    }

    /// <summary>
    /// The veil is made now but stays hidden until pageDims ends. The fallen panel enters during
    /// that dimming: its slide is planned for 0.3 seconds, the dimming for 0.4.
    /// </summary>
    private void BeginDimmingPage()
    {
        pageDarkening = Darken(0.05f);
        pageVeil = Veil(DimLevel);
        pageVeil.Visible = false;
        pageDims.Start();
        fallenEnters.Start();
    }
}
