/*
 * Compares a piece of gear before and after a buff by drawing its icon twice, each with a column
 * of values. Show turns a buff id into a weapon or an armour piece and passes it to the matching
 * Set method, which looks up the table row and builds two lists of rows, one without the buff and
 * one with it. AddCards then places both cards around the centre of the frame. If the gear is not
 * in the tables, nothing is drawn.
 */
using static Grimvale.Game.Avatar;
using static Grimvale.Game.enPropsAdditionType;

namespace Grimvale.Game;

/// <summary>A suit piece or gun twice within a frame: with its plain values on the left and its buffed ones on the right.</summary>
public sealed class BuffCards(IControlList page, Rect frame, PropsAdditionImpl? buff)
{
    private const float IconGap = 60;
    private const float RowStep = 20;

    public void Show(int buffId)
    {
        var (part, item) = GameApp.Profile.GetWorAIDByPropsID(buffId);
        if (part == GearIcons.WeaponPart)
            SetWeaponIntro((WeaponType)item);
        else if (part >= 0)
            SetAvatarIntro(item, (AvatarType)part);
    }

    public void SetAvatarIntro(int suite, AvatarType part)
    {
        if (GameApp.Tables.GetAvatarCfg((AvatarSuiteType)suite, part) is { } row)
            AddCards(GearIcons.Piece(suite, part), firstRowDrop: 25, ArmourRows(row, null), ArmourRows(row, buff));
    }

    public void SetWeaponIntro(WeaponType type)
    {
        // If several rows share a type, the last one in the table counts.
        if (GameApp.Tables.weapons.FindLast(row => row.type == type) is { } row)
            AddCards(GearIcons.Weapon(type), firstRowDrop: 10, WeaponRows(row, null), WeaponRows(row, buff));
    }

    public void SetMaxAnimation(Vector2 pos) => page.Flipbook(ChestAtlas.MaxBadge, pos, interval: 0.2f);

    /// <summary>
    /// Yields the tier and then one row for each bonus that applies; a bonus of 0 gets no row. The
    /// buff changes only the bonus of its own type, so the other rows look the same on both cards.
    /// </summary>
    private static IEnumerable<Row> ArmourRows(FixedConfig.AvatarCfg piece, PropsAdditionImpl? buff)
    {
        yield return new("TIER ", $"{piece.m_Class}", Color.White);
        foreach (var (label, type, read) in ArmorGear.Bonuses)
        {
            var value = read(piece.prop);
            // The order of the tests matters: a speed penalty and hit points are caught before the
            // buff is looked at, so neither is scaled by it.
            if (value < 0 && type == E_SpeedAdditive)
                yield return new(label, StatLine.Percent(value), Color.Red);
            else if (value > 0 && type == E_HpAdditive)
                yield return new(label, StatLine.Number(value), Color.White); // Points, not a share, and no buff changes them.
            else if (value > 0 && buff?.GetPropsAddition().PropsType == type)
                yield return new(label, StatLine.Percent(buff.GetEffect(value)), Color.Green);
            else if (value > 0)
                yield return new(label, StatLine.Percent(value), Color.White);
        }
    }

    /// <summary>
    /// The table's rpm is the time between shots in seconds, hence the division: 0.1 is shown as
    /// 600 rounds a minute.
    /// </summary>
    private static Row[] WeaponRows(FixedConfig.WeaponCfg gun, PropsAdditionImpl? buff) =>
    [
        new("TIER ", $"{gun.mClass}", Color.White),
        buff is null ? new("DMG ", $"{gun.dmg}", Color.White) : new("DMG ", $"{(int)(buff.GetEffect(gun.dmg) * gun.rpm)}", Color.Green),
        new("RPM ", $"{(int)MathF.Round(60 / gun.rpm)}", Color.White),
        new("SPD ", StatLine.Percent(gun.spd), gun.spd > 0 ? Color.Green : Color.Red),
    ];

    private void AddCards(Cell icon, float firstRowDrop, IEnumerable<Row> plain, IEnumerable<Row> buffed)
    {
        // The icons stand 60 units to either side of the frame's centre. With an icon 100 wide,
        // the right one starts at +60 and the left one runs from -160 to -60.
        var right = new Rect(frame.Center + new Vector2(IconGap, 40), icon.Size);
        AddCard(icon, right.Offset(-icon.Width - 2 * IconGap, 0), firstRowDrop, plain);
        AddCard(icon, right, firstRowDrop, buffed);
        SetMaxAnimation(right.Position + right.Size - new Vector2(40));
    }

    private void AddCard(Cell icon, Rect iconArea, float firstRowDrop, IEnumerable<Row> rows)
    {
        page.Decal(icon, iconArea);
        foreach (var (index, row) in rows.Index())
        {
            // Rows run downwards from below the icon, 20 apart: armour rows lie 25, 45 and 65
            // under its lower edge. Labels end 4 units before the icon's middle, where the values
            // begin.
            var (middle, y) = (iconArea.Center.X, iconArea.Y - firstRowDrop - index * RowStep);
            page.RightText(row.Label, Fonts.Size15, Constant.TextCommonColor, at: (middle - 204, y, 200, 20));
            page.Text(row.Value, Fonts.Size13, row.Color, at: (middle, y - 1, 200, 20));
        }
    }

    private readonly record struct Row(string Label, string Value, Color Color);
}
