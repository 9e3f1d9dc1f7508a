namespace Grimvale.Game;

/// <summary>Both ion cannons at once, the first on the left, fired in turn without a charge.</summary>
public sealed class CannonIISub(GunTraits traits) : Gun(traits);

/// <summary>The twin ion cannons with the hands swapped. No gun number makes it, so it passes for the first cannon.</summary>
public sealed class CannonISub() : Gun(GunTable.CannonISub)
{
    public override void Init(Player owner)
    {
        base.Init(owner);
        Log.Message($"CannonISub: right-hand model missing: {rightHandGun.OrNull() is null}");
    }
}
