namespace Grimvale.Content;

/// <summary>The room that a monster takes up; the capsule's radius and height are in the units of its model.</summary>
/// <param name="Stature">World units for each unit of the model.</param>
internal sealed record Physique(float Radius, float Height, float Stature = 1)
{
    /// <summary>The scale of the root object, which moves the muzzles that the rules give but not the model.</summary>
    public float RootScale { get; init; } = 1;

    /// <summary>Nothing pushes a rooted monster, and it does not fall.</summary>
    public bool IsRooted { get; init; }

    /// <summary>Units of the root object for each unit of the model.</summary>
    public float LocalScale => Stature / RootScale;

    public Physique Enlarged(float factor) => this with { Stature = Stature * factor, RootScale = RootScale * factor };
}
