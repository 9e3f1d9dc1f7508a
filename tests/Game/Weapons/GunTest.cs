namespace Grimvale.Tests;

/// <summary>Puts guns into the hands of a player who stands in the middle of an arena, facing north.</summary>
public abstract class GunTest : ArenaTest
{
    private readonly HashSet<WeaponBulletScript> inFlight = [];

    protected GunTest()
    {
        Player.InputController!.ShootDirection = Vector3.Zero;
        Game.AfterFrame += WatchBullets;
    }

    protected Player Player => Arena.Player;

    protected Weapon Gun => Player.GetWeapon();

    /// <summary>Every bullet, as it was when it was first seen.</summary>
    protected List<(int Yaw, Vector3 Place, float Damage)> Launched { get; } = [];

    protected IEnumerable<WeaponBulletScript> InFlight => inFlight;

    /// <summary>How far north any bullet of the last shot has come.</summary>
    protected float FurthestFlight { get; private set; }

    protected void Equip(WeaponType type)
    {
        Player.ChangeWeapon(WeaponFactory.GetInstance().CreateWeapon(type), bIsNetwork: false, ownTwo: false);
        Game.Wait(0.5f);
    }

    /// <summary>Pulls the trigger once and lets some seconds pass after the shot.</summary>
    protected void Shoot(float seconds = 2)
    {
        FurthestFlight = 0;
        Gun.PullTrigger();
        Game.WaitUntil(() => !Gun.Trigger).Wait(seconds);
    }

    /// <summary>The damage of each hit on a target, in units of the player's attack.</summary>
    protected double[] Shares(TargetDummy target) => [.. target.Hits.Select(hit => Math.Round(hit.damage / Player.Attack, 2))];

    private void WatchBullets()
    {
        var flying = Scene.FindComponents<WeaponBulletScript>().Where(bullet => bullet.Object.Active).ToList();
        var whole = flying.Where(bullet => !bullet.isMassacreCannonSubBullet);
        FurthestFlight = whole.Select(bullet => bullet.Transform.Position.Z).Append(FurthestFlight).Max();
        inFlight.IntersectWith(flying);
        foreach (var bullet in flying.Where(inFlight.Add))
        {
            var line = bullet.Transform.Up;
            var yaw = (int)MathF.Round(float.RadiansToDegrees(MathF.Atan2(line.X, line.Z)));
            Launched.Add((yaw == -180 ? 180 : yaw, bullet.Transform.Position, bullet.Damage));
        }
    }
}
