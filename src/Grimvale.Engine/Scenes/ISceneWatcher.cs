namespace Grimvale.Engine;

/// <summary>
/// Hears of what comes into view in a scene as it happens, for a tool that writes down what a player sees; it must
/// leave the scene as it finds it.
/// </summary>
public interface ISceneWatcher
{
    /// <summary>A renderer begins to draw: it is created, switched on or its object is activated.</summary>
    void Shows(Renderer renderer);

    /// <summary>A running emitter releases a burst on request, or is switched on.</summary>
    void Bursts(ParticleEmitter emitter);
}
