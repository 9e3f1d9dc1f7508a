/*
 * Registers the pictures of the battle screen on one sheet and keeps the returned cells in static
 * fields, which drawing code reads by name. Field initializers run once, from top to bottom, no
 * later than the first access to a field, so nothing has to be called beforehand. SkillButton is
 * the one lookup by value; the other entries are taken directly.
 */
namespace Grimvale.Game;

/// <summary>The battle HUD: its bars, sticks, buttons and arrows, the items page and the camera choice.</summary>
public static class BattleAtlas
{
    /// <summary>
    /// Stays above the cells: initializers run in textual order, so a cell declared before it would
    /// call Add on null and the class would fail to initialize.
    /// </summary>
    public static readonly Sheet Sheet = new("Grimvale/UI/Materials/BattleUI");

    public static readonly Cell ItemsPanel = Sheet.Add(946, 241);
    public static readonly Cell MoveStickBase = Sheet.Add(226, 226);
    public static readonly Cell FireStickBase = Sheet.Add(226, 226);
    public static readonly Cell ItemCard = Sheet.Add(173, 166);
    /// <summary>
    /// Pairs the sheet's blank cell with a single added picture, of the same 173 by 166 as
    /// ItemCard, where AddButton would be given only a size.
    /// </summary>
    public static readonly ButtonCells ItemCardButton = new(Sheet.Blank, Sheet.Add(173, 166));
    public static readonly Cell StartPrompt = Sheet.Add(720, 124);

    public static readonly ButtonCells MoveThumb = Sheet.AddButton(91, 91);
    public static readonly ButtonCells FireThumb = Sheet.AddButton(91, 91);
    public static readonly Cell LootVoltgem = Sheet.Add(103, 96);
    public static readonly IReadOnlyList<Cell> ExitArrow = Sheet.AddSeries(4, 92, 76);
    public static readonly ButtonCells Pause = Sheet.AddButton(98, 75);
    public static readonly ButtonCells CloseItems = Sheet.AddButton(187, 68);
    /// <summary>
    /// Has the size of Items but also asks for a disabled look, as ConfirmCamera does among the
    /// camera buttons.
    /// </summary>
    public static readonly ButtonCells Swap = Sheet.AddButton(96, 63, disabled: true);
    public static readonly ButtonCells Items = Sheet.AddButton(96, 63);

    /// <summary>The buttons of the five active skills; see <see cref="SkillButton"/>.</summary>
    public static readonly IReadOnlyList<ButtonCells> Skills = [.. Enumerable.Range(0, 5).Select(_ => Sheet.AddButton(96, 63))];

    public static readonly IReadOnlyList<Cell> BlinkingOk = Sheet.AddSeries(4, 191, 62);
    public static readonly ButtonCells BlinkingOkButton = new(Sheet.Blank, Sheet.Add(191, 62));
    public static readonly ButtonCells CameraOne = Sheet.AddButton(153, 49);
    public static readonly ButtonCells CameraTwo = Sheet.AddButton(153, 49);
    public static readonly ButtonCells ConfirmCamera = Sheet.AddButton(153, 49, disabled: true);

    public static readonly Cell WaveReadOut = Sheet.Add(88, 60);
    public static readonly Cell TimeLimitPlate = Sheet.Add(160, 44);
    public static readonly Cell BarFrame = Sheet.Add(315, 52);
    public static readonly Cell HpFill = Sheet.Add(24, 17);
    public static readonly Cell StaminaFill = Sheet.Add(24, 17);
    public static readonly IReadOnlyList<Cell> HpFlash = Sheet.AddSeries(3, 257, 27);
    public static readonly IReadOnlyList<Cell> StaminaFlash = Sheet.AddSeries(3, 257, 27);

    // Arrows point to the right until they are turned.
    public static readonly Cell EnemyArrow = Sheet.Add(38, 35);
    public static readonly Cell FriendArrow = Sheet.Add(26, 35);

    public static readonly Cell PageDot = Sheet.Add(11, 11);
    public static readonly Cell CurrentPageDot = Sheet.Add(11, 11);
    public static readonly Cell Shade = Sheet.AddSolid(Color.Black.WithAlpha(0.6f));

    /// <summary>
    /// Turns the skill into an index by its distance from FastRun: FastRun gives 0, the skill four
    /// values later gives 4, the last button. There is no range check, so a skill outside those
    /// five values throws.
    /// </summary>
    public static ButtonCells SkillButton(enSkillType activeSkill) => Skills[activeSkill - enSkillType.FastRun];
}
