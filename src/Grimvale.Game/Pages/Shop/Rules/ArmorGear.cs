/*
 * Adapts one row of the avatar table to the contract of Gear, so that a suit piece can be listed,
 * priced, traded and worn. Suite and Part together identify the piece in the profile and the icon
 * atlas, and their numbers look up its buff. Nothing is cached, so an answer can differ after a
 * purchase or a change of buff. Buy and Sell in the base class handle the money and then call
 * AddToProfile or RemoveFromProfile here, which must not charge or pay.
 */
using static Grimvale.Game.Avatar;
using static Grimvale.Game.enPropsAdditionType;
using static Grimvale.Game.FixedConfig;

namespace Grimvale.Game;

/// <summary>One row of the armour table, in the shop.</summary>
public sealed class ArmorGear(AvatarCfg row) : Gear
{
    private const string SiblingGameSuit = "Raptorian Run";

    /// <summary>What a piece can add, in the order in which it is listed.</summary>
    internal static readonly (string Label, enPropsAdditionType Stat, Func<AvatarProperty, float> Read)[] Bonuses =
    [
        ("DEF ", E_DefenceAdditive, bonus => bonus.m_DefenceAdditive),
        ("DMG ", E_AttackAdditive, bonus => bonus.m_AttackAdditive),
        ("SPD ", E_SpeedAdditive, bonus => bonus.m_SpeedAdditive),
        ("HP ", E_HpAdditive, bonus => bonus.m_HpAdditive),
        ("ASPD ", E_AttackSpeedAdditive, bonus => bonus.m_AttackSpeedAdditive),
        ("STA ", E_StaminaAdditive, bonus => bonus.m_StaminaAdd),
        ("EXP ", E_ExpAdditive, bonus => bonus.m_ExpAdditive),
        ("CASH ", E_CashAdditive, bonus => bonus.m_GoldAdditive),
    ];

    public AvatarSuiteType Suite => row.suiteType;

    public AvatarType Part => row.avtType;

    public override string Name => row.name;

    public override string Introduction => row.introduction;

    public override int Tier => row.m_Class;

    public override int LevelLimit => row.levelLimit;

    public override bool IsNew => row.bNewAvatar;

    /// <summary>
    /// Sales are looked up by suite number alone, so one sale covers each piece of that suit. A
    /// null percentage means the full list price.
    /// </summary>
    public override Price Price =>
        new(row.priceType, row.price, IsFromSiblingGame ? null : Promotions.Current.SalePercent(DbUtils.type_avatar, (int)Suite));

    /// <summary>
    /// A search without a match yields a pair with a null key. That arm must come first, because
    /// the pair's value is false and would otherwise count as in reserve.
    /// </summary>
    public override Ownership Ownership =>
        Profile.GetAvatars().FirstOrDefault(entry => entry.Key.SuiteType == Suite && entry.Key.AvtType == Part) switch
        {
            { Key: null } => Ownership.NotOwned,
            { Value: true } => Ownership.InUse,
            _ => Ownership.InReserve,
        };

    public override GearBuff Buff => Promotions.Current.BuffOf((int)Suite, BuffPart);

    public override IEnumerable<StatLine> Stats => StatsUnder(Buff);

    public IEnumerable<StatLine> PlainStats => StatsUnder(default);

    public override Cell Icon => SuitIconAtlas.Of(Suite, Part);

    public override Cell Silhouette => Part == AvatarType.Head ? ShopAtlas.UnknownHead : ShopAtlas.UnknownBody;

    public override string Purpose => "Armor";

    public override bool IsFromSiblingGame => Name == SiblingGameSuit;

    /// <summary>
    /// Converts by number, so the two enums must give the same part the same value.
    /// </summary>
    private enPropsAdditionPart BuffPart => (enPropsAdditionPart)Part;

    public void Wear() => Profile.ChangeAvatar(Suite, Part);

    protected override void AddToProfile()
    {
        Profile.BuyAvatar(Suite, Part);
        Today.AddTodayAvatarBuy(Suite, Part);
    }

    protected override void RemoveFromProfile() => Profile.RemoveAvatar(Suite, Part);

    /// <summary>
    /// Zero bonuses are left out, and of the negative ones only speed is listed, in red: -0.05
    /// prints as -5%. The default buff has no record, so PlainStats never prints a raised figure.
    /// </summary>
    private IEnumerable<StatLine> StatsUnder(GearBuff buff)
    {
        foreach (var (label, stat, read) in Bonuses)
        {
            var value = read(row.prop);
            Func<float, string> write = stat == E_HpAdditive ? StatLine.Number : StatLine.Percent;
            // The order matters only for positive values: the buffed case must precede the plain
            // one. Raises requires a running buff, and that implies a record, hence the unchecked
            // Record.
            if (value < 0 && stat == E_SpeedAdditive)
                yield return new StatLine(label, write(value)) { Color = Color.Red };
            else if (value > 0 && Promotions.Current.Raises(buff, stat, BuffPart))
                yield return StatLine.Buffed(label, write(buff.Record!.GetEffect(value)));
            else if (value > 0)
                yield return new StatLine(label, write(value));
        }
    }
}
