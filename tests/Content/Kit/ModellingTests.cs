/*
 * Checks the modelling tools from the finished result: the volume of solids, the bones that
 * vertices follow, the reach of posed arms and the pixels of rendered models. Solids are looked up
 * by name in one table, which pairs each recipe with its volume and also supplies the theory's
 * cases. The remaining tests build a small model or rig of their own and compare a few values
 * worked out by hand.
 */
namespace Grimvale.Tests;

public sealed class ModellingTests
{
    private const int Red = 0xFF0000, Blue = 0x0000FF;

    /// <summary>
    /// Volumes follow from plain geometry. The pyramid is 2 * 3 * 2 / 3 = 4; the four-sided cone
    /// has a square base of area 2 and height 3, so 2; the sphere stays a little under 4.189
    /// because its faces are flat. The mirrored row is two unit boxes doubled to four.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box((1, 2, 3), (1, 2, 3), Red, turn: (20, 30, 40)), 6),
        ["bevelled box"] = (m => m.Box(0, 2, Red, bevel: .1), 7.885f),
        ["pyramid"] = (m => m.Block(0, (2, 3, 2), Red, top: 0), 4),
        ["beam along x"] = (m => m.Beam(0, (-2, 0, 0), 1, Red), 2),
        ["wedge"] = (m => m.Wedge(0, 2, Red), 4),
        ["concave prism"] = (m => m.Prism(0, 1, Red, (1, 1), (1, 2), (0, 2), (0, 0), (2, 0), (2, 1)), 3),
        ["clockwise profile"] = (m => m.Profile(0, 1, Red, (0, 0), (0, 2), (1, 1), (2, 2), (2, 0)), 3),
        ["cone"] = (m => m.Cone((0, 3, 0), 0, 1, Red, sides: 4), 2),
        ["sphere"] = (m => m.Sphere(0, 1, Red, sides: 64), 4.175f),
        ["mirrored row"] = (m => m.Mirrored().Row(2, (2, 0, 0)).Box((1, 0, 0), 1, Red), 4),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // The signed volume comes out right only if the surface is closed and every triangle faces outwards.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var builder = new MeshBuilder();
        // Moved off the origin, because a face in a plane through the origin adds nothing to the
        // sum and could be missing unnoticed.
        Solids[name].Build(builder.At((3, 1, -2)));
        var mesh = builder.ToMesh();

        // Each triangle spans a tetrahedron with the origin, whose signed volume is a · (b × c) /
        // 6. In a closed surface the parts outside the solid cancel out.
        var volume = mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Sum(corner => Vector3.Dot(corner[0], Vector3.Cross(corner[1], corner[2])) / 6);
        Assert.Equal(Solids[name].Volume, volume, tolerance: 0.01f);
    }

    [Fact]
    public void AMirroredLimbFollowsTheBoneOfItsOwnSide()
    {
        var rig = new HumanoidRig();
        var builder = new MeshBuilder();
        builder.Mirrored().On(rig.RightArm.End).Box((.3, 0, 0), .1, Red);

        // Grouping by bone gives the mean x of each half. Had the mirrored half kept the right
        // arm's bone, there would be one group centred on 0.
        var centres = builder.ToMesh().Vertices.GroupBy(vertex => vertex.Bone)
            .ToDictionary(side => side.Key, side => MathF.Round(side.Average(vertex => vertex.Position.X), 3));
        Assert.Equal(new() { [rig.RightArm.End.Index] = .3f, [rig.LeftArm.End.Index] = -.3f }, centres);
    }

    [Fact]
    public void ALimbReachesItsTargetUnderATurnedBodyOrStretchesTowardsIt()
    {
        var rig = new HumanoidRig();
        // The right hand's target is within reach and must be met exactly. The left one, 9 ahead,
        // is too far, so that arm straightens to its full length along z.
        var pose = new Pose(rig).Turn(rig.Chest, 15, 30).Reach(rig.RightArm, (.2, 1, .4), (1, -1, 0))
            .Reach(rig.LeftArm, (0, 1, 9), (0, -1, 0));

        Assert.InRange(Vector3.Distance(new(.2f, 1, .4f), pose.PositionOf(rig.RightArm.End)), 0, 0.001f);
        Assert.Equal(rig.Size.Arm, (pose.PositionOf(rig.LeftArm.End) - pose.PositionOf(rig.LeftArm.Upper)).Z, tolerance: 0.01);
    }

    [Fact]
    public void AnIconShowsTheNearerSurfaceWithAnOutlineOnAClearGround()
    {
        var model = SceneObject.Template("Sign");
        new MeshBuilder().Box((.25, .25, 1), .5, Pigment.Glow(Red)).Box(0, 1, Pigment.Glow(Blue)).AddTo(model);

        var icon = IconRenderer.Render(
            model, new Shot(40, 40) { Density = 1, Turn = 0, Pitch = 0, Fill = .5f, Outline = 3, OutlineColour = Color.White });

        // The model faces us, so its +x is on our left.
        Color32[] expected = [Color.Red, Color.Blue, Color.White, Color.Clear];
        // At a fill of one half, the blue box covers about pixels 10 to 30 and the red one its
        // upper left quarter. Pixel 8 falls in the outline 3 wide, and pixel 2 lies beyond it.
        Assert.Equal(expected, new[] { icon[15, 15], icon[25, 15], icon[8, 20], icon[2, 20] });
    }

    [Fact]
    public void APerspectiveViewKeepsAFloorThatPassesBehindTheEye()
    {
        // The floor's top is at y = 0 and runs 50 behind the eye as well as ahead. Its triangles
        // cross the eye's plane, yet the lower half of the view must still show blue and the upper
        // half the background.
        var model = SceneObject.Template("Floor");
        new MeshBuilder().Box((0, -.5, 0), (100, 1, 100), Pigment.Glow(Blue)).AddTo(model);

        var view = IconRenderer.Render(
            model, new Shot(20, 20) { Density = 1, Perspective = ((0, 2, 0), (0, 2, 5), 60), Background = Color.Red });

        Color32[] expected = [Color.Red, Color.Blue];
        Assert.Equal(expected, new[] { view[10, 2], view[10, 18] });
    }
}
