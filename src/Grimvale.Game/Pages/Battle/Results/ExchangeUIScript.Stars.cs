/*
 * Reveals the battle's stars on a timer and then opens the bonus dialog. AddStarPanel starts the
 * timer, and OnUpdate drives it through UpdateStars, which calls RevealStar for each star due. The
 * timer and starsShown carry the state between ticks; a null timer means that no reveal is
 * running, and pressing Next sets it to null to end one early.
 */
namespace Grimvale.Game;

// The report's stars, revealed one by one, and the dialog that tells their bonus.
public sealed partial class ExchangeUIScript
{
    private const string StarSound = "Grimvale/Audio/RankUpAudio";
    private const int StarsForBonus = 2;
    private const int MostStars = 3;
    private const float StarPitch = 128;
    private const float m_BattleStarTimeInterval = 0.85f;

    private GroupSlot m_BattleStarDialog = null!;
    private UIAnimationControl? m_BattleStarAnimation;
    private UIText? starCaption;
    private float? m_BattleStarTimer;
    private int starsShown;

    private int Stars => Math.Min(gameState.GetBattleStar(), MostStars);

    public void SetupBattleStarDialog(bool bShow)
    {
        m_BattleStarDialog.Close();
        if (!bShow)
            return;

        var message = Stars switch
        {
            2 => "Your 2 star rating gives 10% extra rewards!",
            3 => "Your 3 star rating gives 20% extra rewards!",
            _ => "",
        };
        var dialog = m_BattleStarDialog.Open();
        dialog.Shade(DialogAtlas.Shade);
        dialog.Image(DialogAtlas.Panel, DialogCorner);
        dialog.CenteredText(message, Fonts.Size18, Constant.TextCommonColor, at: (262, 200, 420, 150));
        dialog.Button(Controls.kIDDialogBattleStarOK, DialogAtlas.Ok, at: (385, 152));
    }

    private void AddStarPanel(uiGroup view)
    {
        view.Image(ExchangeAtlas.StarPanel, at: (490, 160));
        // No stars leaves the panel empty and the timer null, so no dialog follows.
        if (Stars == 0)
            return;

        (m_BattleStarTimer, starsShown) = (0, 0);
        starCaption = view.CenteredText("", Fonts.Size18, Constant.TextCommonColor, at: (583, 141, 200, 30));
        AnnounceNextStar(view);
    }

    /// <summary>Plays the burst where the next star will appear, if there is one to come.</summary>
    private void AnnounceNextStar(uiGroup view)
    {
        view.Remove(m_BattleStarAnimation);
        // Uses the count of stars already shown as the next one's index: after one star the burst
        // stands at 436 + 128 = 564.
        var place = new Rect(436 + StarPitch * starsShown, 113, 238, 235);
        m_BattleStarAnimation = starsShown < Stars ? view.Flipbook(ExchangeAtlas.StarBurst, place, interval: 0.2f, loops: 1) : null;
    }

    private void UpdateStars(float elapsed)
    {
        // Adding to a null timer gives null, so this returns at once when no reveal is running.
        if ((m_BattleStarTimer += elapsed) is not { } time || m_uiGroup.Group is not { } view)
            return;

        // A loop, so that a slow frame costs no star.
        while (starsShown < Stars && time > m_BattleStarTimeInterval * (starsShown + 1))
            RevealStar(view);
        // Waits one more interval after the last star: three stars come after 0.85, 1.7 and 2.55
        // seconds, the dialog after 3.4.
        if (time <= m_BattleStarTimeInterval * (Stars + 1))
            return;

        // Cleared first, or the next tick would open the dialog again.
        m_BattleStarTimer = null;
        starCaption?.SetText("");
        SetupBattleStarDialog(Stars >= StarsForBonus);
    }

    private void RevealStar(uiGroup view)
    {
        // Drawn before starsShown is raised below, as the place counts from 0 and the captions
        // from 1.
        view.Decal(ExchangeAtlas.Star, at: (506 + StarPitch * starsShown, 184));
        // In a two-star battle the second star names what earned it: a fast pass, else a pass
        // without a bruise, else nothing. A third star reads "Untouched".
        starCaption?.SetText(++starsShown switch
        {
            1 => "Stage complete",
            2 when Stars == MostStars || gameState.m_IsFastPassBattle => "Speed Run",
            2 when !gameState.m_IsNoBruisePassBattle => "",
            _ => "Untouched",
        });
        PageSounds.PlayOnce(StarSound);
        AnnounceNextStar(view);
    }
}
