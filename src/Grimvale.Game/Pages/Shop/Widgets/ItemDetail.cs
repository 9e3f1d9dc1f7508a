/*
 * Draws the details of a piece of gear, a power-up or a money pack in the one group that the slot
 * holds. Each Show goes through the private Open, which lays the shade, panel, title, picture and
 * closing area, and then adds its own figures and buttons. For gear, the ownership and the state
 * of the buff decide the buttons. A running buff also leaves its text in countdown, which
 * CountDown must be called repeatedly to refresh; when the time is up, it goes back through Show.
 */
using static Grimvale.Game.FixedConfig;
using static Grimvale.Game.ShopUIScript.Controls;

namespace Grimvale.Game;

/// <summary>The details of one item, over the list. A touch to the right of the figure closes them, unless it is on a button.</summary>
internal sealed class ItemDetail(UIManager manager) : GroupSlot(manager)
{
    /// <summary>
    /// LookDialog lays the shade of its undo questions over this same area, so a change here moves
    /// both.
    /// </summary>
    public static readonly Rect ListArea = new(347, 78, 548, 352);

    private static readonly Vector2 IconCenter = new(560, 292);
    private static readonly Vector2 LeftButton = new(413, 77), MiddleButton = new(515, 77), RightButton = new(640, 77);
    private static readonly Vector2 OnlyButton = new(535, 77);
    private static readonly Rect DescriptionArea = new(433, 128, 400, 70);

    /// <summary>
    /// Set by Show for gear with a running buff and cleared by each Open. Closing the slot does not
    /// clear it, which is why CountDown tests IsOpen as well.
    /// </summary>
    private (UIText Text, GearBuff Buff, Gear Gear)? countdown;

    public void Show(Gear gear)
    {
        var buttons = gear is WeaponGear ? GearButtons.Weapon : GearButtons.Armor;
        var detail = Open(ShopAtlas.Details, gear.Name, gear.IsLocked ? gear.Silhouette : gear.Icon, buttons.Close);
        detail.TierAndStats(gear, gear.Stats, new Vector2(770, 328), Fonts.Size15);
        if (gear.IsFromSiblingGame)
        {
            detail.Text(gear.Introduction, Fonts.Size13, Color.Green, DescriptionArea);
        }
        else
        {
            detail.Text(gear.Introduction, Fonts.Size15, Constant.TextCommonColor, DescriptionArea);
            AddPrice(detail, gear.Price);
        }

        // A record is required besides a running buff, because the time is read from it now and by
        // each later CountDown.
        if (gear.Buff is { IsRunning: true, Record: { } record } buff)
        {
            var left = UtilsEx.TimeToStr_AHMS(record.GetEffectiveTime());
            countdown = (detail.CenteredText(left, Fonts.Size15, Constant.TextCommonColor, at: (468, 206, 185, 30)), buff, gear);
        }

        foreach (var mark in ShopCards.MarksOf(gear))
            detail.Decal(mark, at: (gear.Ownership == Ownership.NotOwned ? 440 : 470, 242));
        AddActions(detail, gear, buttons);
    }

    public void Show(PowerUpGoods goods)
    {
        var detail = Open(ShopAtlas.Details, goods.Row.name, PowerUpAtlas.Of(goods.Row.type), kIDPowerUPSItemBuyClose);
        detail.PriceTag(goods.Price, new Vector2(750, 212));
        detail.Line(goods.Stock, new Vector2(460, 227));
        detail.Stats(goods.Stats, new Vector2(760, 292), Fonts.Size15);
        detail.Text(goods.Row.introduction, Fonts.Size15, Constant.TextCommonColor, DescriptionArea);
        detail.Button(kIDPowerUPSItemBuy, ShopAtlas.Buy, OnlyButton);
    }

    public void Show(IAPCfg pack, Cell picture)
    {
        // Gold is tested first: a pack with gameGold above 0 is titled CASH, one with only
        // gameDollor CRYSTAL, and one with neither gets an empty title and, below, no button.
        var title = pack.gameGold > 0 ? "CASH " + StatLine.Number(pack.gameGold)
            : pack.gameDollor > 0 ? "CRYSTAL " + StatLine.Number(pack.gameDollor)
            : "";
        var detail = Open(ShopAtlas.PackDetails, title, picture, kIDBankItemBuyClose, new Vector2(630, 316));
        detail.Text(pack.introduction, Fonts.Size15, Constant.TextCommonColor, at: (433, 146, 410, 94));
        if (pack.gameDollor > 0)
            detail.Button(kIDBankItemBuy, ShopAtlas.WatchAd, OnlyButton);
        else if (pack.gameGold > 0)
            detail.Button(kIDBankGameDollerToGoldBuy, ShopAtlas.Exchange, OnlyButton);
    }

    /// <summary>Keeps the time of a shown buff current; one that runs out is switched off, and the details are built anew.</summary>
    public void CountDown()
    {
        if (!IsOpen || countdown is not var (text, buff, gear))
            return;

        var seconds = buff.Record!.GetEffectiveTime();
        if (seconds > 0)
        {
            text.SetText(UtilsEx.TimeToStr_AHMS(seconds));
            return;
        }

        // The switch comes before Show, which reads the gear's buff again: one still running would
        // start another countdown with no time left.
        buff.Switch(on: false);
        Show(gear);
    }

    private static void AddPrice(uiGroup detail, Price price)
    {
        if (price.SalePercent is not null)
        {
            detail.Amount(price.Currency, $"{price.List}", new Vector2(750, 236));
            detail.Decal(CommonAtlas.StrikeLine, at: (714, 240, 90, 7));
        }

        detail.PriceTag(price, new Vector2(750, 212));
    }

    private static void AddActions(uiGroup detail, Gear gear, GearButtons buttons)
    {
        // The first case that fits wins, so a worn piece with a switched-off buff goes to the buff
        // button and not to the look buttons. Worn gear that fits neither case gets no button.
        switch (gear.Ownership)
        {
            case Ownership.NotOwned:
                AddOffer(detail, gear, buttons);
                break;
            case Ownership.InReserve:
                AddReserveActions(detail, gear, buttons);
                break;
            case Ownership.InUse when gear.Buff is { IsSwitchedOff: true } buff:
                AddBuffButton(detail, buff, buttons, MiddleButton);
                break;
            case Ownership.InUse when gear is ArmorGear { Buff.Use: GameState.NoBuff } piece:
                if (Transmogrification.HasLook(piece.Suite, piece.Part))
                    detail.Button(kIDDissTransmogrify, ShopAtlas.UndoLook, MiddleButton);
                else
                    detail.Button(kIDTransmogrify, ShopAtlas.Transmogrify, MiddleButton);
                break;
        }
    }

    private static void AddOffer(uiGroup detail, Gear gear, GearButtons buttons)
    {
        if (gear.IsNew)
            detail.Decal(ShopAtlas.NewBadge, at: (610, 312));
        if (gear.IsLocked)
        {
            detail.Line(gear.Requirement.TrimEnd(), new Vector2(455, 222));
            return;
        }

        detail.Button(buttons.TryOn, ShopAtlas.TryOn, LeftButton);
        if (gear.IsFromSiblingGame)
            detail.Button(kIDGetRaptorianGame, DialogAtlas.GetSiblingGame, at: (624, 76));
        else
            detail.Button(buttons.Buy, ShopAtlas.Buy, RightButton);
    }

    private static void AddReserveActions(uiGroup detail, Gear gear, GearButtons buttons)
    {
        var buff = gear.Buff;
        // The two calls share the row: a running buff puts its button in the middle and leaves out
        // Equip, a spent one puts renewal left and Equip right, and with neither, Equip stands
        // alone in the middle.
        AddBuffButton(detail, buff, buttons, buff.HasRunOut ? LeftButton : MiddleButton);
        if (!buff.IsRunning)
            detail.Button(buttons.Equip, ShopAtlas.Equip, buff.HasRunOut ? RightButton : MiddleButton);
        if (!gear.IsFromSiblingGame)
            detail.Button(buttons.Sell, ShopAtlas.Sell, at: (750, 357));
    }

    private static void AddBuffButton(uiGroup detail, GearBuff buff, GearButtons buttons, Vector2 at)
    {
        if (buff.IsRunning)
            detail.Button(buttons.UseBuff, ShopAtlas.UseBuff, at);
        else if (buff.HasRunOut)
            detail.Button(buttons.RenewBuff, ShopAtlas.RenewBuff, at);
    }

    private uiGroup Open(Cell panel, string title, Cell picture, ControlId closeId, Vector2? pictureCenter = null)
    {
        // Cleared before anything is drawn, or CountDown would go on with the previous item and,
        // at its end, show that one over the new.
        countdown = null;
        var detail = Open();
        detail.Image(DialogAtlas.SoftShade, ListArea);
        detail.Image(panel, at: (390, 92));
        detail.CenteredParagraph(title, at: (500, 402, 250, 25));
        detail.Picture(picture, pictureCenter ?? IconCenter);
        // Reaches from x 340 to 960 and so takes in the places of the buttons, which the callers
        // add after it.
        detail.Hotspot(closeId, at: (340, 0, 620, 640));
        return detail;
    }
}
