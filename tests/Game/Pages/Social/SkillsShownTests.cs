/*
 * Goes through a table of nine skills, each at a level of its own, and compares the card, the
 * details and the price with it before buying one level. CardOf scrolls to a card and works out
 * its area. Effects and PriceOf read the details, given the shade that lies beneath them, so that
 * the cards under it are not read too. The amount shown, not the one in the table, is then
 * compared with what the purchase takes.
 */
using System.Globalization;
using static Grimvale.Game.BoostUIScript.Controls;
using static Grimvale.Game.enSkillType;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

/// <summary>What the skills page shows, held to the skills' published figures and prices, the profile and what is paid.</summary>
public sealed class SkillsShownTests : SocialPageTest
{
    /// <summary>
    /// A card has no control to ask for its area, so CardOf derives it from the touch area: a
    /// hotspot at (135, 130) means a card at (100, 100).
    /// </summary>
    private static readonly Vector2 HotspotInCard = new(35, 30);
    private static readonly Vector2 CardSize = new(269, 171);
    private static readonly Color Bonus = new(0, 1, 0);
    /// <summary>
    /// Leaves out currency marks that are shown elsewhere on the screen.
    /// </summary>
    private static readonly Rect DetailArea = new(347, 78, 548, 352);

    // Each skill with its name at a level, and what its details must show: the figures at that level and the next level's price.
    private static readonly (enSkillType Skill, string Name, uint Level, string Effects, int Cash, int Dark)[] Rows =
    [
        (FastRun, "Cardio", 3, "SPD 20%+", 12000, 0),
        (BuildCannon, "Bullet Buddy", 5, "TURRET DMG 129 | TURRET RPM 300", 21000, 0),
        (ThrowGrenade, "Fire in the Hole!", 6, "DMG 1260", 0, 270),
        (CoverMe, "Cover Me!", 2, "ALLY DMG +20%+", 8500, 0),
        (DoubleTeam, "Double Team", 0, "ALLY DMG +10%+", 5000, 0),
        (KillShot, "Kill Shot", 9, "CHANCE 14%", 0, 500),
        (FancyFootwork, "Fancy Footwork", 6, "CHANCE 27%", 0, 270),
        (HailMary, "Hail Mary", 0, "CHANCE 1%", 5000, 0),
        (MachoMan, "Macho Man", 10, "STA +100+", 0, 0),
    ];

    /// <summary>
    /// The purchases come to 51500 cash and 1040 dark, well within the purses set here, so none is
    /// refused. Each skill stands in the table once, so buying a level does not upset a later row.
    /// </summary>
    [Fact]
    public void EveryCardAndDetailShowsItsLevelFiguresAndPriceAndALevelCostsWhatItSays()
    {
        // Drops the skill owned from the start, which the table adds again at level 3. Skills at
        // level 0 are not added at all, as that means unlearned.
        Profile.GetPlayerSkilles().Clear();
        foreach (var (skill, _, level, _, _, _) in Rows.Where(row => row.Level > 0))
            Profile.AddSkill(new Skill(skill, level));
        // Just one card, this one, may bear the marker of the current skill.
        Profile.m_CurSkillType = BuildCannon;
        (Profile.gold, Profile.dark) = (100_000, 2000);
        Open(SceneUI.BoostUI);

        foreach (var (skill, name, level, effects, cash, dark) in Rows)
        {
            var what = $"{skill} at level {level}";
            var card = CardOf(skill);
            // The name is expected as the first label and the level as the last.
            var texts = Game.LabelsIn(card).Select(label => label.GetText()).ToList();
            var background = Game.CellsIn(card, [SkillsAtlas.Card, SkillsAtlas.LearnedCard]);
            var current = Game.CellsIn(card, [SkillsAtlas.CurrentMarker]).Count == 1;
            Assert.Equal(
                (what, name, $"LV {level}", level > 0 ? SkillsAtlas.LearnedCard : SkillsAtlas.Card, skill == BuildCannon),
                (what, texts[0], texts[^1], Assert.Single(background), current));

            Game.Tap(card.Center);
            // The last shade found is taken as the one beneath the details.
            var shade = Game.Shown<UIImage>().Last(image => Game.Draws(image, DialogAtlas.SoftShade));
            Assert.Equal((what, effects), (what, Effects(shade)));
            // The details of an unlearned skill show level 1, though its card shows level 0.
            Assert.Equal((what, $"LV {Math.Max(level, 1)}"), (what, Game.LabelsIn(new Rect(505, 222, 250, 25), shade).Single().GetText()));
            var price = PriceOf(shade);
            Assert.Equal((what, level < 10 ? (cash, 0, dark) : ((int, int, int)?)null), (what, price));
            // The pattern fails only on null, which is the case at level 10; there is nothing to
            // buy then, and the details are closed before the next card. Below this the three
            // amounts are set.
            if (price is not var (shownCash, shownVoltgems, shownDark))
            {
                Click(kIDSkillItemDetailClose);
                continue;
            }

            var (cashBefore, darkBefore) = (Profile.gold, Profile.dark);
            Click(level == 0 ? kIDSkillLearn : kIDSkillUpgrade);
            Assert.Equal(
                (what, $"Upgrade this skill for {shownCash} cash and {shownDark} orbel and {shownVoltgems} voltgems?"),
                (what, UIInspector.VisibleTexts().Single(text => text.StartsWith("Upgrade this skill", StringComparison.Ordinal))));
            Click(level == 0 ? kIDSkillLearnOK : kIDSkillUpgradeOK);
            Assert.Equal((what, shownCash, shownDark), (what, cashBefore - Profile.gold, darkBefore - Profile.dark));
            Assert.Equal((what, level + 1), (what, Profile.OwnedSkill(skill)!.Level));
            Click(kIDSkillItemDetailClose);
        }
    }

    /// <summary>The figures of the details, label and value, a "+" after each value in the colour of a bonus.</summary>
    private string Effects(UIControl shade)
    {
        // The label and the value of a figure share their line, though not their font.
        var labels = Game.LabelsIn(new Rect(400, 282, 500, 50), shade).OrderByDescending(label => label.Rect.Y).ThenBy(label => Game.StartOf(label)!.Value.X);
        // Labels and values alternate from top to bottom and left to right, so pairs of two give a
        // figure each: "TURRET DMG", "129", "TURRET RPM", "300" become "TURRET DMG 129 | TURRET
        // RPM 300".
        var texts = labels.Select(label => label.GetText().Trim() + (Game.ColorOf(label) == Bonus ? "+" : ""));
        return string.Join(" | ", texts.Chunk(2).Select(pair => string.Join(' ', pair)));
    }

    /// <summary>The amounts beside the currency marks of the details, or null if they show none.</summary>
    private (int Cash, int Voltgems, int Dark)? PriceOf(UIControl shade)
    {
        // Maps each currency mark to the amount beside it. The same currency shown twice would
        // throw on the duplicate key.
        var marks = Game.Over(shade).OfType<UIControlVisible>().Where(control => DetailArea.Contains(control.Rect.Center))
            .Select(control => (control, Cell: Game.CellOf(control, [CommonAtlas.Cash, CommonAtlas.Voltgem, CommonAtlas.Dark])))
            .Where(found => found.Cell is not null)
            .ToDictionary(found => found.Cell!.Value, found => Amount(found.control));
        // A currency without a mark counts as 0, while no mark at all gives null, so that a skill
        // without a price differs from a free one.
        return marks.Count == 0 ? null
            : (marks.GetValueOrDefault(CommonAtlas.Cash), marks.GetValueOrDefault(CommonAtlas.Voltgem), marks.GetValueOrDefault(CommonAtlas.Dark));

        int Amount(UIControl mark)
        {
            // Looks to the right of the mark, 200 wide and 5 beyond it above and below; exactly
            // one label must be there.
            var beside = new Rect(mark.Rect.XMax, mark.Rect.Y - 5, 200, mark.Rect.Height + 10);
            return int.Parse(Game.LabelsIn(beside, shade).Single().GetText(), CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Brings the card of a skill into view; it is found by its touch area.</summary>
    private Rect CardOf(enSkillType skill)
    {
        var id = (int)kIDBoostItemBegin + (int)skill;
        var list = Game.Shown<UIScrollPageView>()[0];
        // Each column holds two skills: 1 and 2 are in column 0, and 5 is in column (5 - 1) / 2 =
        // 2.
        var column = ((int)skill - 1) / 2;
        // Two columns count as in view, the page's own and the next: column 2 needs no scrolling
        // at page 1 or 2.
        if (Game.Control(id) is null || list.PageIndex > column || list.PageIndex < column - 1)
        {
            list.PageIndex = column;
            Game.Step(2);
        }

        // Looked up again, since scrolling can create or move the control.
        var hotspot = Game.Control(id) ?? throw new InvalidOperationException($"No card of {skill}.");
        return new Rect(hotspot.Rect.Position - HotspotInCard, CardSize);
    }
}
