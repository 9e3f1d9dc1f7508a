/*
 * Gathers fixed numbers, file names, map numbers and colours that other classes refer to. GameApp
 * joins UserDataFileName to the save folder to find the profile, and MapKinds tells survival maps
 * by the two numbers here. VessaIP differs from the rest: it is read from the current settings at
 * each use.
 */
namespace Grimvale.Game;

/// <summary>Numbers and names that the whole game shares.</summary>
public static class Constant
{
    public const string AppVersion = "3.52";
    public const string AppVersionString = "3.5.2";
    /// <summary>
    /// A profile saved under another name is not found by GameApp.Load, which then treats the run
    /// as one without a profile.
    /// </summary>
    public const string UserDataFileName = "MyGameData";
    public const string NewVersionFlagFileName = "Version";
    public const string CollectionsFileName = "Misc";
    public const string TransmogrifyFileName = "Grify";

    public const int VessaPort = 9083;
    public const int MaxFriendCount = 100;

    // World heights.
    public const float FLOORHEIGHT = 10000.1f;
    /// <summary>
    /// Lies 0.4 above the floor, and the item heights lie 1.0 to 1.2 above it. A float near 10000
    /// moves in steps of about 0.001, so much finer offsets would be lost.
    /// </summary>
    public const float SHADOWLIGHT_HEIGHT = 10000.5f;
    public const float ITEM_HIGHPOINT = 10001.3f;
    public const float ITEM_LOWPOINT = 10001.1f;

    public const float CAMERA_ZOOM_SPEED = 10f;
    public const float DEFLECTION_SPEED = 2f;
    public const float ExplodeWeaponRadius = 4.5f;
    public const float ExplodeCannonWeaponRadius = 6.5f;
    public const float PLAYING_WALKINGSPEED_DISCOUNT_WHEN_SHOOTING = 0.8f;
    public const float ANIMATION_ENDS_PERCENT = 1f;
    public const float SPARK_MIN_DISTANCE = 2f;

    public const float DOCTOR_HP_RECOVERY = 2f;
    public const float MARINE_POWER_UP = 1.2f;
    public const float SWAT_HP = 2f;
    public const float NERD_MORE_LOOT_RATE = 1.3f;
    public const float COWBOY_SPEED_UP = 1.3f;
    public const float RICHMAN_MONEY_MORE = 1.2f;

    // Durations, in seconds.
    public const float POWERBUFFTIME = 30f;
    public const float MAX_WAVE_TIME = 1800f;
    /// <summary>
    /// Comes to 259200 seconds, three days; the time for friends below is 86400, one day.
    /// </summary>
    public const int HireOutTime = 3 * 24 * 60 * 60;
    public const int HireOutFriendTime = 24 * 60 * 60;
    public const int UserDiscountTotalTime = 600;

    // Map numbers.
    public const int NEW_MAP = 7;
    public const int SURVIVALMODE_MAPINDEX = 101;
    public const int SURVIVALMODE_MAP2INDEX = 102;
    public const int NETMODE_MAP1INDEX = 201;
    public const int NETMODE_MAP2INDEX = 202;
    public const int NETMODE_MAP3INDEX = 203;
    public const int NETMODE_MAP4INDEX = 204;
    public const int BOSS2_MAP20 = 1020;

    public static readonly Color TextCommonColor = Color.Hex(0xD1870A);
    /// <summary>
    /// The float divisor matters: 128 / 255f gives an alpha of about 0.5, while whole-number
    /// division would give 0.
    /// </summary>
    public static readonly Color RedGroupColor = Color.Hex(0xFF0F0F, 128 / 255f);
    public static readonly Color BlueGroupColor = Color.Hex(0x057FD7, 128 / 255f);

    /// <summary>The chat server's address.</summary>
    public static string VessaIP => GameSettings.Current.ChatServer;
}
