/*
 * AddVitalsAndWeapon puts the health and stamina bars and the weapon swap into a HUD group, and
 * UpdateVitals then feeds the bars the player's current values. ShowCards builds the paged row of
 * items from whatever collection and card builder a page passes in. PlaceOf tells DesktopControls
 * where the shared controls are, so a control that is missing from its group cannot be worked by
 * its key.
 */
using static Grimvale.Ui.AutoUIResolution;
using HudId = Grimvale.Game.BattleUIScript.Controls;

namespace Grimvale.Game;

// The controls that every battle has. Their ids are the same on both pages.
public abstract partial class BattleHudPage : IBattleHud
{
    private const int CardsPerPage = 5;
    private const float DotPitch = 25;

    protected static readonly Vector2 SkillButtonCorner = new(824, 260);

    /// <summary>
    /// Kept so that the next call of ShowCards can take the old row and its dots off the bar.
    /// </summary>
    private UIScrollPageView? m_PowerUpsView;
    private UIDotScrollBar? m_PowerUpsScrollBar;

    public Vector3 PlayerPosition => player.GetTransform().Position;

    protected GroupSlot m_DesktopGroup { get; private set; } = null!;

    /// <summary>
    /// Null while no clock is shown or after its last time was set; ShowTimeLeft then does nothing.
    /// </summary>
    protected UIText? m_LevelCountDownTimer { get; set; }

    /// <summary>
    /// Made on first use from the player's health at that moment, so the player must be set by
    /// then. The same bar is kept for later use.
    /// </summary>
    private VitalBar playerHpProgressBar => field ??= new(BattleAtlas.HpFill, BattleAtlas.HpFlash, player.GetHp());

    private VitalBar playerStaminaProgressBar => field ??= new(BattleAtlas.StaminaFill, BattleAtlas.StaminaFlash, player.GetStamina());

    public abstract void SetupBattleUI(bool bShow);

    /// <summary>Where the shared controls are; a page says when they can be used, and where its own are.</summary>
    public virtual Rect? PlaceOf(HudControl control) => control switch
    {
        HudControl.MoveStick => m_MoveJoystickBtn?.Rect,
        HudControl.FireStick => m_ShootJoystickBtn?.Rect,
        HudControl.Swap => PlaceIn(m_DesktopGroup.Group, HudId.kIDSwapWeaponBtn),
        HudControl.Items => PlaceIn(m_DesktopGroup.Group, HudId.kIDBattleItem),
        _ => null,
    };

    public bool HasOtherButtonAt(Vector2 point) => false;

    /// <summary>Shows a last time in the clock's place and stops refreshing it.</summary>
    public void IsCoundDownOver(float seconde)
    {
        // The text must be written before the reference is dropped, because ShowTimeLeft writes
        // through it.
        ShowTimeLeft(seconde);
        m_LevelCountDownTimer = null;
    }

    /// <summary>
    /// Null if the group is closed or holds no control with this id.
    /// </summary>
    protected static Rect? PlaceIn(uiGroup? group, ControlId id) => group?.GetControl(id.Value)?.Rect;

    protected void AddVitalsAndWeapon(uiGroup hud, int weaponsCarried)
    {
        var raised = BattleScreen.Margin.Y;
        hud.Image(BattleAtlas.BarFrame, at: (309, 580 + raised));
        playerHpProgressBar.AddTo(hud, new Vector2(364, 609 + raised));
        playerStaminaProgressBar.AddTo(hud, new Vector2(364, 580 + raised));
        // With too few weapons a plain image without the button's id takes its place, so PlaceOf
        // finds nothing and the swap key has no effect.
        if (weaponsCarried >= WeaponsToSwap)
            hud.Button(HudId.kIDSwapWeaponBtn, BattleAtlas.Swap, at: (600, 32), shift: RightAnchored);
        else
            hud.Image(BattleAtlas.Swap.Disabled, at: (600, 32), shift: RightAnchored);
    }

    protected void UpdateVitals()
    {
        playerHpProgressBar.Show(player.GetHp(), player.GetMaxHp());
        playerStaminaProgressBar.Show(player.GetStamina(), player.GetMaxStamina());
    }

    /// <summary>
    /// The cast cuts off the fraction and negative times become zero: 59.9 shows as 59 seconds,
    /// -3.2 as 0.
    /// </summary>
    protected void ShowTimeLeft(float seconds) => m_LevelCountDownTimer?.SetText(UtilsEx.TimeToStr_HMS(Math.Max(0, (long)seconds)));

    /// <summary>Fills the items bar with a paged row of cards; <paramref name="addCard"/> is given each card's left edge.</summary>
    protected void ShowCards<T>(uiGroup bar, IReadOnlyCollection<T> items, Action<IControlList, float, T> addCard)
    {
        // The old row goes first, even if there is nothing new to show, so an empty collection
        // leaves the bar without cards and dots.
        bar.Remove(m_PowerUpsView);
        bar.Remove(m_PowerUpsScrollBar);
        if (items.Count == 0)
            return;

        m_PowerUpsView = bar.PagedList(at: (32, 248, 898, 166), pageWidth: 915, spacing: 50);
        m_PowerUpsView.SetMoveParam(AutoUI.AutoRect(new Rect(0, 225, 960, 220)), AutoUI.AutoDistance(20), AutoUI.AutoDistance(20));
        m_PowerUpsView.Bounds = AutoUI.AutoRect(new Rect(42, 248, 865, 166));
        // Twelve items make pages of 5, 5 and 2.
        foreach (var onePage in items.Chunk(CardsPerPage))
        {
            var cards = UIUtils.BuildUIGroupControl(0, new Rect(0, 0, 865, 166));
            // The slot starts again at 0 on each page, so the left edge counts from the page: the
            // third card is at twice the card's width.
            foreach (var (slot, item) in onePage.Index())
                addCard(cards, slot * BattleAtlas.ItemCard.Width, item);
            m_PowerUpsView.Add(cards);
        }

        // Worked out after the loop, when the page count is final. Half a pitch per page centres
        // the dots on 480, the middle of a 960-wide layout: three pages start at 442.5.
        var dotsX = 480 - DotPitch / 2 * m_PowerUpsView.PageCount;
        m_PowerUpsScrollBar = bar.PageDots(
            m_PowerUpsView, BattleAtlas.PageDot, BattleAtlas.CurrentPageDot, at: (dotsX, 200, 100, 20), DotPitch);
    }
}
