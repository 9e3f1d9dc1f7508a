/*
 * Plays the ambush as a chain of timed steps, planned in the constructor, where the end of one
 * step starts the next. The flashing is the exception: it restarts itself beside the hero's entry
 * and the shock until the shock's end stops it. Pictures are drawn in the order in which they are
 * built, so a veil hides the scene before it and leaves later pictures clear. A tap or a long
 * frame can end a step before its last drawing, so the end handlers set the final state themselves
 * and build what may still be missing.
 */
using static Grimvale.Game.ComicAtlas;

namespace Grimvale.Game;

/// <summary>Page 3: the hero drives into town, is ambushed, and shoots back.</summary>
internal sealed class AmbushPage : ComicPage
{
    /// <summary>The shake and the recoil count frames, not seconds.</summary>
    private const int FramesPerPose = 5;

    /// <summary>
    /// Thirteen poses of five frames take 65 frames; after that the last pose is held.
    /// </summary>
    private static readonly IReadOnlyList<(float X, float Y)> RecoilPath =
    [
        (166, 90), (160, 92), (154, 89), (149, 91), (141, 97), (137, 95), (129, 99),
        (124, 104), (120, 102), (114, 104), (108, 109), (103, 106), (95, 110),
    ];

    private readonly ComicPanel arrival = new(Sheet04.Arrival, Sheet04.ArrivalFrame, -170, 276);
    private readonly ComicPicture doubt = new(Sheet05.Doubt, (82, 467));
    private readonly ComicPanel lurker = new(Sheet05.Lurker, Sheet05.LurkerFrame, -58, 276);
    private readonly ComicPicture ambush = new(Sheet04.Ambush, (94, 101, 645, 501));
    private readonly ComicPicture startled = new(Sheet05.Startled, (1139, 274));
    private readonly ComicPicture shock = new(Sheet05.Shock, (685, 438, 137, 172));
    private readonly ComicPicture recoil = new(Sheet05.Recoil, (171, 84));
    private readonly ComicPicture blam = new(Sheet04.Blam, (503, 207, 214, 197));
    private readonly ComicPicture splat = new(Sheet05.Splat, (805, 83, 149, 134));
    private readonly ComicPicture aftermath = new(Sheet04.Aftermath, (95, 0));
    private readonly ComicPicture resolve = new(Sheet05.Resolve, (762, 0));

    private readonly ComicStep arrivalEnters = new(0.6f);
    private readonly ComicStep doubtShows = new(0.3f);
    private readonly ComicStep lurkerEnters = new(0.6f);
    private readonly ComicStep lurkerLooms = new(1.4f);
    private readonly ComicStep ambushFlashes = new(0.4f);
    private readonly ComicStep startledEnters = new(0.3f);
    private readonly ComicStep shockShakes = new(0.8f);
    private readonly ComicStep heroRecoils = new(1.5f);
    private readonly ComicStep blamSwells = new(0.2f);
    private readonly ComicStep splatPops = new(0.4f);
    private readonly ComicStep aftermathShows = new(0.5f);
    private readonly ComicStep resolveShows = new(0.3f);
    private readonly ComicStep hold = new(ClosingHold);
    private int shakeFrames;
    private int recoilFrames;

    public AmbushPage(IControlList comic) : base(comic)
    {
        PlanSlide(arrivalEnters, arrival, 20, doubtShows.Start);
        Plan(doubtShows, step => Built(doubt).Alpha = step.Progress, EndDoubt);
        PlanSlide(lurkerEnters, lurker, 259, lurkerLooms.Start);
        Plan(lurkerLooms, Loom, BeginAmbush);
        // Steps are visited in the order of planning, so this must stay ahead of the shock: both
        // set the colour of the ambush picture, and the shock's fade has to have the last word.
        Plan(ambushFlashes, Flash, RepeatFlash);
        // The panel runs on to 749 and then settles back at 774.
        Plan(startledEnters, step => Built(startled).MoveTo(1139 - 390 * step.Progress), () => Built(startled).MoveTo(774));
        Plan(shockShakes, Shake, EndAmbush);
        Plan(heroRecoils, Recoil, EndRecoil);
        Plan(blamSwells, SwellBlam, splatPops.Start);
        Plan(splatPops, PopSplat, EndSplat);
        PlanFadeIn(aftermathShows, aftermath, delay: 0.2f, resolveShows);
        PlanFadeIn(resolveShows, resolve, delay: 0, hold);
        PlanClosingHold(hold);

        arrival.Build(comic);
        arrivalEnters.Start();
    }

    private static ReadOnlySpan<float> ShakeDegrees => [30, 0, -30, 0];

    /// <summary>
    /// The flashes and the closing hold are not listed, so a tap while nothing else runs has no
    /// effect.
    /// </summary>
    public override void Skip() => HurryFirst(arrivalEnters, doubtShows, lurkerEnters, lurkerLooms, startledEnters,
        shockShakes, heroRecoils, blamSwells, splatPops, aftermathShows, resolveShows);

    private void EndDoubt()
    {
        Built(doubt).Alpha = 1;
        lurkerEnters.Start();
    }

    private void Loom(ComicStep step)
    {
        const float ZoomEnd = 0.6f, DoubtGone = 0.7f, ArrivalGone = 1f;
        // The shown part loses 15 texels of height and shifts by as many, so its far edge stays in
        // place while the near one closes in.
        lurker.Picture.Pan(MathF.Min(step.Time / ZoomEnd, 1), 0, 15, 0, -15);
        // The fades take turns, and each starts low, since its share counts from the start of the
        // step: the doubt goes from about 0.14 to 0 between 0.6 and 0.7 s, the arrival from 0.3 to
        // 0 by 1 s, and the lurker from about 0.29 to 0 by 1.4 s.
        if (step.Time > ArrivalGone)
            lurker.Alpha = 1 - step.Progress;
        else if (step.Time > DoubtGone)
            arrival.Alpha = 1 - step.Time / ArrivalGone;
        else if (step.Time > ZoomEnd)
            doubt.Alpha = 1 - step.Time / DoubtGone;
    }

    private void BeginAmbush()
    {
        Veil();
        Begin(ambushFlashes, ambush);
    }

    private void Flash(ComicStep step)
    {
        const float RedShare = 0.8f;
        // The shift is half of what the size loses (49 of 98, 38 of 76), so the zoom keeps its
        // centre.
        ambush.Pan(step.Progress, 49, 38, -98, -76);
        // The red climbs from half to full strength over the first 0.8 of the flash; setting the
        // alpha then brings back the true colours, because it replaces the tint with white.
        if (step.Progress <= RedShare)
            ambush.Redden(0.5f + 0.5f * step.Progress / RedShare);
        else
            ambush.Alpha = 1;
    }

    // The first flash brings in the hero's panel, and the second the shock.
    private void RepeatFlash()
    {
        ambush.Alpha = 1;
        ambush.Pan(0, 0, 0);
        // A step is stopped before its end handler is called, so it can be started again from
        // here.
        ambushFlashes.Start();
        if (!startledEnters.WasStarted)
            startledEnters.Start();
        else if (!shockShakes.WasStarted)
            Begin(shockShakes, shock);
    }

    private void Shake(ComicStep step)
    {
        const float FadesFrom = 0.75f;
        // The shock is enlarged first, then rocks through 30, 0, -30 and 0 degrees, five frames
        // each, and over the last quarter all three pictures fade from 1 to 0.
        if (step.Progress <= 0.1f)
            shock.Resize(194, 258);
        else if (step.Progress <= FadesFrom)
            shock.Image.SetRotation(ShakeDegrees[shakeFrames++ / FramesPerPose % ShakeDegrees.Length] * Maths.DegToRad);
        else
            Array.ForEach([ambush, startled, shock], picture => picture.Alpha = (1 - step.Progress) / (1 - FadesFrom));
    }

    private void EndAmbush()
    {
        Veil();
        ambushFlashes.Stop();
        heroRecoils.Start();
    }

    private void Recoil(ComicStep step)
    {
        if (step.Time <= 0.2f)
            return;

        var (x, y) = RecoilPath[Math.Min(recoilFrames++ / FramesPerPose, RecoilPath.Count - 1)];
        Built(recoil).MoveTo(x, y);
    }

    private void EndRecoil()
    {
        // At 30 frames per second the 1.3 s of movement reach only the eighth pose, so the resting
        // place is set here in any case.
        Built(recoil).MoveTo(95, 112);
        recoil.Alpha = 0.7f;
        Begin(blamSwells, blam);
    }

    private void SwellBlam(ComicStep step)
    {
        recoil.Alpha = 0;
        blam.Resize(214 + 80 * step.Progress, 197 + 80 * step.Progress);
    }

    private void PopSplat(ComicStep step)
    {
        const float Appears = 0.1f, Grows = 0.2f, Shrinks = 0.3f;
        // The alpha is clamped, so the blam starts at 0.6 and is gone after 0.06 s.
        blam.Alpha = 0.6f - step.Time / Appears;
        if (step.Time > Appears)
            splat.Build(Comic);
        // Resizing needs a built picture, which is certain here because both limits lie beyond the
        // time of its building.
        if (step.Time > Shrinks)
            splat.Resize(199 - 50 * step.Progress, 164 - 30 * step.Progress);
        else if (step.Time > Grows)
            splat.Resize(149 + 50 * step.Time / Shrinks, 134 + 30 * step.Time / Shrinks);
    }

    private void EndSplat()
    {
        Built(splat).Alpha = 0;
        Veil();
        aftermathShows.Start();
    }

    private void PlanFadeIn(ComicStep step, ComicPicture picture, float delay, ComicStep next)
    {
        Plan(step, Fade, End);

        void Fade(ComicStep _)
        {
            // The added 0.2 makes the picture start faintly visible and reach full alpha after 0.8
            // of the time left: with a delay of 0.2 s in 0.5 s, at 0.44 s.
            if (step.Time > delay)
                Built(picture).Alpha = (step.Time - delay) / (step.Duration - delay) + 0.2f;
        }

        void End()
        {
            Built(picture).Alpha = 1;
            next.Start();
        }
    }
}
