namespace Grimvale.Content;

/// <summary>What one gun looks and sounds like.</summary>
/// <param name="Model">Builds the gun at its size in the world.</param>
/// <param name="Tip">The end of its barrel, as (z, y).</param>
/// <param name="Shine">The colour of its flash, its shots and their hits.</param>
/// <param name="Round">Dresses its bullet in that colour; null for a gun without one.</param>
internal sealed record GunLook(Action<MeshBuilder> Model, Xy Tip, Color Shine, Sfx Sound, Action<SceneObject, Color>? Round)
{
    /// <summary>How large its flash and its hits are, against a rifle's.</summary>
    public float Punch { get; init; } = 1;

    /// <summary>Its bullet's impact, in place of plain sparks.</summary>
    public Effect? Hit { get; init; }
}
