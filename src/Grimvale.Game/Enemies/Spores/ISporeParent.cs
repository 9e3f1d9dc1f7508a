namespace Grimvale.Game;

/// <summary>A plant or a skill that plants spore children.</summary>
public interface ISporeParent
{
    /// <summary>Hears that one of its children was shot before it could explode.</summary>
    void OnSporeChildDead(SporeChild child);
}
