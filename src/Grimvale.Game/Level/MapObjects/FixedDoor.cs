namespace Grimvale.Game;

/// <summary>A map maker's mark for a doorway that never moves; it has no effect on play.</summary>
public sealed class FixedDoor : Component
{
    public Color _color = Color.White;
    public float _radius = 5f;
    public bool _showWireSphere;
}
