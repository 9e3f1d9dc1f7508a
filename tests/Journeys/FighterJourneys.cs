namespace Grimvale.Tests;

/// <summary>The auto-player in a real battle: it must make good use of the gun in hand, or it judges guns wrongly.</summary>
public sealed class FighterJourneys : IDisposable
{
    private const float Seconds = 4;

    private readonly GameDriver game = GameDriver.Empty();
    private Skirmish fight = null!;
    private TargetDummy target = null!;
    private Fighter fighter = null!;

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
        Face(gun, distance: 8.5f, reach: 0);
        var shots = Fight();

        Assert.True(shots >= Seconds, $"The fighter fired {shots} shots.");
        Assert.True(Vector3.Distance(fight.Player.GetTransform().Position, target.GetTransform().Position) > 8, "The fighter kept his distance.");
        Assert.InRange(OwnHits, 0.75f * shots, shots + 1);
    }

    /// <summary>A shotgun reaches less far than the fighter would as a rule keep from an enemy that hurts by touch.</summary>
    [Fact]
    public void WithAGunOfShortReachTheFighterLetsAnEnemyComeWithinIt()
    {
        Face(WeaponType.RemingtonPipe, distance: 6.5f, reach: 1.5f);
        var shots = Fight();

        Assert.True(shots >= Seconds, $"The fighter fired {shots} shots.");
        Assert.True(OwnHits >= 1.5f * shots, $"Only {OwnHits} of the pellets of {shots} shots struck.");
    }

    /// <summary>The companion's hits are weaker.</summary>
    private int OwnHits => target.Hits.Count(hit => hit.damage == fight.Player.Attack);

    /// <summary>A target to the north-east; the fighter sees its hits as lost health, or he would walk up to it.</summary>
    private void Face(WeaponType gun, float distance, float reach)
    {
        fight = new Skirmish(game, setUp: profile => Workbench.Outfit.Carry(profile, gun)).Begin().KeepAlive();
        var feet = fight.Player.GetTransform().Position;
        var side = distance / MathF.Sqrt(2);
        target = new TargetDummy(feet.X + side, feet.Z + side);
        fighter = new Fighter(game, FighterStyle.Fair)
        {
            Foes = () => [new Foe(target.GetTransform(), reach, TargetDummy.FullHealth - target.Hits.Sum(hit => hit.damage))],
        };
    }

    /// <summary>A second to take aim, then the counted seconds, with nothing else alive in the battle; gives the shots fired.</summary>
    private int Fight()
    {
        for (var frame = 0; frame < HostClock.FramesPerSecond; frame++)
            Step();

        target.Hits.Clear();
        var weapon = fight.Player.GetWeapon();
        var (shots, last) = (0, weapon.GetLastShootTime());
        for (var frame = 0; frame < Seconds * HostClock.FramesPerSecond; frame++)
        {
            Step();
            if (weapon.GetLastShootTime() != last)
                (shots, last) = (shots + 1, weapon.GetLastShootTime());
        }

        return shots;

        void Step()
        {
            fighter.Act();
            foreach (var enemy in fight.Living.Where(enemy => enemy != target))
                enemy.OnHit(new DamageProperty { damage = 1e7f }, WeaponType.NoGun);
            game.Step();
        }
    }
}
