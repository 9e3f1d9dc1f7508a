namespace Grimvale.Game;

/// <summary>The director of the reactor map: each wave follows hard on the last, whatever still lives.</summary>
public sealed class OzuMap5TriggerScript : EndlessWaveDirector
{
    protected override float WaveRefreshTimeInterval => 1f;
}
