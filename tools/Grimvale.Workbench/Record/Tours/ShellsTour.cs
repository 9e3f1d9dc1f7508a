using static Grimvale.Game.EnemyType;

namespace Grimvale.Workbench;

/// <summary>
/// The machines that fire shells, met in the open: twice in the reactor the player walks up to the Destroyer and the
/// Siege Destroyer, then to the Annihilator and the Grand Annihilator, and stands before each while it fires at him;
/// then, with the first guns, which leave the clinic's Corpse Flower standing, he stands by a Corpse Bud while its pods
/// burst about him.
/// </summary>
public sealed class ShellsTour : BattleTour
{
    private static readonly Mission[] Missions = [new(MapKinds.Reactor, 1), new(4, 1)];

    public override string Name => "battle-shells";

    /// <summary>The reactor's waves are drawn by lot: this seed draws all four machines in two battles.</summary>
    protected override int Seed => 27;

    protected override void SetUp(GameState profile) => Veteran(profile, 40, Missions);

    protected override void Play(BattleHands hands) => hands
        .Arm(WeaponType.Messiah, WeaponType.Lightning)
        .Fight(new(Missions[0], 10) { SwapEvery = 0, Meetings = [(2, E_TRACKER, 8), (3, E_TRACKER_Boss, 10)] })
        .Fight(new(Missions[0], 10) { SwapEvery = 0, Meetings = [(2, E_TURRETER, 8), (3, E_TURRETER_Boss, 10)] })
        .Arm(WeaponType.Beretta_33, WeaponType.GrewCar_15)
        .Fight(new(Missions[1], 10) { SwapEvery = 0, Meetings = [(2, E_SPORE_II, 12)] });
}
