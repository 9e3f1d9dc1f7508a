/*
 * Checks a hero in three ways: the meshes of dressed suits, the tint of a pulsing suit, and the
 * aim of guns hung on its weapon bones. The dressing tests put costume pieces on a fresh hero and
 * read back what it would draw through Drawn. The aiming tests call HangGuns first, while the
 * skeleton is still unposed, then pose or play clips and let AssertAimed compare each gun with the
 * hero's heading. That order matters, because the guns take the hero's rotation once and from then
 * on only follow their bones.
 */
using static Grimvale.Game.Avatar;

namespace Grimvale.Tests;

public sealed class HeroTests : IDisposable
{
    private static readonly string[] WeaponBones = [BoneName.WEAPON_PATH, BoneName.WEAPON_L_PATH, BoneName.WEAPON_R_PATH];

    private readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryPieceDrawsAMeshOfItsOwnAndEverySuitKeepsToTheBudget()
    {
        var hero = Resources.Instantiate(HeroContent.PlayerPath);
        // Kept across all suits, so a mesh that an earlier suit already drew is not counted as new
        // for a later one.
        var seen = new HashSet<Mesh>();
        foreach (var suite in Enum.GetValues<AvatarSuiteType>())
        {
            Avatar[] pieces = [new(suite, AvatarType.Head), new(suite, AvatarType.Body)];
            Costume.Dress(hero, pieces.Select(piece => new AvatarLook(piece, IsTransmogrified: true)));

            var meshes = Drawn(hero).Select(item => item.Mesh).Distinct().ToList();
            // Add returns false for a mesh met before. The count of new meshes therefore falls
            // short of the number of mesh paths when two pieces or two suits share one.
            Assert.Equal(pieces.Sum(piece => piece.MeshPathList.Count), meshes.Count(seen.Add));
            Assert.InRange(meshes.Sum(mesh => mesh.TriangleCount), 800, 1700);
        }
    }

    [Fact]
    public void APulsingSuitDimsItsLightsButStaysSolid()
    {
        var hero = Resources.Instantiate(HeroContent.PlayerPath);
        var piece = new Avatar(AvatarSuiteType.SuperNemesis, AvatarType.Body);
        Costume.Dress(hero, new AvatarLook(piece));
        SuitEffects.Attach(hero, [piece]);

        game.Wait(0.5f);
        Assert.All(Drawn(hero), item => Assert.Equal(1, item.Material.Tint.R, tolerance: 0.02f));
        game.Wait(0.5f);
        // Each pair is red tint and alpha, one per draw item. After a full second the second item
        // has dimmed to 0.3 while both alphas stay 1, so the dimming is not done by transparency.
        Assert.Equal(
            [(1, 1), (0.3, 1)],
            Drawn(hero).Select(item => (Math.Round(item.Material.Tint.R, 1), (double)item.Material.Tint.A)));
    }

    [Fact]
    public void GunsPointAlongTheHeadingInEveryClipThatCanFire()
    {
        var hero = Resources.Instantiate(HeroContent.PlayerPath);
        var guns = HangGuns(hero);
        var animation = hero.GetComponent<AnimationPlayer>()!;
        Assert.Equal(23, animation.Clips.DistinctBy(clip => clip.Name).Count());

        // Clips of being hurt or dying are left out, since the heading is only required where the
        // hero can fire.
        foreach (var clip in animation.Clips.Where(clip => !clip.Name.StartsWith("Damage") && !clip.Name.StartsWith("Death")))
        {
            animation.Pose(clip.Name, clip.Length * 0.37f);
            AssertAimed(hero, guns);
        }

        // Running fire: an upper body laid over legs that are at another point of their stride.
        animation.Pose("Run__Two", 0.13f);
        // Layer and mask are set before playing, so the shot moves only the spine bone and what
        // hangs from it, over the running legs.
        animation["Shoot__Two"]!.Layer = 1;
        animation["Shoot__Two"]!.AddMask(hero.Transform.FindDeep("Bip01 Spine1")!);
        animation.Play("Shoot__Two");
        game.Step(3);
        AssertAimed(hero, guns);
    }

    [Fact]
    public void ThePreviewLiftsGunsFromItsFeetIntoItsHands()
    {
        var template = GameDriver.Catalog.Get<SceneObject>(HeroContent.PreviewPath).Find("Player")!.Clone();
        var guns = HangGuns(template, atTheFeet: true);

        template.GetComponent<AnimationPlayer>()!.Pose("Idle01_Two", 0);

        AssertAimed(template, guns);
        // The gun's parent is the weapon bone and that bone's parent is the hand, so the pose must
        // have carried the gun from the feet to within 0.01 of the hand.
        Assert.All(guns, gun => Assert.InRange(Vector3.Distance(gun.Position, gun.Parent!.Parent!.Position), 0, 0.01f));
    }

    private static List<DrawItem> Drawn(SceneObject hero)
    {
        var items = new List<DrawItem>();
        foreach (var mesh in Costume.MeshesOf(hero).Where(mesh => mesh.Enabled))
            mesh.Collect(default, items);
        return items;
    }

    /// <summary>
    /// Rotation and position are set in world space after parenting, which fixes each gun's offset
    /// from its bone at this moment. Call it before posing.
    /// </summary>
    private static List<Transform> HangGuns(SceneObject hero, bool atTheFeet = false) =>
    [
        .. WeaponBones.Select(path =>
        {
            var gun = hero.Find(path)!.AddChild("Gun").Transform;
            gun.Rotation = hero.Transform.Rotation;
            if (atTheFeet)
                gun.Position = hero.Transform.Position;
            return gun;
        }),
    ];

    /// <summary>
    /// The height is measured from the hero's own origin, so the range holds wherever the hero
    /// stands.
    /// </summary>
    private static void AssertAimed(SceneObject hero, List<Transform> guns) => Assert.All(guns, gun =>
    {
        Assert.InRange(Vector3.Angle(hero.Transform.Forward, gun.Forward), 0, 2);
        Assert.InRange(gun.Position.Y - hero.Transform.Position.Y, 0.7f, 1.2f);
    });
}
