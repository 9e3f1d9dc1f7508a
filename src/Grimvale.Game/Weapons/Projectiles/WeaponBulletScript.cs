namespace Grimvale.Game;

public partial class WeaponBulletScript : Component // PENDING
{
    public float Damage { get; set; } // PENDING
}
