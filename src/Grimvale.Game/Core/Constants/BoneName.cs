/*
 * Builds the rig paths from shared stems, so that a change to NECK_PATH or RIGHT_HAND_PATH reaches
 * the head, hand and weapon paths below it. Each path starts at the root bone "Bip01" and names
 * every bone on the way, parted by slashes.
 */
namespace Grimvale.Game;

/// <summary>Paths of bones and attachment points in the character rigs.</summary>
public static class BoneName
{
    public const string ENEMY_BODY = "Bip01";
    public const string NECK_PATH = "Bip01/Bip01 Pelvis/Bip01 Spine/Bip01 Spine1/Bip01 Neck";
    public const string ENEMY_AIMED_PATH = NECK_PATH + "/Bip01 Head";
    public const string RIGHT_HAND_PATH = NECK_PATH + "/Bip01 R Clavicle/Bip01 R UpperArm/Bip01 R Forearm/Bip01 R Hand";
    public const string ENEMY_HAND = RIGHT_HAND_PATH;
    public const string ENEMY_LEFTHAND = NECK_PATH + "/Bip01 L Clavicle/Bip01 L UpperArm/Bip01 L Forearm/Bip01 L Hand";

    public const string WEAPON_PATH = RIGHT_HAND_PATH + "/Weapon_Dummy";
    public const string WEAPON_L_PATH = ENEMY_LEFTHAND + "/Weapon_Bone_L";
    public const string WEAPON_R_PATH = RIGHT_HAND_PATH + "/Weapon_Bone_R";
    /// <summary>
    /// The three roots are plain object names, not paths from "Bip01".
    /// </summary>
    public const string WEAPON_ROOT = "OneHandWeaponRoot";
    public const string WEAPON_L_ROOT = "TwoHandLeftWeaponRoot";
    public const string WEAPON_R_ROOT = "TwoHandRightWeaponRoot";
}
