/*
 * Tests the enemy bodies and the thorn that the catalog builds: their clips, sounds, reach, looks
 * and mesh sizes. Template fetches a body by its type for tests that only inspect it, and Spawn
 * places an instance of it in the scene for those that pose it or see what it wears. The tests run
 * against an empty game that the class holds and disposes.
 */
namespace Grimvale.Tests;

public sealed class BestiaryTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so each case starts with its own
    /// game.
    /// </summary>
    private readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The numbers at the end of a row are gathered into types, so 6, 11, 20 checks three bodies
    /// against the same lists.
    /// </summary>
    [Theory]
    [InlineData("Idle01 Death01 Run01 Forward01 Forward02 Attack01", "GetHit03 Dead1 Dead4 DeadEnv02", 1)]
    [InlineData("Idle01 Death01 Run Attack01", "", 2)]
    [InlineData("Idle01 Death01 Run01 Forward01 Fire01", "GetHit03 Dead1 Dead4 DeadEnv02", 3)]
    [InlineData("Idle01 Death01 Forward01 AttackIdle01 Attack01", "Hit03 Dead", 4)]
    [InlineData("Idle01 Death01 Forward01 Attack_LongRange01", "GetHit03 Dead DeadEnv", 5)]
    [InlineData("Idle01 Death01 Forward01 Attack01", "Hit03 Dead", 6, 11, 20)]
    [InlineData("Idle01 Death01 Forward01 Fire01", "GetHit03 Dead DeadEnv02", 7)]
    [InlineData("Idle01 Death01 Forward01 ReadyFire01 Fire01 FireIdle01", "GetHit03 Dead DeadEnv", 8, 18)]
    [InlineData("Idle01 Death01 Forward01 Attack01", "GetHit03 Dead DeadEnv", 9, 17)]
    [InlineData("Idle01 Idle02 Death01 Forward01 ReadyFire01 Fire01", "Hit03 Dead", 10, 19)]
    [InlineData("Idle01 Death01 Attack01", "GetHit03 Dead", 12, 15)]
    [InlineData("Idle01 Death01 Run01 Attack01", "", 13)]
    [InlineData("Idle01 Death01 Forward01 Attack01", "GetHit03 Dead DeadEnv02", 14)]
    public void ABodyHasTheClipsAndSoundsThatItsRulesWouldSilentlyMiss(string clips, string sounds, params int[] types)
    {
        foreach (var body in types.Select(type => Template((EnemyType)type)))
        {
            // Both sides are sorted and compared whole, so an extra clip fails as a missing one
            // does. Sounds need only be present.
            Assert.Equal(clips.Split(' ').Order(), body.GetComponent<AnimationPlayer>()!.Clips.Select(clip => clip.Name).Order());
            Assert.All(
                sounds.Split(' ', StringSplitOptions.RemoveEmptyEntries),
                sound => Assert.NotNull(body.Find("Audio/" + sound)?.GetComponent<SoundSource>()));
        }
    }

    [Theory]
    [InlineData(EnemyType.E_BATCHER)]
    [InlineData(EnemyType.E_BATCHER_Boss)]
    public void TheCleaverSweepsAllOfTheButchersRange(EnemyType type)
    {
        var butcher = Spawn(type);
        var animation = butcher.GetComponent<AnimationPlayer>()!;
        var blade = butcher.Find("Bip01/Bip01 Prop1")!.GetComponent<Collider>()!;
        var length = animation["Attack01"]!.Length;
        var sweep = new List<Bounds>();
        // Only this part of the swing is sampled: a clip of 3.1 seconds is posed from 1.0 to just
        // under 1.65, which makes 20 poses.
        for (var time = length * 20 / 62; time < length * 33 / 62; time += 1 / 30f)
        {
            animation.Pose("Attack01", time);
            // Read after the pose, which moves the bone that carries the blade.
            sweep.Add(blade.Bounds);
        }

        // The butcher's half depth plus 0.4, half of the player's 0.8, puts the two boxes face to
        // face at the nearest distance.
        var (nearest, farthest) = (butcher.GetComponent<Collider>()!.Bounds.Extents.Z + 0.4f, type == EnemyType.E_BATCHER ? 2.4f : 3f);
        foreach (var distance in (float[])[nearest, farthest])
        {
            var player = new Bounds(new Vector3(0, 1, distance), new Vector3(0.8f, 2, 0.8f));
            // Two poses must touch the player, so a single graze is not enough.
            Assert.InRange(sweep.Count(player.Intersects), 2, sweep.Count);
        }
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(102, true)]
    public void ACrowdWearsEveryLookOfItsMapAndNoOther(int map, bool inHospital)
    {
        GameApp.Profile.m_GameMapIndex = map;
        var looks = Template(EnemyType.E_ZOMBIE).GetComponent<EnemyLooks>()!;

        // The query is lazy: the sixty spawns happen when the set below is built, after the map
        // was chosen.
        var worn = Enumerable.Range(0, 60).Select(_ => Spawn(EnemyType.E_ZOMBIE).GetComponentInChildren<SkinnedRenderer>()!.Mesh!);

        // Equal sets rule out both a missing look and a foreign one. With four looks picked
        // evenly, sixty spawns would miss a given one about three times in a hundred million.
        Assert.Equal((inHospital ? looks.Ward : looks.Usual).ToHashSet(), worn.ToHashSet());
    }

    [Fact]
    public void AThornGrowsToFullSizeWhereverItWasMovedTo()
    {
        var thorn = Resources.Instantiate(Bestiary.ThornPath)!;
        var animation = thorn.GetComponent<AnimationPlayer>()!;
        // Starts small, so that the full size checked below has to come from the clip.
        thorn.Transform.LocalScale = new Vector3(0.1f);
        // The second place catches a clip that would pull the thorn back to where it first grew.
        foreach (var place in (Vector3[])[new(1, 0, 2), new(-4, 0, 0)])
        {
            thorn.Transform.Position = place;
            animation.Play("Thorn_ZoomIn");
            game.Wait(1);
            Assert.Equal(place, thorn.Transform.Position);
            Assert.Equal(1, thorn.Find("Thorn")!.Transform.WorldScale.Y, tolerance: 0.01f);

            animation.Play("Thorn_ZoomOut");
            game.Wait(1);
            Assert.InRange(thorn.Find("Thorn")!.Transform.WorldScale.Y, 0, 0.01f);
        }
    }

    [Fact]
    public void EveryBodyHasANameAndKeepsToItsTriangles() => Assert.All(Bestiary.Types, type =>
    {
        // The comparison is strict, so E_CustomBoss itself gets the lower limit.
        var isBoss = type is EnemyType.E_SPORE or EnemyType.E_SPORE_II or > EnemyType.E_CustomBoss;
        var body = Template(type);
        var looks = body.GetComponent<EnemyLooks>();
        // A body without EnemyLooks adds no meshes here, and only its own is measured.
        Mesh[] meshes = [body.GetComponentInChildren<SkinnedRenderer>()!.Mesh!, .. looks?.Usual ?? [], .. looks?.Ward ?? []];
        Assert.All(meshes, mesh => Assert.InRange(mesh.TriangleCount, 300, isBoss ? 1600 : 1000));
        Assert.NotEmpty(Bestiary.NameOf(type));
    });

    private static SceneObject Template(EnemyType type) => GameDriver.Catalog.Get<SceneObject>(Bestiary.PathOf(type));

    /// <summary>
    /// Stands at the origin unturned, so a distance along Z is measured from the body itself.
    /// </summary>
    private static SceneObject Spawn(EnemyType type) => Scene.Instantiate(Template(type), Vector3.Zero, Quaternion.Identity);
}
