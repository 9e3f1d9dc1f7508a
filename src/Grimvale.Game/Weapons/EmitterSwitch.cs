namespace Grimvale.Game;

/// <summary>Runs all the particle emitters of an object as one.</summary>
internal static class EmitterSwitch
{
    /// <summary>Switches the emitters on the object and below it; each one switched on also bursts at once.</summary>
    public static void SetEmitting(this SceneObject effect, bool emitting)
    {
        foreach (var emitter in effect.GetComponentsInChildren<ParticleEmitter>(includeInactive: true))
        {
            emitter.Emitting = emitting;
            if (emitting)
                emitter.Emit();
        }
    }
}
