/*
 * Plays the fight as timed steps, from the volley through the hit, the splash and the reload to
 * the finale. Most steps start the next one when they end, but the volley's pan and the finale's
 * zoom each start a pop partway and run on beside it. The order of building is the order of
 * drawing, which is why the finale is built first and waits unseen beneath the panels. The page is
 * over when the hold after the roar ends.
 */
using static Grimvale.Game.ComicAtlas;

namespace Grimvale.Game;

/// <summary>Page 4: the hero takes on the town.</summary>
internal sealed class FightPage : ComicPage
{
    private const float ShotTime = 0.4f;
    private const float SplashFadesFrom = 0.2f;
    private const int ClosingDimLevel = 5;

    private readonly ComicPicture finale = new(Sheet06.Finale, (0, 0, 960, 640));
    private readonly ComicPanel volley = new(Sheet07.Volley, Sheet06.VolleyFrame, -490, 365, new Rect(0, 0, 490, 230));
    private readonly ComicPicture bam = new(Sheet07.Bam, (444, 492, 82, 133));
    private readonly ComicPanel hit = new(Sheet07.Hit, Sheet07.HitFrame, -218, 28);
    private readonly ComicPicture splash = new(Sheet06.Splash, (-9, 230, 219, 184));
    private readonly ComicPanel reload = new(Sheet07.Reload, Sheet07.ReloadFrame, -130, 28, new Rect(25, 34, 130, 304));
    private readonly ComicPicture roar = new(Sheet06.Roar, (528, 365, 127, 151));

    private readonly ComicStep volleyEnters = new(0.4f);
    private readonly ComicStep volleyPans = new(1.3f);
    private readonly ComicStep bamPops = new(0.2f);
    private readonly ComicStep hitEnters = new(0.6f);
    private readonly ComicStep splashPops = new(0.7f);
    private readonly ComicStep reloadEnters = new(0.3f);
    private readonly ComicStep reloadZooms = new(0.4f);
    private readonly ComicStep finaleZooms = new(3f);
    private readonly ComicStep roarPops = new(0.4f);
    private readonly ComicStep hold = new(4f);

    public FightPage(IControlList comic) : base(comic)
    {
        // JumpTo restarts the pan even if a tap has already set it running, where Start would do
        // nothing.
        PlanSlide(volleyEnters, volley, 35, () => volleyPans.JumpTo(0));
        Plan(volleyPans, PanVolley);
        Plan(bamPops, step => SizeBam(swollen: step.Progress > 0.5f), hitEnters.Start);
        Plan(hitEnters, EnterHit, BeginSplash);
        Plan(splashPops, PopSplash, EndSplash);
        PlanSlide(reloadEnters, reload, 290, reloadZooms.Start);
        Plan(reloadZooms, step => ZoomReload(step.Progress), BeginFinale);
        Plan(finaleZooms, ZoomFinale);
        Plan(roarPops, PopRoar, BeginHold);
        PlanClosingHold(hold);

        Built(finale).Alpha = 0;
        volley.Build(comic);
        volleyEnters.Start();
    }

    public override void Skip()
    {
        if (volleyEnters.IsRunning)
        {
            // The tap brings the shot forward while the panel is still sliding in; the entry
            // itself goes on.
            volleyPans.JumpTo(ShotTime);
        }
        else if (splashPops.IsRunning)
        {
            // A tap at 0.05 s jumps to the fade at 0.2 s; during the fade, Max keeps the time from
            // running backwards.
            splashPops.JumpTo(MathF.Max(splashPops.Time, SplashFadesFrom));
        }
        else if (!HurryFirst(bamPops, hitEnters, reloadEnters))
        {
            // A hurried step counts as running until its next visit, so the test below also holds
            // right after the tap, and the roar appears even if its time had not come.
            HurryFirst(finaleZooms, roarPops);
            if (finaleZooms.IsRunning)
                ShowRoar();
        }
    }

    private void PanVolley(ComicStep step)
    {
        volley.Picture.Pan(step.Progress, 39, 0);
        // The check for a built picture makes the shot fire once, although the pan may pass this
        // time again after a tap.
        if (step.Time >= ShotTime && !bam.IsBuilt)
            Begin(bamPops, bam);
    }

    private void SizeBam(bool swollen) => bam.Resize(swollen ? 106 : 78, swollen ? 181 : 122);

    private void EnterHit(ComicStep step)
    {
        const float SlideTime = 0.3f;
        SizeBam(swollen: false);
        Slide(hit, 35, step.Time / SlideTime);
        if (step.Time <= SlideTime)
            return;

        bam.Alpha = 0;
        // The red grows from about 0.19 at 0.3 s through 0.5 at 0.4 s to 1.125 at 0.6 s.
        hit.Picture.Redden(0.5f + 0.625f * (step.Time - 0.4f) / 0.2f);
    }

    private void BeginSplash()
    {
        // A tap may have cut the entry short, so the panel is put in its place, the bam hidden and
        // the red tint cleared.
        Slide(hit, 35, 1);
        (bam.Alpha, hit.Alpha) = (0, 1);
        Begin(splashPops, splash);
    }

    private void PopSplash(ComicStep step)
    {
        var (width, height) = step.Time switch
        {
            <= 0.1f => (273, 225),
            <= SplashFadesFrom => (327, 266),
            _ => (219, 184),
        };
        splash.Resize(width, height);
        // Clamping holds this at 1 until 0.2 s; from there it falls to 0 at 0.7 s.
        splash.Alpha = (step.Duration - step.Time) * 2;
    }

    private void EndSplash()
    {
        splash.Image.Visible = false;
        reloadEnters.Start();
    }

    /// <summary>
    /// At share 1 the crop has grown from 130 by 304 at (25, 34) to 155 by 338 at (0, 0), with its
    /// far corner fixed.
    /// </summary>
    private void ZoomReload(float share) => reload.Picture.Pan(share, -25, -34, 25, 34);

    private void BeginFinale()
    {
        // The last visit can fall short of the full share, so the zoom is completed here.
        ZoomReload(1);
        finale.Alpha = 1;
        finaleZooms.Start();
    }

    private void ZoomFinale(ComicStep step)
    {
        finale.Pan(step.Progress, 32, 31, -64, -62);
        if (step.Time > 0.2f)
            ShowRoar();
    }

    private void ShowRoar()
    {
        if (!roar.IsBuilt)
            Begin(roarPops, roar);
    }

    private void PopRoar(ComicStep step)
    {
        var swollen = step.Time is > 0.1f and <= 0.3f;
        roar.Resize(swollen ? 160 : 127, swollen ? 218 : 151);
    }

    private void BeginHold()
    {
        roar.Alpha = 0;
        // The veil dims the finale without hiding it, and the finale can go on zooming beneath it
        // during the hold.
        Veil(ClosingDimLevel);
        hold.Start();
    }
}
