namespace Grimvale.Game;

/// <summary>An assault rifle whose bursts wander to either side.</summary>
public sealed class Kalashnikov_II(GunTraits traits) : Gun(traits)
{
    private static ReadOnlySpan<float> Wander => [0, 5, 0, -5];

    protected override void Shoot(float heading) => base.Shoot(heading + Wander[(shootTimes - 1) % Wander.Length]);
}
