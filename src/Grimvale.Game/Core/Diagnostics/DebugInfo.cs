namespace Grimvale.Game;

/// <summary>Marks an object as the place for debug drawing; it draws nothing itself.</summary>
public sealed class DebugInfo : Component
{
    public const bool Enable = true;
}
