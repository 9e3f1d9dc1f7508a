namespace Grimvale.Game;

/// <summary>The twin ion cannons with the hands swapped. No gun number makes it, so it passes for the first cannon.</summary>
public sealed class CannonISub() : Gun(GunTable.CannonISub)
{
    public override void Init(Player owner)
    {
        base.Init(owner);
        Log.Message($"CannonISub: right-hand model missing: {rightHandGun.OrNull() is null}");
    }
}
