/*
 * Fights the same stage twice with different guns and suits, setting the camera and training a
 * skill only before or in the first battle.
 */
using static Grimvale.Game.Avatar.AvatarSuiteType;

namespace Grimvale.Workbench;

/// <summary>The shop's first guns and suits on the first map, the first look of the camera.</summary>
public sealed class FirstGunsTour : BattleTour
{
    private static readonly Mission Street = new(1, 2);

    public override string Name => "battle-first-guns";

    protected override void SetUp(GameState profile)
    {
        Veteran(profile, 6, Street);
        // Covers the items of both battles: HpSmall and FragGrenade go into the first one's
        // orders, PowerSmall into the second's.
        Stock(profile, ItemType.PowerSmall, ItemType.HpSmall, ItemType.FragGrenade);
    }

    protected override void Play(BattleHands hands) => hands
        .Arm(WeaponType.Beretta_33, WeaponType.GrewCar_15).Wear(Driver, Policeman).Train(enSkillType.ThrowGrenade, activate: true)
        .Fight(new BattleOrders(Street, 20) { Camera = 1, Skill = [6], Items = [(3, ItemType.HpSmall), (9, ItemType.FragGrenade)] })
        .Arm(WeaponType.UZI_E, WeaponType.RemingtonPipe).Wear(Surgeon, Cowboy)
        .Fight(new BattleOrders(Street, 20) { Items = [(5, ItemType.PowerSmall)] });
}
