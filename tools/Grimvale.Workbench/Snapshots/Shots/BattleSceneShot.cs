namespace Grimvale.Workbench;

/// <summary>Each battle scene from the battle camera, with the player, the companion beside him and enemies coming at them.</summary>
/// <remarks>Each scene brings two kinds of its own, so that all the kinds, the bosses among them, are seen in some scene.</remarks>
internal static class BattleSceneShot
{
    private const float Nearest = 6f;
    private const int Zombies = 4;

    public static IEnumerable<SnapshotTake> Takes() =>
        MapTour.BattleScenes.Select(scene => SnapshotTake.Own($"scene {scene.Index}", gallery => Shoot(gallery, scene.Index), NameOf(scene.Index)));

    public static string NameOf(int scene) => FormattableString.Invariant($"scene-{scene:00}");

    private static void Shoot(Gallery gallery, int scene)
    {
        var arena = Arena.OnMap(gallery.Empty(), scene);
        var start = arena.Player.GetTransform().Position;
        arena.Companion.GetTransform().Position = start + new Vector3(-2.2f, 0, 1.2f);

        var kinds = Bestiary.Types.ToList();
        EnemyType[] attackers = [kinds[(scene - 1) % kinds.Count], kinds[(scene + 6) % kinds.Count], .. Enumerable.Repeat(EnemyType.E_ZOMBIE, Zombies)];
        var places = Scene.FindComponents<EnemySpawnScript>().Select(spawn => spawn.Transform.Position)
            .Where(place => Vector3.Distance(place, start) > Nearest).OrderBy(place => Vector3.Distance(place, start));
        foreach (var (place, type) in places.Zip(attackers))
            arena.Spawn(type, place.X, place.Z);

        GameApp.Battle.RefreshMachine();
        arena.Game.Wait(1);
        gallery.Snap(NameOf(scene));
    }
}
