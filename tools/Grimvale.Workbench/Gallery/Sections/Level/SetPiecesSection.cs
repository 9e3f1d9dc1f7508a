/*
 * Plays real battles up to the moments worth a picture and puts them on one sheet. Plant, Reactor
 * and Exits are iterators that bring a battle to a certain state and then yield its caption, and
 * Shoot adds the tile before it asks for the next. The pictures depend on this lazy order, since
 * each iterator goes on changing the battle after a yield.
 */
namespace Grimvale.Workbench;

/// <summary>What only some maps have, in a real battle: the plant, the reactor's turrets and balls, and the survival exits.</summary>
internal sealed class SetPiecesSection : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        using var sheet = gallery.Sheet("all", columns: 3, tileWidth: 640, tileHeight: 426);
        // Must be read one by one. Collecting the captions in a list first would run all the
        // battles to their ends before the first tile.
        foreach (var caption in Plant(gallery, map: 3).Concat(Plant(gallery, map: 4)).Concat(Reactor(gallery)).Concat(Exits(gallery)))
            sheet.Add(caption);
    }

    private static IEnumerable<string> Plant(Gallery gallery, int map)
    {
        var fight = new Skirmish(gallery.Empty(), map, scene: map).Begin().KeepAlive();
        // Waits for the first living Spore, then longer on map 4 than on map 3.
        fight.Game.WaitUntil(() => fight.Living.OfType<Spore>().Any()).Wait(map == 3 ? 3.4f : 7.4f);
        yield return $"the plant on map {map}";
    }

    private static IEnumerable<string> Reactor(Gallery gallery)
    {
        var fight = new Skirmish(gallery.Empty(), MapKinds.Reactor, scene: 10).Begin().KeepAlive();
        fight.Game.Wait(6);
        yield return "the reactor";

        // Takes the turret with the largest z, and relies on the map having at least one.
        var laser = Scene.FindComponents<LaserMachine>().MaxBy(machine => machine.Transform.Position.Z)!;
        laser.m_bIsWork = true;
        StandAt(fight, laser.Transform.Position + laser.Transform.Forward * 4);
        foreach (var beam in (string[])[TrapBeams.ReadyName, TrapBeams.FireName])
        {
            // Keeps slaying enemies until the named beam under the muzzle is active, then lets 0.3
            // seconds pass so the tile shows it under way. The ready beam comes before the firing
            // one.
            fight.SlayUntil(() => laser.Object.Find($"{TurretMount.MuzzleName}/{beam}")!.Active).Game.Wait(0.3f);
            yield return beam;
        }

        var ball = fight.World.GetEnergyFeedways()[1];
        // Half of its health now and the full amount later: a ball with 10 takes 5 for the first
        // tile and 10 more for the last, which is more than it has left.
        ball.OnHit(ball.maxHp / 2);
        StandAt(fight, ball.Transform.Position + Vector3.Back * 4);
        yield return "an energy ball";

        ball.OnHit(ball.maxHp);
        fight.Game.Wait(0.25f);
        yield return "its end";
    }

    private static IEnumerable<string> Exits(Gallery gallery)
    {
        var fight = new Skirmish(gallery.Empty(), Constant.SURVIVALMODE_MAPINDEX, scene: 5).Begin();
        // The doors are looked for again after every round of slaying, so the wait ends once at
        // least one exists and the index 0 below is valid.
        fight.SlayUntil(() => Scene.FindComponents<SurvivalModeExitDoor>().Length > 0).Game.Wait(3.5f);
        yield return "a cleared scene";

        var door = Scene.FindComponents<SurvivalModeExitDoor>()[0].Transform.Position;
        // Puts the player 4 units from the door, on the line to where he stood. With the door at x
        // 0 and the player at x 10, he ends at x 4.
        StandAt(fight, door + (fight.Player.GetTransform().Position - door).Normalized() * 4);
        yield return "an exit";
    }

    private static void StandAt(Skirmish fight, Vector3 place)
    {
        fight.Player.GetTransform().Position = place;
        fight.Game.Wait(1.5f);
    }
}
