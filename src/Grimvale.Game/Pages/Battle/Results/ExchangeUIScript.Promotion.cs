using System.Globalization;

namespace Grimvale.Game;

// The level-up and rank-up overlays: a heading and a line slide in from the right, the award between two stars from the left.
public sealed partial class ExchangeUIScript
{
    private const string LevelUpSound = "Grimvale/Audio/LevelUpAudio";
    private const float ScreenMiddle = 480;
    private const float StarGap = 20;
    private const float AwardRow = 305;

    // Seconds.
    private const float PromotionEntry = 0.6f;
    private const float AwardAppears = 1.2f;
    private const float AwardStands = 1.6f;
    private const float PromotionFadedOut = 3.3f;

    private readonly List<UIEffect01> promotionSlides = [];
    private readonly List<UIImage> awardImages = [];
    private readonly List<UIImage> promotionFrame = [];
    private GroupSlot m_LevelUpEffectBlk = null!;
    private float m_LevelUpRankShowTimer;
    private int m_LastLevel;

    /// <summary>An empty cell for what is no digit.</summary>
    public static Cell GetWaveShowFontTexRect(int num) =>
        num is >= 0 and <= 9 ? ExchangeAtlas.Digits[num] : ExchangeAtlas.Sheet.Cell(0, 0, 0, 0);

    /// <summary>The name of the player's rank; an empty cell below the first rank.</summary>
    public Cell GetRankNameTex()
    {
        var ranksReached = FixedConfig.Ranks.Count(rank => rank.FirstLevel <= gameState.GetPlayerLevel());
        return ranksReached > 0 ? ExchangeAtlas.RankNames[ranksReached - 1] : ExchangeAtlas.Sheet.Cell(0, 0, 0, 0);
    }

    /// <summary>Starts the level-up overlay; the argument is not used.</summary>
    public void SetupLevelUpEffectUI(bool bShow)
    {
        var level = gameState.GetPlayerLevel().ToString(CultureInfo.InvariantCulture);
        BeginPromotion(ExchangeAtlas.LevelUp, ExchangeAtlas.LevelLine);
        SlideAwardIn([.. level.Select(digit => GetWaveShowFontTexRect(digit - '0'))], y: 255, ExchangeAtlas.LevelStar);
    }

    /// <summary>Starts the rank-up overlay; the argument is not used.</summary>
    public void SetupRankUpEffectUI(bool bShow)
    {
        BeginPromotion(ExchangeAtlas.RankUp, ExchangeAtlas.RankLine);
        SlideAwardIn([GetRankNameTex()], y: 263, ExchangeAtlas.RankStar);
    }

    private static void Fade(List<UIImage> images, float alpha)
    {
        foreach (var image in images)
            image.SetColor(Color.White.WithAlpha(Math.Clamp(alpha, 0, 1)));
    }

    private void CheckLevel()
    {
        m_bExpEffectOver = gameState.GetPlayerLevel() <= m_LastLevel;
        if (m_bExpEffectOver)
            return;

        SetupLevelUpEffectUI(false);
        gameState.LEVEL_UP = true;
        gameState.SetNeedShowLevelupAnimation(1);
        GameApp.GetInstance().Save();
        PageSounds.PlayOnce(LevelUpSound);
    }

    private void BeginPromotion(Cell heading, Cell line)
    {
        ClearPromotion();
        promotionFrame.Add(m_LevelUpEffectBlk.Open().Shade(ExchangeAtlas.PromotionShade));
        var headingX = ScreenMiddle - heading.Width / 2f;
        promotionSlides.Add(m_UIManager.Slide(320, fromX: 945, [(headingX, PromotionEntry), (headingX, 2.6f)],
            group => promotionFrame.Add(group.Decal(heading, at: (0, 320)))));
        promotionSlides.Add(m_UIManager.Slide(AwardRow, fromX: 845, [(0, PromotionEntry), (0, 3)],
            group => promotionFrame.Add(group.Decal(line, at: (0, AwardRow)))));
    }

    private void SlideAwardIn(Cell[] award, float y, Cell star)
    {
        promotionSlides.Add(m_UIManager.Slide(AwardRow, fromX: -1000, [(0, PromotionEntry), (0, 3)], group =>
        {
            var x = ScreenMiddle - award.Sum(cell => cell.Width) / 2f;
            awardImages.Add(group.Decal(star, at: (x - StarGap - star.Width, 262)));
            foreach (var cell in award)
            {
                awardImages.Add(group.Decal(cell, at: (x, y)));
                x += cell.Width;
            }

            awardImages.Add(group.Decal(star, at: (x + StarGap, 262)));
        }));
        Fade(awardImages, 0);
    }

    private void UpdatePromotion(float elapsed)
    {
        if (promotionSlides is not [var heading, ..])
            return;

        promotionSlides.ForEach(slide => slide.Update());
        var time = m_LevelUpRankShowTimer += elapsed;
        var fadingOut = 2 * (PromotionFadedOut - time);
        Fade(awardImages, time < AwardStands ? time - AwardAppears : fadingOut);
        Fade(promotionFrame, fadingOut);
        if (!heading.EffectOver())
            return;

        ClearPromotion();
        m_bExpEffectOver = true;
    }

    private void ClearPromotion()
    {
        promotionSlides.ForEach(slide => slide.Clear());
        promotionSlides.Clear();
        awardImages.Clear();
        promotionFrame.Clear();
        m_LevelUpEffectBlk.Close();
        m_LevelUpRankShowTimer = 0;
    }
}
