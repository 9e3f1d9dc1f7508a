namespace Grimvale.Game;

/// <summary>The layer numbers of scene objects; <see cref="Layers"/> says which touch which.</summary>
public static class PhysicsLayer
{
    /// <summary>Scenery and effects: touches nothing.</summary>
    public const int Default = 0;

    /// <summary>The player, the companion and team mates. Pages are drawn on this layer too, far from any map.</summary>
    public const int PLAYER = 8;
    public const int ENEMY = 9;
    public const int WALL = 11;

    /// <summary>Props and whatever can be shot on a map: jerricans, worms, energy balls, spore children.</summary>
    public const int SCENE_OBJECT = 13;
    public const int FLOOR = 15;

    /// <summary>A wall that the third-person camera has made see-through.</summary>
    public const int TRANSPARENT_WALL = 16;
    public const int SKY = 17;
    public const int DEADBODY = 18;
    public const int WOODBOX = 19;

    /// <summary>Sensors that only a player may trip: pickups and exit doors.</summary>
    public const int ITEMS = 20;

    /// <summary>Loose things that bounce about: grenades and spent shells.</summary>
    public const int PLAYER_WEAPON = 21;
    public const int ENEMY_BULLETS = 22;
    public const int PLAYER_BULLET = 23;

    /// <summary>Opponents in versus play.</summary>
    public const int PVPMODE_PLAYER = 27;

    /// <summary>The ion cannons' shields.</summary>
    public const int PROTECT_COVER = 28;
    public const int NMode_PROTECT_COVER = 29;

    // What is drawn over the pages has a layer, and so a camera, of its own.
    public const int SCREEN_FADE = 24;
    public const int DEBUG_OVERLAY = 25;
    public const int TOAST = 26;
    public const int BLOOD_OVERLAY = 30;
    public const int WINDOW_OVERLAY = 31;
}
