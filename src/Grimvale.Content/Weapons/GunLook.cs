namespace Grimvale.Content;

/// <summary>What one gun looks and sounds like.</summary>
/// <param name="Model">Builds the gun, which is then enlarged by <see cref="Size"/>.</param>
/// <param name="Tip">The end of its barrel in the model, as (z, y).</param>
/// <param name="Shine">The colour of its flash, its shots and their hits.</param>
/// <param name="Round">Dresses its bullet in that colour; null for a gun without one.</param>
internal sealed record GunLook(Action<MeshBuilder> Model, Xy Tip, Color Shine, Sfx Sound, Action<SceneObject, Color>? Round)
{
    /// <summary>Guns are oversized, to show past the hero's head from the battle camera.</summary>
    public const float Size = 1.2f;

    /// <summary>The end of the barrel from the grip, in world units.</summary>
    public Vector3 Muzzle => new Vector3(0, Tip.Y, Tip.X) * Size;

    /// <summary>How large its flash and its hits are, against a rifle's.</summary>
    public float Punch { get; init; } = 1;

    /// <summary>Its bullet's impact, in place of plain sparks.</summary>
    public Effect? Hit { get; init; }
}
