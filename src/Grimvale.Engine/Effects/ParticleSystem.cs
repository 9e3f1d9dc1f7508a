namespace Grimvale.Engine;

/// <summary>Starts and stops the emitters on its object and below it as one.</summary>
public sealed class ParticleSystem : Component
{
    public bool IsPlaying => Emitters.Exists(emitter => emitter.Emitting);

    private List<ParticleEmitter> Emitters => Object.GetComponentsInChildren<ParticleEmitter>(includeInactive: true);

    /// <summary>Has each emitter that is not yet running burst and stream.</summary>
    public void Play()
    {
        foreach (var emitter in Emitters.Where(emitter => !emitter.Emitting))
        {
            emitter.Emitting = true;
            emitter.Emit();
        }
    }

    /// <summary>Ends the streams; the particles live on to their end.</summary>
    public void Stop()
    {
        foreach (var emitter in Emitters)
            emitter.Emitting = false;
    }
}
