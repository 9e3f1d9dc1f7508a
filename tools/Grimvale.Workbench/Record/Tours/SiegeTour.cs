using static Grimvale.Game.Avatar.AvatarSuiteType;
using static Grimvale.Game.ItemType;

namespace Grimvale.Workbench;

/// <summary>
/// Two long stands in the reactor with a strong merc, letting its elder machines come and fire, the music and the
/// sound switched on the pause page in the middle of a battle, and the elite stage of the first map.
/// </summary>
public sealed class SiegeTour : BattleTour
{
    /// <summary>The last slot of a story map's stages, which holds its elite stage.</summary>
    private const int EliteStage = 12;

    private static readonly Mission[] Missions = [new(MapKinds.Reactor, 1), new(1, EliteStage)];

    public override string Name => "battle-siege";

    /// <summary>The reactor's waves are drawn by lot: this seed draws those of the Prime Atomizer and the Grand Annihilator.</summary>
    protected override int Seed => 6;

    protected override void SetUp(GameState profile)
    {
        Veteran(profile, 40, Missions);
        Stock(profile, Shield, HpLarge, PowerSpecial);
        Hire(profile, "Warden", 40, [WeaponType.Messiah, WeaponType.Volcano], SuperNemesis);
    }

    protected override void Play(BattleHands hands) => hands
        .Arm(WeaponType.Messiah, WeaponType.Lightning).Wear(SuperNemesis, SuperNemesis).JoinMerc(0)
        .Fight(new(Missions[0], 105) { Still = [(3, 25), (35, 25), (65, 32)], Pauses = [(20, true, true)], Items = [(30, Shield), (60, HpLarge)] })
        .Arm(WeaponType.Volcano, WeaponType.Messiah)
        .Fight(new(Missions[0], 100) { Still = [(5, 25), (40, 25), (70, 25)], Pauses = [(50, true, true)], Items = [(35, PowerSpecial)] })
        .Train(enSkillType.FancyFootwork).Train(enSkillType.MachoMan).Train(enSkillType.ThrowGrenade, activate: true)
        .Fight(new(Missions[1], 30) { Skill = [4, 14], Still = [(18, 6)] });
}
