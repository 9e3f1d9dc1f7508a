/*
 * Checks that shadows worked into the ground's materials look like a separate shadow layer laid
 * over the ground. Yard describes one small scene, and each scenery is built from it afresh so
 * that changes to one leave the others alone. Unshaded strips the shadows from a scenery and
 * returns them, AddLayer lays them back as a blended quad, and Differing compares the rendered
 * pictures. A further test reads the materials directly to see which of them take shadows.
 */
namespace Grimvale.Tests;

public sealed class GroundShadowTests
{
    private const float LayerHeight = .001f;

    /// <summary>
    /// One view serves all the pictures, so their pixels can be compared one to one.
    /// </summary>
    private static readonly Shot Above = new(96, 64)
    {
        Density = 1,
        Perspective = ((0, 14, -9), (0, 0, 0), 40),
        Lighting = Mood.Dusk.Lighting,
        Background = Color.Black,
    };

    [Fact]
    public void TheGroundAndItsPaintDrawTheShadowsAsALayerOverThemWould()
    {
        var withShade = Yard().BuildScenery();
        var layered = Yard().BuildScenery();
        // The shade has to be taken off before the layer goes on, or the shadows would be drawn
        // twice.
        var shade = Unshaded(layered);
        AddLayer(layered, shade);
        var bare = Yard().BuildScenery();
        Unshaded(bare);

        Bitmap drawn = IconRenderer.Render(withShade, Above), expected = IconRenderer.Render(layered, Above);
        Bitmap unshadowed = IconRenderer.Render(bare, Above);

        // The shadow falls on the ground and on its paint; the two ways differ at most where the texels round apart.
        int shadowed = Differing(unshadowed, expected, 8);
        // Guards the comparison below: with no visible shadow, both ways would agree without
        // proving anything.
        Assert.True(shadowed > 100, "The prop casts no shadow to compare.");
        // Small differences are allowed in up to a fifth of the shadowed pixels, so 100 where 500
        // are shadowed, but no pixel may be off by more than 24 in a channel.
        Assert.InRange(Differing(drawn, expected, 3), 0, shadowed / 5);
        Assert.Equal(0, Differing(drawn, expected, 24));
    }

    [Fact]
    public void ShadowsFallOnLetteringOnTheGroundButNotOnSignsAboveIt()
    {
        var shaded = Yard().BuildScenery().GetComponentsInChildren<MeshRenderer>()
            .Where(renderer => renderer.SharedMaterial?.Shade is not null)
            .Select(renderer => renderer.SharedMaterial!.Name).ToHashSet();

        // The shaded set may hold other materials too; only these three are required.
        Assert.Superset(new HashSet<string> { "Asphalt", "Paint", "KERB" }, shaded);
        Assert.DoesNotContain("SHOP", shaded);
    }

    /// <summary>A tall block on asphalt, paint round it, and lettering on the ground and up on a board.</summary>
    private static MapBuilder Yard()
    {
        var block = new Prop();
        block.Body.Box((0, 1.5, 0), (1.5, 3, 1.5), 0x806040);
        block.Floor.Patch((0, 0), (9, 9), new Pigment(new Vector3(.9f, .9f, .2f), .5f)).Patch((2, -1), (3, 6), 0x2040C0);
        // KERB lies flat at a height of .035, while SHOP stands 2.5 up, just in front of the
        // block's face at z = -.75.
        block.Says("KERB", (0, .035, -2), (3, .6), 0xFFFFFF, 90).Says("SHOP", (0, 2.5, -.76), (1.4, .4), 0xFFFFFF);
        return new MapBuilder((-10, -10, 10, 10), Paving.Asphalt(0x808080), Mood.Dusk).Put(block, (0, 0));
    }

    /// <summary>Takes the shadows off every material that has them, and gives them back.</summary>
    private static GroundShade Unshaded(SceneObject scenery)
    {
        GroundShade? shade = null;
        foreach (MeshRenderer renderer in scenery.GetComponentsInChildren<MeshRenderer>())
        {
            if (renderer.SharedMaterial is { Shade: { } own } material)
            {
                // A material can serve several renderers, so a copy is changed and given to this
                // renderer alone.
                var bare = material.Clone();
                bare.Shade = null;
                (renderer.SharedMaterial, shade) = (bare, own);
            }
        }
        // When several materials carry a shade, the one found last is returned. The scenery must
        // have at least one.
        return shade!;
    }

    /// <summary>The shadows as a blended layer just above the ground, drawn over its paint.</summary>
    private static void AddLayer(SceneObject scenery, GroundShade shade)
    {
        var mesh = new Mesh("Shadows");
        // The texture coordinates come from the same mapping the shade gives for a ground point,
        // so the layer's shadows land where the ground's own do.
        Vertex At(float x, float z) =>
            new(new Vector3(x, LayerHeight, z), default, shade.UvOf(new Vector2(x, z)), Color.White);
        var (min, max) = (shade.Min, shade.Min + shade.Size);
        mesh.AddQuad(At(min.X, min.Y), At(min.X, max.Y), At(max.X, max.Y), At(max.X, min.Y));
        var layer = new Material("Shadows", shade.Texture, Blend.Alpha) { Order = -3 };
        scenery.AddChild("Shadows").Add(new MeshRenderer { Mesh = mesh.Commit(), SharedMaterial = layer });
    }

    /// <summary>
    /// Counts pixels in which at least one colour channel is off by more than the given amount.
    /// Alpha is ignored, and pixels are paired by index, so both bitmaps need the same size.
    /// </summary>
    private static int Differing(Bitmap a, Bitmap b, int by) => a.Data.Zip(b.Data).Count(pair =>
        Math.Abs(pair.First.R - pair.Second.R) > by || Math.Abs(pair.First.G - pair.Second.G) > by
        || Math.Abs(pair.First.B - pair.Second.B) > by);
}
