/*
 * Checks particle emitters, the layers that draw them, sprite outlines and trails, by their live
 * particles and by the geometry they hand to the renderer. Spawn places an effect at Spot, the
 * tests step the host at 60 frames a second, and Corners or Drawn then collects the draw items as
 * seen from Above. Expected counts and sizes follow from rate, life and frame time, so a change to
 * the frame length would shift most of the numbers.
 */
namespace Grimvale.Tests;

public sealed class EffectRendererTests : EngineTest
{
    private static readonly Vector3 Spot = new(3, 10001, 4);
    /// <summary>
    /// Twelve units above Spot. Draw matrices are relative to this position, which Drawn adds back
    /// to get world coordinates.
    /// </summary>
    private static readonly Viewpoint Above = new(new Vector3(3, 10013, 4), Quaternion.Euler(90, 0, 0));

    [Fact]
    public void AnEffectBurstsOnce_WhetherByItselfOrOnRequest_AndRemovesItselfAfterItsLastParticle()
    {
        var style = new ParticleStyle { Burst = 5, Life = 0.3f, Delay = 0.2f };
        var (alone, asked) = (Spawn(style), Spawn(style));
        asked.AutoDestruct = false;
        asked.Emit();
        // The delay takes 12 frames and the life 18, so the particles die at about frame 30: at 28
        // all five live, at 33 none. Five rather than ten for the second effect shows that the
        // request did not add a burst to its own.
        Step(28);
        Assert.Equal((5, 5), (alone.Particles.Length, asked.Particles.Length));

        Step(5);
        Assert.False(alone.Exists());
        Assert.True(asked.Exists());
    }

    [Fact]
    public void AStreamKeepsItsRate_AndEndsOnlyAfterItIsSwitchedOff()
    {
        var emitter = Spawn(new ParticleStyle { Rate = 20, Life = 0.5f });
        Step(120);
        // 20 particles a second that live half a second make about 10 at a time, with one either
        // way for where the frame falls.
        Assert.InRange(emitter.Particles.Length, 9, 11);

        emitter.Emitting = false;
        // 32 frames are just over the half second that the youngest particle still had to live.
        Step(32);
        Assert.False(emitter.Exists());
    }

    [Fact]
    public void AParticleFliesWithTheVelocityWrittenToIt_AndStaysBehindWhenItsEmitterMoves()
    {
        var emitter = Spawn(new ParticleStyle { Life = 2, Facing = ParticleFacing.Up });
        emitter.Emit(1);
        // Writes to the live particle in place. Half a second at speed 2 carries it 1 to the
        // right, while the emitter's move of 9 must not show in the result.
        emitter.Particles[0].Velocity = new Vector3(2, 0, 0);
        emitter.Transform.Position += Vector3.Forward * 9;
        Step(30);

        AssertNear(Spot + Vector3.Right, Drawn(emitter.GetComponent<ParticleLayer>()!).Center, 0.01f);
    }

    [Fact]
    public void AnOutlinedParticleShowsEachPointOfItsPictureWhereItsWholeQuadWould()
    {
        // Two visible pixels far apart in height and close in width give a narrow outline, well
        // under half of the picture.
        var sliver = new Bitmap(16, 16);
        (sliver[7, 2], sliver[8, 13]) = (Color32.White, Color32.White);
        var outline = SpriteOutline.Of(() => sliver);
        Assert.InRange(outline.Share, 0.05f, 0.5f);

        var style = new ParticleStyle { Life = 2, Size = 3, Stretch = 2, Speed = 1, Rotation = 30, Facing = ParticleFacing.Flight };
        var (whole, cut) = (Spawn(style), Spawn(style));
        whole.Emit(1);
        cut.Emit(1);
        // Gives both effects the same particle state, so that their geometry can differ only by
        // the outline.
        cut.Particles[0] = whole.Particles[0];
        cut.GetComponent<ParticleLayer>()!.Outline = outline;
        Step(3);

        var quad = Corners(whole.GetComponent<ParticleLayer>()!);
        Assert.Equal(4, quad.Count);
        // Corner 0 has the texture coordinates (0, 0), corner 3 lies along U and corner 1 along V.
        // A point of the picture at (u, v) therefore belongs at origin + across * u + along * v,
        // whatever the rotation and stretch.
        var (origin, across, along) = (quad[0].Position, quad[3].Position - quad[0].Position, quad[1].Position - quad[0].Position);
        var corners = Corners(cut.GetComponent<ParticleLayer>()!);
        Assert.Equal(outline.Corners.Count, corners.Count);
        Assert.All(corners, corner => AssertNear(origin + across * corner.Uv.X + along * corner.Uv.Y, corner.Position));

        // A scrolled texture may show anywhere on the quad.
        cut.GetComponent<ParticleLayer>()!.Material.TextureOffset = new Vector2(0.5f, 0);
        Assert.Equal(quad.Select(corner => corner.Position), Corners(cut.GetComponent<ParticleLayer>()!).Select(corner => corner.Position));
    }

    [Fact]
    public void AnOutlineOfATextureCutsOnlyThatTexture_NotAnotherShownInItsPlace()
    {
        var sliver = new Bitmap(16, 16);
        (sliver[7, 2], sliver[8, 13]) = (Color32.White, Color32.White);
        var (outlined, other) = (new Texture("sliver", 16, 16, () => sliver), new Texture("full", 16, 16, () => new Bitmap(16, 16)));
        var layer = Spawn(new ParticleStyle { Life = 2, Size = 3 }).GetComponent<ParticleLayer>()!;
        layer.Material.Texture = outlined;
        layer.Outline = SpriteOutline.Of(outlined);
        layer.GetComponent<ParticleEmitter>()!.Emit(1);
        Step();
        Assert.Equal(layer.Outline.Corners.Count, Corners(layer).Count);
        Assert.True(layer.Outline.Share < 0.5f);

        // A flip book changes the texture of the material in place.
        layer.Material.Texture = other;
        // The outline is still set on the layer but was made from the other texture, so the layer
        // falls back to the full quad, whose coordinates are only 0 or 1.
        var square = Corners(layer);
        Assert.Equal(4, square.Count);
        Assert.All(square, corner => Assert.True(corner.Uv.X is 0 or 1 && corner.Uv.Y is 0 or 1, $"{corner.Uv}"));
    }

    [Fact]
    public void CrossfadedParticlesThatLieOnOneAnotherAreDrawnAsOne_WithTheirLightAdded()
    {
        var color = new Color(1, 0.5f, 0.25f, 0.8f);
        var emitter = Spawn(new ParticleStyle
        {
            Rate = 10,
            Life = 0.2f,
            Size = (1, 1.2f),
            Facing = ParticleFacing.Up,
            Crossfaded = true,
            Colors = [color.WithAlpha(0), color, color.WithAlpha(0)],
        });
        var layer = emitter.GetComponent<ParticleLayer>()!;
        // One whole life of 0.2 seconds, after which two particles are alive at a time, 0.1
        // seconds apart in age.
        Step(12);
        for (var frame = 0; frame < 40; frame++)
        {
            Step();
            var corners = Corners(layer);
            Assert.Equal(4, corners.Count);
            // Alpha rises to 0.8 at half of the life and falls again, so the two always add up to
            // it: at ages 0.05 and 0.15 each has 0.4, and 0.8 * 255 = 204.
            Assert.InRange(corners[0].Color.A, 202, 206);
            // Opposite corners of a square with sides from 1 to 1.2 are 1.41 to 1.70 apart. Adding
            // up the sizes as well would go beyond that.
            Assert.InRange(Vector3.Distance(corners[0].Position, corners[2].Position), 1.41f, 1.7f);
        }

        // Left behind by an emitter that moves, they are apart, and each is drawn.
        for (var frame = 0; frame < 10; frame++)
        {
            // Particles are born 6 frames apart, so they end up 3 units from each other, more than
            // their size of at most 1.2.
            emitter.Transform.Position += Vector3.Right * 0.5f;
            Step();
        }

        Assert.Equal(8, Corners(layer).Count);
    }

    [Fact]
    public void APictureWithNothingClearKeepsItsSquare_AndOneWithNothingVisibleShowsNothing()
    {
        var full = new Bitmap(8, 8);
        // An alpha of 1 in 255 already counts as visible, so nothing may be cut away.
        Array.Fill(full.Data, new Color32(255, 255, 255, 1));
        Assert.Equal(1, SpriteOutline.Of(() => full).Share, 0.001f);
        Assert.Equal(0, SpriteOutline.Of(() => new Bitmap(8, 8)).Share, 0.001f);
    }

    [Fact]
    public void ATrailCoversItsDuration_AndZeroClearsIt()
    {
        var trail = Scene.Create("bullet").Add(new TrailRenderer { Duration = 0.11f, SharedMaterial = new Material("trail") });
        for (var i = 0; i < 20; i++)
        {
            trail.Transform.Position = Spot + Vector3.Forward * i;
            Step();
        }

        // 0.11 seconds hold 6 whole frames (6.6), and the bullet moves one unit in each.
        Assert.Equal(6, Drawn(trail).Size.Z, 0.01f);
        // Zero drops the recorded points at once, so restoring the duration does not bring the old
        // trail back.
        trail.Duration = 0;
        trail.Duration = 0.11f;
        Assert.Equal(default, Drawn(trail));
    }

    /// <summary>
    /// Each effect gets its own style and material, and removes itself when done unless the test
    /// turns AutoDestruct off.
    /// </summary>
    private static ParticleEmitter Spawn(ParticleStyle style)
    {
        var template = SceneObject.Template("effect");
        template.Add(new ParticleEmitter { AutoDestruct = true });
        template.Add(new ParticleLayer { Style = style, SharedMaterial = new Material("sprite") });
        return Scene.Instantiate(template, Spot, Quaternion.Identity).GetComponent<ParticleEmitter>()!;
    }

    /// <summary>
    /// Fails unless the renderer gives exactly one draw item, so particles drawn apart must still
    /// share one mesh.
    /// </summary>
    private static List<Vertex> Corners(Renderer renderer)
    {
        List<DrawItem> items = [];
        renderer.Collect(Above, items);
        return [.. items.Single().Mesh.Vertices];
    }

    /// <summary>
    /// World bounds of the single draw item, or default bounds when there is none, which is how a
    /// test sees that nothing is drawn.
    /// </summary>
    private static Bounds Drawn(Renderer renderer)
    {
        List<DrawItem> items = [];
        renderer.Collect(Above, items);
        return items is [var item] ? item.Mesh.Bounds.Transformed(item.Matrix * Matrix4x4.CreateTranslation(Above.Position)) : default;
    }
}
