namespace Grimvale.Tests;

/// <summary>What the guns really deal, with their trigger delays, fans and blasts, against what they cost.</summary>
public sealed class GunValueTests
{
    private const float Seconds = 8;

    /// <summary>How much of a battle is spent shooting into a pack.</summary>
    private const float PackShare = 0.25f;

    private static readonly (float X, float Z)[] Loner = [(0, 4.5f)];
    private static readonly (float X, float Z)[] Pack = [(0, 4.5f), (-1.5f, 5), (1.5f, 5), (0.3f, 6.5f), (-3, 6.5f), (3, 7)];

    [Theory]
    [InlineData(PriceType.Gold)]
    [InlineData(PriceType.Dollor)]
    public void ADearerGunIsABetterGun(string currency)
    {
        using var game = GameDriver.Empty();
        game.Host.MakeCurrent();

        var byPrice = GameApp.Tables.weapons.Where(row => row.priceType == currency).OrderBy(row => row.price)
            .Select(row => (row.name, Rate: float.Lerp(DamagePerSecond(row.type, Loner), DamagePerSecond(row.type, Pack), PackShare)))
            .ToList();

        Assert.All(byPrice.Zip(byPrice.Skip(1)), pair => Assert.True(pair.Second.Rate > pair.First.Rate));
    }

    /// <summary>With the trigger held, and the fan's straightest bullet aimed at the first target.</summary>
    private static float DamagePerSecond(WeaponType gun, (float X, float Z)[] places)
    {
        using var game = GameDriver.Empty();
        var player = new Arena(game).Player;
        var sticks = (TopWatchingInputController)player.InputController!;
        var targets = Array.ConvertAll(places, place => new TargetDummy(place.X, place.Z));
        player.ChangeWeapon(WeaponFactory.GetInstance().CreateWeapon(gun));
        (sticks.ShootDirection, sticks.bFire) = (Vector3.Down * GunTable.Of(gun).Fan.MinBy(MathF.Abs), true);
        game.Wait(1);

        Array.ForEach(targets, target => target.Hits.Clear());
        game.Wait(Seconds);
        return targets.Sum(target => target.Hits.Sum(hit => hit.damage)) / Seconds;
    }
}
