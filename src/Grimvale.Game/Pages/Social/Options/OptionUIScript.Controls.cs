/*
 * Numbers the options page's controls for React and HandleOption. Their order matters: React sends
 * the whole run from kIDOptionLogout to kIDOptionForum to HandleOption, so an id inserted there is
 * treated as a plain option, while switches and chapter buttons must stay outside it.
 */
namespace Grimvale.Game;

public sealed partial class OptionUIScript
{
    /// <summary>The page's control ids.</summary>
    public enum Controls
    {
        kIDLevels = 7000,
        kIDBoost,
        kIDFriends,
        kIDShop,
        kIDVessa,
        kIDOptions,
        kIDCup,
        kIDTopList,
        kIDJunjie,
        kIDJunjieClose,
        kIDGlobalBank,
        kIDOptionMusic,
        kIDOptionSfx,
        kIDOptionCameraType,
        kIDOptionLogout,
        kIDOptionTeam,
        kIDOptionSave,
        kIDOptionUpdate,
        kIDOptionShare,
        kIDOptionReview,
        kIDOptionSupport,
        kIDOptionHowTo,
        kIDOptionStory,
        kIDOptionForum,
        kIDOptionStory1,
        kIDOptionStory2,
        kIDLogoutConfirmOK,
        kIDLogoutConfirmLater,
        kIDNotificationDialogOK,
        kIDLast,
    }
}
