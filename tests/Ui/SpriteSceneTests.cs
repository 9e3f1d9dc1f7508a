/*
 * Checks sprites at three levels: how a manager turns them into one mesh, how a mounted sprite
 * follows its parent, and how an animation picks its frame. The expected numbers are worked out by
 * hand from sizes, speeds and elapsed seconds.
 */
namespace Grimvale.Tests;

public class SpriteSceneTests : PageTest
{
    [Fact]
    public void ASceneDrawsLayerByLayerAndGathersEachLayersMaterials()
    {
        var (atlas, font) = (Picture.Material, Resources.Get<Material>(TestFont + "_M"));
        var scene = Scene.Create("Scene").AddComponent<Sprite2DManager>();
        // Layer 0 comes first although layer 15 was added before it. Its two atlas quads share one
        // run of 12 indices, and the sprite without a material adds nothing.
        foreach (var (layer, material) in new[] { (15, atlas), (0, atlas), (0, font), (0, null), (0, atlas) })
            scene.Add(new Sprite2DStatic { Layer = layer, ImageFrame = new(material, Picture) });
        Step(2);
        var renderer = scene.GetSpriteMesh().GetComponent<MeshRenderer>()!;
        Assert.Equal([atlas, font, atlas], renderer.SharedMaterials);
        Assert.Equal([12, 6, 6], renderer.Mesh!.SubMeshes.Select(run => run.IndexCount));
    }

    [Fact]
    public void AMountedSpriteMovesWithItsParentAndItsShapeAndPickingFollow()
    {
        var parent = new Sprite2D { Velocity = new Vector2(5, 0), Rotation = 1 };
        var sprite = new Sprite2D
        {
            Size = new Vector2(20, 10),
            Position = new Vector2(5, 5),
            Parent = parent,
            MountPosition = true,
            LocalCollideType = Sprite2D.CollideType.Circle,
            LocalCollidePointers = [1, 0, 1],
        };
        // Pointers scale by half the size: 5 + 1 * 10 = 15, with radius 5. The parent's rotation
        // plays no part.
        Assert.Equal([15, 5, 5], sprite.GlobalCollidePointers!);
        parent.Update(2);
        sprite.Update(2);
        Assert.Equal([25, 5, 5], sprite.GlobalCollidePointers!);
        // Picking goes by the sprite's box, here 5 to 25 by 0 to 10 with its edges included, and
        // not by the circle, which would contain the second point.
        Assert.Equal((true, false), (sprite.Pick(new Vector2(25, 10)), sprite.Pick(new Vector2(25.1f, 5))));

        sprite.Rotation = MathF.PI / 2;
        Assert.Equal((true, false), (sprite.Pick(new Vector2(19, 14)), sprite.Pick(new Vector2(24, 9))));
        (sprite.LocalCollideType, sprite.LocalCollidePointers) = (Sprite2D.CollideType.Rectangle, [-1, -1, 1, 1]);
        Assert.Equal([25, 0, 25, 10, 5, 10, 5, 0], sprite.GlobalCollidePointers!.Select(number => (int)MathF.Round(number)));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 3)]
    public void AnAnimatedSpriteLoopsOrHoldsItsLastFrame(bool loop, int lateFrame)
    {
        var sprite = new Sprite2DAnimated();
        sprite.AddAnimation(
            "walk", new([.. Enumerable.Range(0, 4).Select(i => new Sprite2DStatic.Frame(null, new Rect(i, 0, 1, 1)))], 10, loop));
        sprite.PlayAnimation("walk");

        // 2.7 frames in: the frame shown is cut off, not rounded.
        sprite.Update(0.27f);
        sprite.PlayAnimation("unknown");
        Assert.Equal(2, sprite.TextureRect.X);
        // Now 4.7 frames in: looping wraps 4 to 0, holding stays at 3. The unknown name left the
        // walk running.
        sprite.Update(0.2f);
        Assert.Equal(lateFrame, sprite.TextureRect.X);
    }
}
