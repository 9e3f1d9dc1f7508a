namespace Grimvale.Game;

/// <summary>The director of the reactor map: each wave follows hard on the last, whatever still lives.</summary>
public sealed class OzuMap5TriggerScript : EndlessWaveDirector
{
    protected override float WaveRefreshTimeInterval => 1f;

    protected override void OnUpdate()
    {
        // The last ball stops the waves for good: neither the pause between two of them nor a revive starts them again.
        if (GameApp.GetInstance().GetGameScene()?.GetEnergyFeedways() is [_, ..])
            base.OnUpdate();
    }
}
