/*
 * Builds the catalogue's resources and scenes in parallel, splits each result into its parts and
 * puts each part through the overload of FaultOf for its type. Null means no fault, and an
 * overload stops at the first fault it meets. The parallel workers share the record of inspected
 * parts, so a texture or clip held by several resources is inspected once and named under
 * whichever reached it first. The record lasts as long as the instance, so a second run on it
 * would pass over those parts.
 */
using System.Collections.Concurrent;
using Grimvale.Desktop;

namespace Grimvale.Workbench;

/// <summary>Builds every resource and scene, paints every texture and renders every sound, and inspects what comes out.</summary>
internal sealed class ResourcesCheck : ILintCheck
{
    private const float Audible = 0.01f;
    private const float LengthToleranceSeconds = 0.05f;

    /// <summary>The textures that are meant to be one flat colour.</summary>
    private static readonly HashSet<string> FlatOnPurpose = [];

    private readonly ConcurrentDictionary<object, bool> inspected = new(ReferenceEqualityComparer.Instance);

    public IEnumerable<string> Faults(ResourceCatalog catalog)
    {
        // The build is wrapped in a function so that it runs inside Inspect, where a failure can
        // be caught and listed under its path.
        var resources = catalog.Entries.Select(entry => (entry.Path, Build: (Func<object>)(() => entry.Value)))
            .Concat(catalog.Scenes.Select(scene => (Path: $"scene {scene.Name}", Build: (Func<object>)(() => scene.Contents))));
        // Without buffering a worker takes one resource at a time, so a slow build does not hold
        // up others waiting in the same chunk.
        return Partitioner.Create(resources, EnumerablePartitionerOptions.NoBuffering).AsParallel()
            .SelectMany(resource => Inspect(resource.Build).Select(fault => $"{resource.Path}: {fault}"));
    }

    private List<string> Inspect(Func<object> build)
    {
        try
        {
            // The list is filled inside the try, because a lazy query would run, and throw, only
            // after the method had returned.
            return [.. ResourceParts.Of(build()).Where(part => inspected.TryAdd(part, true)).Select(FaultOf).OfType<string>()];
        }
        catch (Exception failure)
        {
            return [failure.ToString()];
        }
    }

    private static string? FaultOf(object part) => part switch
    {
        Texture texture => FaultOf(texture) is { } fault ? $"texture '{texture.Name}' {fault}" : null,
        SoundClip clip => FaultOf(clip) is { } fault ? $"sound '{clip.Name}' {fault}" : null,
        Mesh mesh => FaultOf(mesh) is { } fault ? $"mesh '{mesh.Name}' {fault}" : null,
        SkinnedRenderer skin => FaultOf(skin) is { } fault ? $"'{skin.Object.Name}' {fault}" : null,
        AnimationPlayer player => FaultOf(player) is { } fault ? $"'{player.Object.Name}' {fault}" : null,
        _ => null,
    };

    private static string? FaultOf(Texture texture)
    {
        var pixels = texture.Pixels.Data;
        // An array without pixels passes this test too, so pixels[0] below is read only when there
        // is one.
        if (Array.TrueForAll(pixels, pixel => pixel.A == 0))
            return "is blank";
        var isFlat = Array.TrueForAll(pixels, pixel => pixel == pixels[0]);
        return isFlat && !FlatOnPurpose.Contains(texture.Name) ? $"is one flat colour, {pixels[0]}" : null;
    }

    private static string? FaultOf(SoundClip clip)
    {
        var seconds = (float)clip.Samples.Length / SoundClip.SampleRate;
        // The negated range also catches NaN, which fails both comparisons.
        if (Array.Exists(clip.Samples, sample => sample is not (>= -1f and <= 1f)))
            return "has samples outside -1..1";
        if (!Array.Exists(clip.Samples, sample => Math.Abs(sample) > Audible))
            return "is silent";
        return Math.Abs(seconds - clip.Length) > LengthToleranceSeconds ? $"lasts {seconds} s and not {clip.Length} s" : null;
    }

    private static string? FaultOf(Mesh mesh)
    {
        // A NaN or infinite component in either vector makes the length non-finite, so one test
        // covers both.
        if (mesh.Vertices.Exists(vertex => !float.IsFinite((vertex.Position + vertex.Normal).Length())))
            return "has a vertex that is not a number";
        // As an unsigned number -1 becomes 4294967295, so the one comparison catches negative
        // indices too.
        if (mesh.Indices.Exists(index => (uint)index >= mesh.Vertices.Count))
            return "has an index beyond its vertices";
        return mesh is { Version: 0, Vertices.Count: > 0 } ? "was never committed" : null;
    }

    private static string? FaultOf(SkinnedRenderer skin)
    {
        if (skin.Bones.Length > SkinnedRenderer.MaxBones)
            return $"has more than {SkinnedRenderer.MaxBones} bones";
        return skin.Mesh?.Vertices.Exists(vertex => (uint)vertex.Bone >= skin.Bones.Length) == true ? "has a vertex on no bone" : null;
    }

    private static string? FaultOf(AnimationPlayer player)
    {
        if (player.DefaultClip is { } name && !player.Clips.Exists(clip => clip.Name == name))
            return $"lacks its default clip '{name}'";

        // A player gets one line at most, for the first path that is not found; FirstOrDefault
        // gives null when none is missing.
        return player.Clips
            .SelectMany(clip => clip.Bones.Select(track => track.Path).Concat(clip.Materials.Select(track => track.Path))
                .Where(path => path != "" && player.Transform.Find(path) is null)
                .Select(path => $"lacks '{path}', which its clip '{clip.Name}' moves"))
            .FirstOrDefault();
    }
}
