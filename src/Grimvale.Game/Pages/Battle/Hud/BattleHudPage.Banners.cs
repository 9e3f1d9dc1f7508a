/*
 * Each setup method builds two sliding lines and hands them to ShowBanner, which drops the running
 * pair and opens the group for the still part. UpdateBanners moves the lines, and once both are
 * over it clears them, closes the group, brings back the battle's tune and, after a passed stage,
 * leaves for the results. The boss warning has a slot of its own, so it can run beside a banner
 * and sets off none of these closing steps.
 */
using System.Globalization;

namespace Grimvale.Game;

// Each banner is an upper line that passes to the right, a lower one that passes to the left, and a part that stands still.
public abstract partial class BattleHudPage
{
    protected const float UpperRow = 355;
    protected const float LowerRow = 260;
    private const float QuickEntry = 0.5f; // Seconds.
    private const int FramesBeforeBurst = 6;

    /// <summary>How long the perfect wave's banner stays, and its jingle plays before the battle's tune comes back.</summary>
    public const float PerfectWaveSeconds = QuickEntry + Slides.RestAndLeaveSeconds;

    private static readonly Vector2 StripeCorner = new(1, 310);

    private GroupSlot m_EffectGroup = null!;
    private UIEffect01? m_Effect01;
    private UIEffect01? m_Effect02;
    private UIEffect01? m_Effect03;

    protected abstract (Cell Words, Cell Footer) Victory { get; }

    /// <summary>An empty cell for what is no digit.</summary>
    public static Cell GetWaveShowFontTexRect(int num) =>
        num is >= 0 and <= 9 ? WaveBannerAtlas.Digits[num] : WaveBannerAtlas.Sheet.Cell(0, 0, 0, 0);

    public void SetupWavePassedEffect() => ShowBanner(
        m_UIManager.PassRight(new(207, UpperRow), AddWaveCount),
        m_UIManager.PassLeft(new(374, LowerRow), line => line.Decal(WaveBannerAtlas.WaveFooter, at: (0, 260))))
        .Decal(WaveBannerAtlas.Stripe, StripeCorner);

    public void SetupPerfectWavePassedEffect()
    {
        // Nothing here ends the jingle; UpdateBanners switches the music back when both lines are
        // over.
        SceneUIManager.Instance().SetMusicPlayerState(SceneUIManager.MusicState_PerfectWaveAudioState);
        var still = ShowBanner(
            m_UIManager.PassRight(new(226, 230), line => line.Decal(WaveBannerAtlas.Perfect, at: (0, 340)), QuickEntry),
            m_UIManager.PassLeft(new(374, LowerRow), line => line.Decal(WaveBannerAtlas.PerfectFooter, at: (0, 270)), QuickEntry));
        still.Decal(WaveBannerAtlas.GoldStripe, StripeCorner);
        // Blank frames hold the burst back: 6 frames at 0.05 seconds make 0.3 seconds, most of the
        // 0.5 seconds that the lines take to enter.
        Cell[] frames = [.. Enumerable.Repeat(WaveBannerAtlas.Sheet.Blank, FramesBeforeBurst), .. WaveBannerAtlas.Burst];
        still.Flipbook(frames, at: (256, 100, 468, 472), interval: 0.05f, loops: 1);
    }

    public void SetupStagePassedEffect() => ShowBanner(
        m_UIManager.PassRight(new(108, UpperRow), line => line.Decal(Victory.Words, at: (0, 350))),
        m_UIManager.PassLeft(new(182, LowerRow), line => line.Decal(Victory.Footer, at: (0, 260))))
        .Decal(WaveBannerAtlas.GoldStripe, StripeCorner);

    public void SetupBossComeInEffect()
    {
        // Only an earlier boss warning is cleared, not a running banner.
        m_Effect03?.Clear();
        m_Effect03 = m_UIManager.PassRight(new(210, 325), line => line.Decal(WaveBannerAtlas.BossComing, at: (0, 350)));
    }

    /// <summary>A banner whose lower line is empty.</summary>
    protected void ShowOneLineBanner(Cell words) => ShowBanner(
        m_UIManager.PassRight(new(300, UpperRow), line => line.Decal(words, at: (0, 350))),
        m_UIManager.PassLeft(new(182, LowerRow), line => line.Decal(words.Sheet.Blank, at: (0, 260))));

    private void AddWaveCount(IControlList line)
    {
        line.Decal(WaveBannerAtlas.Wave, at: (0, 350));
        // Digits are laid out from 210, each as far on as the one before is wide. For wave 12 the
        // 2 stands at 210 plus the width of the 1, and the closing word follows 10 units after the
        // 2.
        var x = 210f;
        foreach (var digit in gameState.m_BattleWaves.ToString(CultureInfo.InvariantCulture))
        {
            // Subtracting '0' turns the character '7' into 7; a minus sign would give -3 and so
            // the empty cell.
            var cell = GetWaveShowFontTexRect(digit - '0');
            line.Decal(cell, at: (x, 353));
            x += cell.Width;
        }

        line.Decal(WaveBannerAtlas.Cleared, at: (x + 10, 350));
    }

    /// <summary>Replaces the running banner, and gives the group for the part that stands still.</summary>
    private uiGroup ShowBanner(UIEffect01 upper, UIEffect01 lower)
    {
        // The new lines already exist at this point, since callers build them as arguments; only
        // the old pair is cleared.
        m_Effect01?.Clear();
        m_Effect02?.Clear();
        (m_Effect01, m_Effect02) = (upper, lower);
        return m_EffectGroup.Open();
    }

    protected void UpdateBanners()
    {
        // Updated before the early return, so that the boss warning also moves when no banner is
        // running.
        m_Effect03?.Update();
        if (m_Effect01 is null || m_Effect02 is null)
            return;

        m_Effect01.Update();
        m_Effect02.Update();
        // The line that finishes first waits for the other, so the still part stays until both are
        // done.
        if (!m_Effect01.EffectOver() || !m_Effect02.EffectOver())
            return;

        // Emptying both fields makes the closing steps run once per banner.
        m_Effect01 = m_Effect02 = null;
        m_EffectGroup.Close();
        SceneUIManager.Instance().SetMusicPlayerState(SceneUIManager.MusicState_BattleAudioState);
        // Leaving waits for the end of the banner, so a passed stage needs one to get to the
        // results.
        if (m_bStagePassed)
            LeaveForResults();
    }
}
