namespace Grimvale.Tests;

/// <summary>The auto-player's aim, in a real battle: it must land what the gun in hand fires, or it judges guns wrongly.</summary>
public sealed class AimingJourneys : IDisposable
{
    private const float Seconds = 4;

    private readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The Stormgun and the Volcano are carried at the hip, so that their bullets leave well to the right of the fighter, and
    /// the Stormgun's fan has no bolt in its middle. A pair fires from either side by turns.
    /// </summary>
    [Theory]
    [InlineData(WeaponType.Stormgun)]
    [InlineData(WeaponType.Volcano)]
    [InlineData(WeaponType.Nailer)]
    public void ALoneTargetAtADistanceTakesAHitFromNearlyEveryShot(WeaponType gun)
    {
        var fight = new Skirmish(game, setUp: profile => Workbench.Outfit.Carry(profile, gun)).Begin().KeepAlive();
        var feet = fight.Player.GetTransform().Position;
        var target = new TargetDummy(feet.X + 6, feet.Z + 6);

        // A fighter whose shots seem to do nothing goes up to his target.
        var fighter = new Fighter(game, FighterStyle.Fair)
        {
            Foes = () => [Foe.Of(target) with { Health = TargetDummy.FullHealth - target.Hits.Sum(hit => hit.damage) }],
        };
        var weapon = fight.Player.GetWeapon();
        for (var frame = 0; frame < HostClock.FramesPerSecond; frame++)
            Step();

        target.Hits.Clear();
        var (shots, last) = (0, weapon.GetLastShootTime());
        for (var frame = 0; frame < Seconds * HostClock.FramesPerSecond; frame++)
        {
            Step();
            if (weapon.GetLastShootTime() != last)
                (shots, last) = (shots + 1, weapon.GetLastShootTime());
        }

        Assert.True(Vector3.Distance(fight.Player.GetTransform().Position, target.GetTransform().Position) > 8, "The fighter kept his distance.");
        Assert.InRange(target.Hits.Count, 0.75f * shots, shots + 1);

        void Step()
        {
            fighter.Act();
            foreach (var enemy in fight.Living.Where(enemy => enemy != target))
                enemy.OnHit(new DamageProperty { damage = 1e7f }, WeaponType.NoGun);
            game.Step();
        }
    }
}
