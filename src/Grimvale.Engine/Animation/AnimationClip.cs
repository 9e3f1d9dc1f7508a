namespace Grimvale.Engine;

/// <summary>A named motion of bones and material colours, shared by all who play it.</summary>
/// <param name="Length">Seconds.</param>
public sealed record AnimationClip(string Name, float Length, WrapMode Wrap = WrapMode.Default)
{
    public IReadOnlyList<BoneTrack> Bones { get; init; } = [];
    public IReadOnlyList<MaterialTrack> Materials { get; init; } = [];

    /// <summary>A clip of material curves, as long as the longest of them.</summary>
    public static AnimationClip OfMaterials(string name, WrapMode wrap, params MaterialTrack[] tracks) =>
        new(name, tracks.Max(track => track.Curve.Length), wrap) { Materials = tracks };
}
