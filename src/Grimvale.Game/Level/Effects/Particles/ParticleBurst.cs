namespace Grimvale.Game;

/// <summary>Replaces the stream of its object's emitter with one burst, shaped as the camera sees it.</summary>
public abstract class ParticleBurst : Component
{
    protected static Random Chance => Host.Current.EffectsRandom;

    protected override void OnStart()
    {
        var emitter = Object.Require<ParticleEmitter>();
        emitter.Emitting = false;
        emitter.Emit();
        if (CameraPlane.Current is { } plane)
            Shape(emitter.Particles, plane);
    }

    private protected abstract void Shape(Span<Particle> particles, CameraPlane plane);
}
