using static Grimvale.Game.PhysicsLayer;

namespace Grimvale.Game;

/// <summary>Which layers touch which, and the masks of the game's rays. Any contact ends a bullet: this is a game rule.</summary>
public static class Layers
{
    /// <summary>What stops a beam or a step.</summary>
    public const int ObstacleMask = 1 << WALL | 1 << SCENE_OBJECT;

    /// <summary>What the third-person camera looks through.</summary>
    public const int WallMask = 1 << WALL | 1 << TRANSPARENT_WALL;

    /// <summary>What a map's machines see: players, and what hides them.</summary>
    public const int MachineSightMask = ObstacleMask | 1 << PLAYER;

    /// <summary>What an enemy sees: players of either side, and what hides them.</summary>
    public const int EnemySightMask = MachineSightMask | 1 << TRANSPARENT_WALL | 1 << PVPMODE_PLAYER;

    /// <summary>What a camera in the world draws: all but the pages and what lies over them.</summary>
    public const int WorldMask = ~(1 << PLAYER | 1 << SCREEN_FADE | 1 << DEBUG_OVERLAY | 1 << BLOOD_OVERLAY | 1 << WINDOW_OVERLAY);

    public const int LayerCount = 32;

    private static readonly int[] Solids = [WALL, TRANSPARENT_WALL, SCENE_OBJECT, WOODBOX];

    // Each pair is listed once and holds both ways; no other pair touches.
    private static readonly (int Layer, int[] Touches)[] Matrix =
    [
        (PLAYER, [.. Solids, FLOOR, ENEMY, ENEMY_BULLETS, ITEMS, PVPMODE_PLAYER]),
        (PVPMODE_PLAYER, [.. Solids, FLOOR, ENEMY, ENEMY_BULLETS, ITEMS, PVPMODE_PLAYER]),
        (ENEMY, [.. Solids, FLOOR, ENEMY]),
        (DEADBODY, [.. Solids, FLOOR]),
        (PLAYER_WEAPON, [.. Solids, FLOOR]),
        (PLAYER_BULLET, [.. Solids, ENEMY, PVPMODE_PLAYER]),
        (ENEMY_BULLETS, [.. Solids]),
        (PROTECT_COVER, [ENEMY, ENEMY_BULLETS, PVPMODE_PLAYER]),
        (NMode_PROTECT_COVER, [ENEMY, ENEMY_BULLETS, PVPMODE_PLAYER]),
    ];

    /// <summary>Sets the current host's layer matrix to the table, undoing any change made during play.</summary>
    public static void ApplyMatrix()
    {
        for (var layer = 0; layer < LayerCount; layer++)
            Physics.Layers.Restrict(layer);

        foreach (var (layer, touches) in Matrix)
        {
            foreach (var other in touches)
                Physics.Layers.Set(layer, other, touch: true);
        }
    }
}
