namespace Grimvale.Game;

/// <summary>The shield that an ion cannon's bullet leaves: a short opening effect, then a lasting one that hurts.</summary>
public sealed record CannonShield(string OpeningPath, string LastingPath)
{
    public static CannonShield First { get; } =
        new("Grimvale/Effect/CannonI_shield_plus_on_pfb", "Grimvale/Effect/CannonI_shield_plus_keep_pfb");

    public static CannonShield Second { get; } =
        new("Grimvale/Effect/CannonII_shield_plus_on_pfb", "Grimvale/Effect/CannonII_shield_plus_keep_pfb");

    /// <summary>Takes all it needs of the bullet now, which may be flying again, or gone with its gun, when the opening ends.</summary>
    public void Open(Vector3 pos, Vector3 openingAxis, Vector3 lastingAxis, Player? owner)
    {
        var opening = Resources.Instantiate(OpeningPath, pos, Quaternion.LookRotation(openingAxis));
        if (opening.GetComponentInChildren<RemoveTimerScript>() is not { } timer)
            return;

        timer.pos = pos;
        timer.f_Init(place => Raise(place, lastingAxis, owner));
    }

    private void Raise(Vector3 pos, Vector3 axis, Player? owner)
    {
        var shield = Resources.Instantiate(LastingPath, pos, Quaternion.LookRotation(axis));
        shield.GetComponentInChildren<CannonShieldEvent>()?.player = owner ?? GameApp.Battle.GetPlayer();
    }
}
