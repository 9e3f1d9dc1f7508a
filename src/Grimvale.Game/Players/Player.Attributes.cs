using static Grimvale.Game.enPropsAdditionType;

namespace Grimvale.Game;

public sealed partial class Player
{
    // The places in the list of companions that bring a bonus.
    private const int SturdyCompanion = 2;
    private const int TirelessCompanion = 3;
    private const int SwiftCompanion = 4;
    private const int FierceCompanion = 5;

    // Together these give 100 HP at level 1 and 2000 at level 50.
    private const float HpPerSquareLevel = 0.7603041f;
    private const float BaseHp = 99.23969f;

    private const float BaseStamina = 100f;
    private const float OutclassedGunShare = 0.5f;
    private const float SidekickAttackShare = 0.5f * 0.7f;

    /// <summary>What the tenacity prop adds to the maximum HP; see <see cref="SetHpLimit"/>.</summary>
    public float m_nHpLimit { get; private set; }

    /// <summary>The damage of the gun in hand after all bonuses.</summary>
    public float Attack { get; private set; }

    /// <summary>The share by which the time between shots is shortened.</summary>
    public float AttackSpeedAdditive { get; private set; }

    /// <summary>The share of each hit that is not taken.</summary>
    public float Defense { get; set; }

    public void CalcAttack()
    {
        var damage = GunDamage();
        if (FriendPlayer)
        {
            var teamBonus = (Battle.GetPlayer()?.ActiveSkillImpl as TeamSkill)?.m_FriendAttackAdd ?? 0;
            Attack = damage * SidekickAttackShare * (1 + teamBonus);
        }
        else
        {
            var armourBonus = WornSum(E_AttackAdditive, static piece => piece.m_AttackAdditive, Maths.Clamp01);
            Attack = (1 + armourBonus + AttackBoost) * (CompanionBonus(FierceCompanion, 5) + damage);
        }
    }

    /// <summary>The damage of one shot, which Kill Shot may double.</summary>
    public float GetThisAttack()
    {
        if (Passive<SkillKillShot>() is not { } skill || !Roll(skill.m_DoubleDamagePercent))
            return Attack;

        TookEffect(enSkillType.KillShot);
        return 2 * Attack;
    }

    public void CalcDefence() =>
        Defense = WornSum(E_DefenceAdditive, static piece => piece.m_DefenceAdditive)
            + (FriendPlayer ? 0 : CompanionBonus(SturdyCompanion, 0.05f));

    /// <summary>
    /// Raises the maximum HP for the rest of the match, as the tenacity prop does, and a living player's HP by as much, so
    /// that what is bought is health and not only room for it. The other players are told both in one message, so that a
    /// copy never shows the new maximum with the old HP.
    /// </summary>
    public void SetHpLimit(float addition)
    {
        var raise = addition - m_nHpLimit;
        m_nHpLimit = addition;
        maxHp = MaxHpNow();
        if (hp <= 0 || raise <= 0)
        {
            Report(GameSetup.NPlayerDataType.E_MaxHP, maxHp);
            return;
        }

        HP = hp + raise;
        Peers?.ReqSyncPlayerInfo2Value(GameSetup.NPlayerDataType.E_MaxHP, maxHp, hp, Everybody);
    }

    /// <summary>Works out the maximum HP and tells the other players; storing it is left to the caller.</summary>
    public float CalcMaxHp()
    {
        var result = MaxHpNow();
        Report(GameSetup.NPlayerDataType.E_MaxHP, result);
        return result;
    }

    private float MaxHpNow() =>
        Level * Level * HpPerSquareLevel + BaseHp + WornSum(E_None, static piece => piece.m_HpAdditive) + m_nHpLimit;

    public float CalcAttackSpeedAdditive() =>
        AttackSpeedAdditive = WornSum(E_AttackSpeedAdditive, static piece => piece.m_AttackSpeedAdditive, Maths.Clamp01);

    /// <summary>
    /// Works out the maximum stamina. Macho Man takes effect when the maximum that the stamina bar shows becomes one with
    /// its bonus in it, and not each time the same maximum is worked out again.
    /// </summary>
    public void CalcMaxStamina()
    {
        var before = m_MaxStamina;
        m_MaxStamina = BaseStamina * (1 + WornSum(E_StaminaAdditive, static piece => piece.m_StaminaAdd));
        if (FriendPlayer)
            return;

        var skillBonus = Passive<SkillMachoMan>()?.m_MaxStaminaAdd ?? 0;
        m_MaxStamina += skillBonus + CompanionBonus(TirelessCompanion, 5);
        if (skillBonus > 0 && m_MaxStamina != before)
            TookEffect(enSkillType.MachoMan);
    }

    public float CalcGoldAdditive() => WornSum(E_CashAdditive, static piece => piece.m_GoldAdditive, Maths.Clamp01);

    public float CalcExpAdditive() => WornSum(E_ExpAdditive, static piece => piece.m_ExpAdditive, Maths.Clamp01);

    private static float CompanionBonus(int companion, float bonus) => Profile.m_SelectFriendIndex == companion ? bonus : 0;

    private static PropsAdditionImpl? ActiveAddition(int item, enPropsAdditionType kind, enPropsAdditionPart part) =>
        kind == E_None ? null : Profile.CheckAgeing(Profile.SetPropsAdditionsID(item, (int)part), kind, part);

    private static PropsAdditionImpl? DamageAddition(WeaponType gun) =>
        ActiveAddition((int)gun, E_Damage, enPropsAdditionPart.E_Weapon);

    /// <summary>The class that a gun needs to deal its full damage on a map.</summary>
    private static int GunClassNeededOn(int map) => map switch
    {
        2 => 4,
        6 => 6,
        7 => 7,
        _ => int.MinValue,
    };

    private float GunDamage()
    {
        var type = weapon.GetWeaponType();
        if (DamageAddition(type) is { } addition)
            return addition.GetEffect(weapon.Damage) * weapon.AttackFrequency;

        Profile.GetGameTriggerInfo(out var map, out _, out _);
        var isOutclassed = GameApp.Tables.GetWeaponCfg(type)?.mClass < GunClassNeededOn(map);
        return isOutclassed ? weapon.Damage * OutclassedGunShare : weapon.Damage;
    }

    /// <summary>Adds up one bonus of the worn pieces, each after its props addition and then <paramref name="adjust"/>.</summary>
    private float WornSum(enPropsAdditionType kind, Func<Avatar.AvatarProperty, float> bonusOf, Func<float, float>? adjust = null)
    {
        var sum = 0f;
        foreach (var (piece, isWorn) in m_Avatars)
        {
            if (!isWorn || GameApp.Tables.GetAvatarCfg(piece.SuiteType, piece.AvtType) is not { } row)
                continue;

            var bonus = bonusOf(row.prop);
            bonus = ActiveAddition((int)piece.SuiteType, kind, (enPropsAdditionPart)piece.AvtType)?.GetEffect(bonus) ?? bonus;
            sum += adjust?.Invoke(bonus) ?? bonus;
        }

        return sum;
    }
}
