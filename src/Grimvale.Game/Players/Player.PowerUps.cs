/*
 * Keeps the stock of usable items and runs the effects they start. UsePowerUps checks the stock,
 * lets Apply carry out the item and takes one off only if Apply reports success. Shield and attack
 * boost each keep a flag, an amount and an attached effect that must change together:
 * WearDownShield ends the shield by damage, UpdateAttackBoost ends the boost by time. The power
 * buff is separate and is not started by an item here.
 */
namespace Grimvale.Game;

public sealed partial class Player
{
    private const float ShieldCapacity = 150f;
    private const float UnlimitedBoostTime = 100_000_000f;
    private const float HealthPickupShare = 0.2f;
    private const float FirstAidEffectHeight = 1.8f;
    private const float FirstAidEffectLife = 2f;
    private const float StrongPowerBuff = 5f;

    private OrderedDictionary<ItemType, int> m_PowerUPS = [];

    private bool m_bPowerUpsShieldFac;
    private float m_PowerUpsShieldDamage;
    private SceneObject? m_BuffEffectShield;

    private bool m_bPowerUpsAttackFac;
    private float m_PowerUpsAttackStartTime;
    private float m_PowerUpsAttackTime;
    private SceneObject? m_BuffEffectAssault;

    private float powerBuffStartTime;

    /// <summary>The share that the running attack boost adds.</summary>
    public float PowerUpsAttackAdd { get; set; }

    /// <summary>1 unless a power buff runs.</summary>
    public float PowerBuff { get; private set; }

    /// <summary>What the shield of a power-up still soaks up; 0 without one.</summary>
    public float ShieldLeft => m_bPowerUpsShieldFac ? m_PowerUpsShieldDamage : 0;

    /// <summary>The share that a running attack boost adds to the damage; 0 without one.</summary>
    public float AttackBoostShare => AttackBoost;

    private float BoostAge => Clock.Time - m_PowerUpsAttackStartTime;

    /// <summary>
    /// Tests the age as well as the flag, so the bonus stops on time even if UpdateAttackBoost has
    /// not run yet. The share is held to 0 to 1, so 1.5 counts as 1.
    /// </summary>
    private float AttackBoost => m_bPowerUpsAttackFac && BoostAge < m_PowerUpsAttackTime ? Maths.Clamp01(PowerUpsAttackAdd) : 0;

    /// <summary>
    /// Uses one item of the stock; false, with nothing spent, when there is none or it would do no good.
    /// A use that is tried counts in the day's statistics even when it does no good.
    /// </summary>
    public bool UsePowerUps(ItemType itemType)
    {
        var stock = m_PowerUPS.GetValueOrDefault(itemType);
        // Relies on the order of the enum: types up to Defibrilator need stock, later ones work
        // without any.
        var isSoldOut = itemType <= ItemType.Defibrilator && stock <= 0;
        if (isSoldOut || GameApp.Tables.GetPowerUPSCfg(itemType) is not { } item)
            return false;

        Say("UseGoods", takes: 5);
        var isUsed = Apply(item);
        // The second test keeps an item that needs no stock from pushing its count below zero.
        if (isUsed && stock > 0)
            m_PowerUPS[itemType] = stock - 1;
        GameCollectionInfoManager.Instance().GetCurrentInfo().AddTodayPowerUpsUsed(itemType, 1);
        return isUsed;
    }

    public void AddPowerUps(ItemType itemType, int count) => m_PowerUPS[itemType] = m_PowerUPS.GetValueOrDefault(itemType) + count;

    public void ChangeToPowerBuffState() => (PowerBuff, powerBuffStartTime) = (StrongPowerBuff, Clock.Time);

    public void ChangeToNormalState() => PowerBuff = 1;

    private bool Apply(FixedConfig.PowerUPSCfg item)
    {
        switch (item.type)
        {
            case ItemType.PowerSmall or ItemType.PowerMiddle or ItemType.PowerSpecial:
                Drink(item);
                return true;
            case ItemType.FragGrenade:
                ThrowGrenade(GameApp.Templates.FragGrenade!, GameApp.Templates.Exlposion01!, item.damage);
                return true;
            case ItemType.StormGrenade:
                ThrowGrenade(GameApp.Templates.StormGrenade!, GameApp.Templates.Exlposion03!, item.damage);
                return true;
            case ItemType.HpSmall or ItemType.HpMiddle or ItemType.HpLarge:
                // The item's hp is a share of the maximum: 0.5 with a maximum of 200 adds 100.
                HP += maxHp * Maths.Clamp01(item.hp);
                Attach(PlayerEffects.FirstAid, FirstAidEffectHeight).RemoveIn(FirstAidEffectLife);
                return true;
            case ItemType.Shield:
                return RaiseShield();
            case ItemType.Doping or ItemType.NuclearCocacola:
                // A negative keepTime means no time limit, expressed as a very long boost so that
                // the same age checks serve both.
                return StartAttackBoost(item.keepTime < 0 ? UnlimitedBoostTime : item.keepTime, item.damagePercent);
            case ItemType.Hp:
                HP += maxHp * HealthPickupShare;
                return true;
            default:
                // The two revival items are spent by the battle page.
                return item.type is not (ItemType.Pacemaker or ItemType.Defibrilator);
        }
    }

    private void Drink(FixedConfig.PowerUPSCfg drink)
    {
        // The maximum comes first because the Stamina setter would cut the drink off at an
        // outdated one.
        CalcMaxStamina();
        Stamina += drink.stamina;
        // Drinks do not add up in recovery speed: the best one so far counts, and a weaker one
        // leaves it as it is. UpdateStamina adds this rate to the basic recovery.
        Profile.SinewResumeSpeed = MathF.Max(Profile.SinewResumeSpeed, drink.staminaSpeedAdd);
    }

    private void ThrowGrenade(SceneObject template, SceneObject explosion, float damage) =>
        GrenadeThrow.Launch(playerTransform, template, explosion, damage, GrenadeThrow.HardThrow(playerTransform));

    private bool RaiseShield()
    {
        // A shield that is up is not refilled. The false result tells UsePowerUps to keep the
        // item.
        if (m_bPowerUpsShieldFac)
            return false;

        m_bPowerUpsShieldFac = true;
        m_PowerUpsShieldDamage = ShieldCapacity;
        m_BuffEffectShield = Attach(PlayerEffects.Shield);
        // Needs a shield effect with at least one child, which carries the animation.
        m_BuffEffectShield.Transform.Children[0].Object.Replay(WrapMode.Loop);
        return true;
    }

    private void WearDownShield(float damage)
    {
        // The rest may fall below zero: 10 left and 30 damage give -20. The flag is then cleared,
        // so ShieldLeft reads 0 and not the negative rest.
        m_PowerUpsShieldDamage -= damage;
        if (m_PowerUpsShieldDamage > 0)
            return;

        m_bPowerUpsShieldFac = false;
        Remove(ref m_BuffEffectShield);
    }

    /// <summary>Only a longer boost replaces one that is running.</summary>
    private bool StartAttackBoost(float seconds, float share)
    {
        if (!m_bPowerUpsAttackFac)
            m_BuffEffectAssault = Attach(PlayerEffects.Assault);
        else if (seconds <= m_PowerUpsAttackTime)
            return false;

        m_bPowerUpsAttackFac = true;
        m_PowerUpsAttackStartTime = Clock.Time;
        m_PowerUpsAttackTime = seconds;
        PowerUpsAttackAdd = share;
        // Comes after the new values are in place, so that the attack is worked out with them.
        // UpdateAttackBoost keeps the same order when it clears them.
        CalcAttack();
        return true;
    }

    private void UpdateAttackBoost()
    {
        if (!m_bPowerUpsAttackFac || BoostAge <= m_PowerUpsAttackTime)
            return;

        m_bPowerUpsAttackFac = false;
        PowerUpsAttackAdd = 0;
        CalcAttack();
        Remove(ref m_BuffEffectAssault);
    }

    private void UpdatePowerBuff()
    {
        // Stays true after the buff has run out; writing 1 again then changes nothing.
        if (Clock.Time - powerBuffStartTime > Constant.POWERBUFFTIME)
            ChangeToNormalState();
    }
}
