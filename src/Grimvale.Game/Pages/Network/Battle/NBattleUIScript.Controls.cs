/*
 * Numbers the controls of the network battle page, counting up from 3000, so that HandleEvent can
 * tell from an id what was pressed. Props and chests each have a block of ids in which the offset
 * says which one is meant. A member added in the middle shifts all later numbers, so code should
 * use the names and not the figures.
 */
namespace Grimvale.Game;

public sealed partial class NBattleUIScript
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
        kIDRequite,
        kIDGameResume,
        kIDGameSurrender,
        kIDGameMusicSwitch,
        kIDGameMusicSwitchImg,
        kIDGameSFXSwitch,
        kIDGameSFXSwitchImg,
        kIDGameSurrenderYes,
        kIDGameSurrenderNo,
        kIDBattleSpeedUp,
        kIDBattleItemResume,
        kIDBattleItemDetailBuy,
        kIDBattleItemDetailBack,
        kIDNotEnoughMoneyOK,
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

        /// <summary>A prop's button has this id plus its <see cref="enBattlefieldProps"/>.</summary>
        kIDBattleItemBegin,
        /// <summary>
        /// Leaves room for 21 ids, 3035 to 3055; a prop with a value above 20 would run into the
        /// next block.
        /// </summary>
        kIDBattleItemLast = kIDBattleItemBegin + 20,
        /// <summary>
        /// Not the block of the chest buttons, which count from kIDFloorbalanceItemIDBegin.
        /// </summary>
        kIDFloorBalanceBegin,
        kIDFloorBalanceLast = kIDFloorBalanceBegin + 20,
        kIDCountDownText,

        /// <summary>A chest's button has this id plus its index.</summary>
        kIDFloorbalanceItemIDBegin,
        kIDFloorbalanceItemIDLast = kIDFloorbalanceItemIDBegin + 20,
        kIDFloorbalanceNext,
        kIDBuffIntrouNext,
        kIDRescue,
        kIDLast,
        kIDNetKilled,
        kIDNetLost,
        kIDBeatTimeOut,
    }
}
