namespace Grimvale.Game;

/// <summary>A gun that fires a fan of short-lived pellets, some of them faint.</summary>
public abstract class Shotgun(GunTraits traits) : Gun(traits)
{
    protected override void OnLaunched(WeaponBulletScript bullet, int place)
    {
        if (bullet.GetComponent<MeshRenderer>() is not { } pellet || Rng.Range(1, 10) > 4)
            return;

        var material = pellet.Material;
        material.SetColor(Material.TintColor, material.GetColor(Material.TintColor).WithAlpha(Rng.Range(0.1f, 0.3f)));
    }
}

/// <summary>The pump shotgun.</summary>
public sealed class RemingtonPipe(GunTraits traits) : Shotgun(traits);
