/*
 * Pictures the effects first by themselves and then in a staged fight. Shoot makes a lineup of the
 * objects, OnTheHero works through the Worn and Blasts tables in a studio, and InBattle plays one
 * continuous fight in an arena. The fight's six tiles depend on their order, because each starts
 * from the state in which the one before left the player.
 */
namespace Grimvale.Workbench;

/// <summary>The effects of skills and power-ups on the hero, the turret and the grenades, and moments of a fight.</summary>
internal sealed class PlayerEffectsSection : IGallerySection
{
    private const int Tile = 300;

    // From the battle camera's distance, this lens leaves things in a tile a little larger than they are in a battle.
    private const float Lens = 22f;

    /// <summary>
    /// Each entry becomes one tile: the effect is placed Height above the hero's base, tipped by
    /// Pitch degrees and left to run for Seconds.
    /// </summary>
    private static readonly (string Path, float Height, float Pitch, float Seconds)[] Worn =
    [
        (PlayerEffects.SprintBurst, 0.06f, 0, 0.2f), (PlayerEffects.Sprint, 0.8f, 0, 0.6f), (PlayerEffects.FirstAid, 1.8f, 0, 0.6f),
        (PlayerEffects.Shield, 0, 0, 0.7f), (PlayerEffects.Assault, 0, 0, 1), (PlayerEffects.Invincible, 0, 270, 1),
        (PlayerEffects.FancyFootwork, 0, 270, 0.12f), (PlayerEffects.HailMary, 0, 0, 0.4f), (PlayerEffects.Vertigo, 0, 0, 0.5f),
        (PlayerEffects.Arrival, 0, 0, 0.3f),
    ];

    /// <summary>
    /// These are shown without the hero, one unit above the floor, after the turret's tile.
    /// </summary>
    private static readonly string[] Blasts =
        [PlayerEffects.GrenadeExplosion, GrenadeTemplates.FragBlastPath, GrenadeTemplates.StormBlastPath];

    public void Shoot(Gallery gallery)
    {
        gallery.Lineup("things", [PlayerEffects.Turret, PlayerEffects.Grenade, GrenadeTemplates.FragPath, GrenadeTemplates.StormPath]);
        OnTheHero(gallery);
        InBattle(gallery);
    }

    private static void OnTheHero(Gallery gallery)
    {
        var studio = gallery.Studio().Look(Vector3.Up, distance: 12, pitch: 55, fieldOfView: Lens);
        using var sheet = gallery.Sheet("worn", 5, Tile, Tile);
        foreach (var (path, height, pitch, seconds) in Worn)
        {
            studio.Clear().Place(HeroContent.PlayerPath, y: 0.1f);
            var effect = studio.Place(path, y: 0.1f + height);
            effect.Transform.Rotation = Quaternion.Euler(pitch, 0, 0);
            // An effect with no emitter on its own root object is left as it is.
            effect.GetComponent<ParticleEmitter>()?.Emitting = true;
            studio.Wait(seconds);
            sheet.Add(Path.GetFileName(path));
        }

        studio.Clear().Place(PlayerEffects.Turret, x: -1.2f, yaw: 100, y: 0.1f).SetActiveWithChildren(true);
        studio.Wait(0.22f);
        sheet.Add("Turret");

        // Moves to the battle view, whose lens of 60 degrees takes in far more than the 22 used
        // for the tiles above.
        studio.LookAsInBattle();
        foreach (var path in Blasts)
        {
            studio.Clear().Place(path, y: 1);
            studio.Wait(0.2f);
            sheet.Add(Path.GetFileName(path));
        }
    }

    private static void InBattle(Gallery gallery)
    {
        var game = gallery.Empty();
        // The turret must be both owned and selected, because UseActiveSkill below is given no
        // skill by name.
        game.Profile.m_Skilles = [new Skill(enSkillType.BuildCannon)];
        game.Profile.m_CurSkillType = enSkillType.BuildCannon;
        // Healing is off because the fight below has to hurt the player and then bring him down.
        var arena = new Arena(game, healsPlayer: false);
        var (player, sticks) = (arena.Player, (TopWatchingInputController)arena.Player.InputController!);
        using var sheet = gallery.Sheet("battle", 3, 600, 400);

        // The large HP keeps the zombie standing under fire while the tiles are taken.
        arena.Spawn(EnemyType.E_ZOMBIE, 6, 3).HP = 10_000;
        player.UseActiveSkill();
        player.SpeedUpByStamina = true;
        (sticks.bFire, sticks.MoveDirection, sticks.ShootDirection) = (true, Vector3.Left, new Vector3(0, 70, 0));
        Show("Turret, sprint and running fire", 0.65f);

        (sticks.bFire, sticks.MoveDirection) = (false, Vector3.Zero);
        player.AddPowerUps(ItemType.StormGrenade, 1);
        player.UsePowerUps(ItemType.StormGrenade);
        Show("Grenade", 0.7f);

        // The hit falls while the grenade is still on its way. The blast is pictured 0.7 + 0.07 +
        // 1.4 = 2.17 seconds after the throw.
        player.OnHit(10);
        Show("Hit", 0.07f);
        Show("Blast", 1.4f);

        // Ten times the full HP, so the hit kills whatever the earlier one left.
        player.OnHit(player.GetMaxHp() * 10);
        Show("Dead", 4.2f);

        player.ResurrectionAtCurrentPos();
        ((TopWatchingCameraScript)arena.Camera).ShowPlayerReliveEffect();
        Show("Revived", 1.2f);

        // The seconds count from the previous tile, not from the start of the fight, so changing
        // one wait shifts all later moments.
        void Show(string caption, float afterSeconds)
        {
            game.Wait(afterSeconds);
            sheet.Add(caption);
        }
    }
}
