using static Grimvale.Game.Avatar;

namespace Grimvale.Content;

/// <summary>The hero on a plinth at the left of the menu pages, with a camera of his own that draws over the page.</summary>
internal static class HeroPreview
{
    private const int PageLayer = 8;
    private const float OverThePage = 4;

    /// <summary>At the height of the maps' floor, where effects put their light, but far from any map.</summary>
    private static readonly Vector3 Place = new(0, Fx.FloorLevel, -2000);


    /// <summary>Begins above the shop's slot button, which the plinth would hide.</summary>
    private static readonly Rect Window = new(0, 116, 372, 452);

    public static void Build(SceneObject root)
    {
        root.Transform.LocalPosition = Place;
        AddPlinth(root.AddChild("Plinth", Vector3.Down * .04f));
        AddCamera(root.AddChild("Camera", new Vector3(.05f, 2.35f, -8)));

        SceneObject hero = root.AddChild("Player");
        LowerWeaponBones(hero, Hero.Build(hero, AvatarSuiteType.Driver, AvatarSuiteType.Driver));
        hero.Transform.LocalRotation = Quaternion.Euler(0, 153, 0);
        hero.AddComponent<PlayerUIShow>();
    }

    // Guns are made at the hero's feet and hung on the weapon bones where they lie. So those bones begin at his feet,
    // and the clips carry them, guns and all, into his hands.
    private static void LowerWeaponBones(SceneObject hero, AnimationPlayer animation)
    {
        foreach (Transform bone in Hero.WeaponBones.Select(path => hero.Find(path)!.Transform))
            bone.Position = hero.Transform.Position;

        BoneTrack[] intoTheHands = [.. Hero.WeaponBones.Select(path => new BoneTrack(path) { Positions = [Vector3.Zero] })];
        animation.Clips = animation.Clips.ConvertAll(clip => clip with { Bones = [.. clip.Bones, .. intoTheHands] });
    }

    private static void AddCamera(SceneObject holder)
    {
        holder.Transform.LocalRotation = Quaternion.Euler(8.5f, 0, 0);
        holder.Add(new Camera
        {
            Depth = OverThePage,
            Clear = CameraClear.Depth,
            CullingMask = ~(1 << PageLayer),
            Viewport = new Rect(
                Window.X / Host.ScreenWidth, Window.Y / Host.ScreenHeight,
                Window.Width / Host.ScreenWidth, Window.Height / Host.ScreenHeight),
            FieldOfView = 25,
            Near = 2,
            Far = 20,
            Lighting = Shot.Showcase,
        });
    }

    private static void AddPlinth(SceneObject holder)
    {
        const int Sides = 24;
        var plinth = new MeshBuilder()
            .Lathe(0, Sides, 0x2B323A, (1, -.2), (1, -.13), (.92, -.1))
            .Lathe(0, Sides, Pigment.Glow(0xF0A020), (.92, -.1), (.92, -.065))
            .Lathe(0, Sides, 0x4A545E, (.92, -.065), (.96, -.06), (.92, 0), (0, 0));
        plinth.Around(12).Box((0, 0, .82), (.06, .025, .06), Hues.Steel);
        plinth.AddTo(holder);
    }
}
