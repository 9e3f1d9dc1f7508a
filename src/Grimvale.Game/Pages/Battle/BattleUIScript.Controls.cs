/*
 * Numbers the battle page's controls, so that event handling can tell them apart by id. Ids run
 * upwards from 3000, so a member inserted in the middle shifts those after it.
 */
namespace Grimvale.Game;

public sealed partial class BattleUIScript
{
    public enum Controls
    {
        kIDGamePause = 3000,
        kIDMoveJoystickBg,
        kIDMoveJoystickBtn,
        kIDShootJoystickBg,
        kIDShootJoystickBtn,
        kIDSwapWeaponBtn,
        kIDBattleItem,
        kIDBattleSpeedUp,
        kIDBattleItemResume,
        kIDPlayerDontResurrectionYes,
        kIDPlayerResurrectionYes,
        kIDPlayerResurrectionNo,
        kIDPlayerResurrectionWithCrystalYes,
        kIDGameStartTap,
        kIDCameraModeDialogOK,
        kIDCameraModeTypeOne,
        kIDCameraModeTypeTwo,
        kIDSureCameraMode,
        kIDGameBeginAnim,
        kIDPlayNextWave,
        kIDPlayNextWaveText,
        kIDBattleItemUseErrorOK,
        kIDMap3RewardOK,

        /// <summary>An item's button has this id plus its <see cref="ItemType"/>.</summary>
        kIDBattleItemBegin,
        /// <summary>
        /// Spans 21 ids, 3023 to 3043; an item of type 5 has the button id 3028.
        /// </summary>
        kIDBattleItemLast = kIDBattleItemBegin + 20,
        kIDLast,
    }
}
