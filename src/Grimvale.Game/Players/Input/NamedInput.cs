namespace Grimvale.Game;

/// <summary>The axes and buttons of a host that steers without touches. Our window leaves them at rest.</summary>
public sealed class NamedInput
{
    public static NamedInput Current => Host.Current.Singleton<NamedInput>();

    /// <summary>Whether the third-person view is steered by touches rather than by these axes.</summary>
    public bool UsesTouches { get; set; } = true;

    public float Horizontal { get; set; }

    public float Vertical { get; set; }

    /// <summary>How far the mouse has moved in this frame.</summary>
    public Vector2 Mouse { get; set; }

    public bool Fire1 { get; set; }

    /// <summary>For testing: shows the enemies' debug display.</summary>
    public float Weapon2 { get; set; }

    /// <summary>For testing: kills the player.</summary>
    public bool K { get; set; }

    /// <summary>For testing: heals the player.</summary>
    public bool H { get; set; }

    public Vector3 Walk => new(Horizontal, 0, Vertical);
}
