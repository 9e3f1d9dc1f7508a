/*
 * Checks what a page hands to the renderer: the mesh and its draw calls, the corners and texture
 * coordinates of sprites, and the fit to different screens. Most tests build controls, run a frame
 * and read Drawn or the mesh; the sprite tests work on a lone sprite without a page. Positions are
 * sprite centres with y pointing up, whereas texture cells are measured from the top of the
 * texture, which is why the expected v values are written as one minus a fraction. Corners run
 * from top left clockwise.
 */
namespace Grimvale.Tests;

public class DrawingTests : PageTest
{
    [Fact]
    public void APageIsOneMeshWithASubMeshForEachRunOfAMaterial()
    {
        Page.Image(Picture, at: (0, 0));
        Page.Hotspot(1, at: (0, 0, 10, 10));
        Page.Button(1, Key, at: (0, 0));
        Page.Text("Hi", TestFont, Color.Red, at: (0, 0, 100, 30));
        Page.Image(Picture, at: (0, 0));
        Step();

        var (renderer, camera) = (Scene.FindComponent<MeshRenderer>()!, Scene.FindComponent<Camera>()!);
        Assert.Equal([Atlas.Path, TestFont + "_M", Atlas.Path], renderer.SharedMaterials.Select(material => material!.Name));
        // A sprite takes six indices. Image and button share the first run because the hotspot
        // between them draws nothing, and "Hi" takes three sprites, one more than its letters.
        Assert.Equal([new SubMesh(0, 12), new SubMesh(12, 18), new SubMesh(30, 6)], renderer.Mesh!.SubMeshes);
        // This is the second quad, so its corner numbers start at 4.
        Assert.Equal([4, 7, 5, 7, 6, 5], renderer.Mesh.Indices[6..12]);
        Assert.Equal((Color32)Color.Red, renderer.Mesh.Vertices[8].Color);
        // Layer 8 and depth 3 are the values OpenPage passes to SetParameter.
        Assert.Equal((1 << 8, 3f, CameraClear.Nothing), (camera.CullingMask, camera.Depth, camera.Clear));
        Assert.True(camera.Sees(renderer));
        AssertNear(new Vector3(100, 40, 0), camera.WorldToScreen(new Vector3(100, 40, 0)));

        Page.RemoveAll();
        Step();
        Assert.Empty(renderer.Mesh.Vertices);
    }

    [Theory]
    [InlineData(100, new[] { 3, 6 })]
    [InlineData(99, new[] { 1, 2, 1, 2, 1, 2 })]
    public void CardsShareDrawCallsUnlessOneCoversTheTextOfAnother(float pitch, int[] spritesPerCall)
    {
        for (var card = 0; card < 3; card++)
        {
            // At a pitch of 100 the second picture ends at y = 0, just where the first text
            // begins, so pictures can be drawn together before the texts. At 99 it reaches y = 1
            // and overlaps the text area, so the order must be kept and each card needs two calls
            // of its own.
            Page.Image(Picture, at: (0, -pitch * card));
            Page.Text("A", TestFont, Color.White, at: (0, -pitch * card, 100, 21));
        }

        Step();
        List<DrawItem> calls = [];
        Scene.FindComponent<MeshRenderer>()!.Collect(Scene.FindComponent<Camera>()!.Viewpoint, calls);

        Assert.Equal(spritesPerCall, calls.Select(call => call.Range.IndexCount / Sprite.Triangles.Length));
        Assert.Equal([Atlas.Path, TestFont + "_M"], calls.Take(2).Select(call => call.Material.Name));
    }

    [Fact]
    public void AFrameAllocatesNothingEvenWhileATextChangesAndAListIsDragged()
    {
        var list = Page.ScrollList(at: (0, 0, 300, 300));
        Page.ScrollBar(list, Picture, Picture, at: (300, 0, 20, 300));
        for (var i = 0; i < 20; i++)
            list.Text("Some words that wrap", TestFont, Color.White, at: (0, 0, 100, 60));
        var score = Page.CenteredText("1000", TestFont, Color.White, at: (400, 0, 100, 30));
        // The finger stays down, so the list is still held during the measured frames.
        Drag((100, 100), (100, 200), rest: 5, lift: false);

        // The first round may fill caches that the whole process shares; only the steady state must not allocate.
        RunFrames(score);
        Assert.InRange(Allocations.Leanest(5, () => RunFrames(score)), 0, 1000);
    }

    private void RunFrames(UIText score)
    {
        for (var frame = 0; frame < 100; frame++)
        {
            // A round ends on "1000" and starts on "999", so the text changes in every frame, also
            // from one round to the next.
            score.SetText(frame % 2 == 0 ? "999" : "1000");
            Step();
        }
    }

    [Fact]
    public void UnrotatedSpritesSnapTowardsZeroAndRotatedOnesTurnAboutTheirCentre()
    {
        var sprite = new Sprite { Position = new Vector2(10.7f, 0.5f), Size = new Vector2(5, 4) };
        // The lower left corner is (8.2, -1.5) and is cut to (8, -1); the size is then added,
        // which gives 13 and 3. Rounding down would give -2 instead.
        Assert.Equal([new(8, 3, 0), new(13, 3, 0), new(13, -1, 0), new(8, -1, 0)], sprite.Vertices.ToArray().AsEnumerable());
        sprite.Rotation = MathF.PI / 2;
        // The top left offset (-2.5, 2) turns into (-2, -2.5), and nothing is snapped: 10.7 - 2 =
        // 8.7.
        AssertNear(new Vector3(8.7f, -2, 0), sprite.Vertices[0]);
    }

    [Fact]
    public void ClippingCutsTheQuadAndItsPictureAndFollowsAMove()
    {
        var sprite = new UISprite { Material = Picture.Material, TextureRect = new Rect(64, 0, 128, 128), Size = new Vector2(128) };
        sprite.SetClip(new Rect(-32, -48, 500, 500));
        Assert.Equal(new Vector3(-32, -48, 0), sprite.Vertices[3]);
        // The quad spans -64 to 64, so the clip takes 32 off the left and 16 off the bottom. The
        // picture loses as much: u starts at (64 + 32) / 256 and v ends at 128 - 16 = 112 rows
        // down.
        Assert.Equal((new Vector2(0.75f, 1), new Vector2(0.375f, 1 - 112 / 256f)), (sprite.UV[1], sprite.UV[3]));

        // The clip stays where it was, and the moved quad now lies wholly inside it, so the full
        // picture returns.
        sprite.Position = new Vector2(100, 100);
        sprite.FlipX = true;
        Assert.Equal(new Vector2(0.75f, 0.5f), sprite.UV[3]);

        // The right edge is now at -33, one unit beyond the clip, and a quad with nothing left to
        // show collapses into a single point.
        sprite.Position = new Vector2(-97, 0);
        Assert.All(sprite.Vertices.ToArray(), corner => Assert.Equal(new Vector3(-1, -1, 0), corner));
    }

    [Fact]
    public void AClippedStretchedCellNeverShowsItsNeighbours()
    {
        var sprite = new UISprite { Material = Picture.Material, TextureRect = new Rect(64, 64, 1, 1), Size = new Vector2(200) };
        sprite.SetClip(new Rect(-20, -30, 50, 50));
        Assert.All(sprite.UV.ToArray(), uv => Assert.InRange(uv.X * 256, 64, 65));
        Assert.All(sprite.UV.ToArray(), uv => Assert.InRange((1 - uv.Y) * 256, 64, 65));
    }

    [Theory]
    [InlineData(0f, new[] { 1.5f, 0 })]
    [InlineData(0.02f, new[] { 1.5f, 3, 4.5f, 3 })]
    [InlineData(0.5f, new[] { 1.5f, 3, 74, 146, 147.5f, 5 })]
    public void ARoundedBarKeepsItsCaps(float fraction, float[] centresAndWidths)
    {
        var bar = Page.With(UIUtils.BuildUIProgressBarRounded(0, new Rect(0, 0, 300, 17)));
        // Showing the full bar first makes sure that pieces from an earlier, longer fill do not
        // linger. At 0.5 the fill is 150 long and its middle runs from 1 to 147, two units under
        // each cap; at 0.02 it is 6 long, so the middle is dropped and the right cap is cut from 5
        // to 3.
        foreach (var shown in new[] { 1, fraction })
            bar.SetParam(
                Picture.Material, Picture, Picture.Material, new Rect(0, 0, 3, 17), new Rect(3, 0, 1, 17), new Rect(4, 0, 5, 17), shown);
        Step();
        Assert.Equal(centresAndWidths, Drawn.Skip(1).SelectMany(piece => new[] { piece.Position.X, piece.Size.X }));
    }

    [Fact]
    public void AGaugeUncoversItsFill()
    {
        Page.Gauge(Key.Normal, Picture, 1, at: (100, 0, 200, 20)).SetProgressPercent(0.25f);
        Step();
        // The picture is cut to a quarter, not squeezed: 25 of its 100 columns fill 50 of the 200
        // units.
        Assert.Equal((new Rect(100, 0, 25, 100), 125f, 50f), (Drawn[1].TextureRect, Drawn[1].Position.X, Drawn[1].Size.X));
    }

    [Fact]
    public void ATouchInTheLetterboxBarsLandsBesideThePage()
    {
        // The page is opened on first use, so the size must be set before Page is touched. Scaled
        // by 720 / 640 the page is 1080 wide, which leaves bars of 100, and a touch at x = 50
        // lands at about -44.
        UIScreen.Current.Size = new Vector2(1280, 720);
        Page.Hotspot(1, at: (0, 300, 100, 100));
        Page.Hotspot(2, at: (478, 318, 4, 4));
        Tap(50, 360);
        Tap(640, 360);
        Assert.Equal(2, Assert.Single(Events).Id);
    }

    [Theory]
    [InlineData(960, 640, 100, 1, 0)]
    [InlineData(1136, 640, 276, 1, 2)]
    [InlineData(1024, 768, 100, 1, 4)]
    [InlineData(480, 320, 50, 0.5, 0)]
    public void BuildersFitTheScreenClass(float width, float height, float x, float scale, int frameBars)
    {
        foreach (var path in new[] { "Atlas_LOW", "Grimvale/UI/Materials/VerticalFrame", "Grimvale/UI/Materials/HorizontalFrameUI" })
            AddMaterial(path);
        UIScreen.Current.Size = new Vector2(width, height);
        // The right-anchored image moves by the extra width: 100 + 1136 - 960 = 276. The half-size
        // screen halves the position, size and texture cell and takes the "_LOW" material.
        var image = Page.Image(Picture, at: (100, 200), shift: AutoUIResolution.RightAnchored);
        UIUtils.BuildIpone5Frame(Page);
        Step();
        Assert.Equal(new Rect(x, 200 * scale, 100 * scale, 100 * scale), image.Rect);
        Assert.Equal((scale < 1 ? "Atlas_LOW" : "Atlas", 100 * scale), (Drawn[0].Material!.Name, Drawn[0].TextureRect.X));
        Assert.Equal(frameBars, Drawn.Count - 1);
    }
}
