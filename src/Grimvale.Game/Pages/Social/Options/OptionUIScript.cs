/*
 * Builds and runs the options page. SetupOptionsUI fills a scrolling list through AddItem, and
 * React answers the buttons: the music, sound and camera switches change the profile and then go
 * through KeepSwitch, plain options go to HandleOption, and the first chapter starts the comic.
 * FacesOf derives a switch's pictures from the profile, so the profile must be changed before
 * KeepSwitch runs. OnUpdate closes the comic once it has played to its end.
 */
using static Grimvale.Game.OptionUIScript.Controls;

namespace Grimvale.Game;

/// <summary>The options page: the music, sound and camera switches, help texts, web links and the comic.</summary>
public sealed partial class OptionUIScript : SocialPage
{
    private const string LogoutQuestion = "If you wish to connect to a network again, game will be reloaded. Proceed?";
    private const float ItemHeight = 94;
    private const int FirstLook = 1;
    private const int SecondLook = 2;

    private readonly PageTicker ticker = new();
    /// <summary>
    /// Holds only the team, save and update buttons, which can stay marked; AddItem makes the
    /// others plain buttons.
    /// </summary>
    private readonly List<UISelectButton> m_OptionSelBtnGroup = [];
    private GroupSlot m_OptionDetailGroup = null!;
    private ConfirmationDialog m_DialogUIGroup = null!;
    private GroupSlot m_CartoonGroup = null!;
    private UICartoonAnimControl? m_CartoonAnim;

    public void SetupOptionsUI(bool show)
    {
        if (Content.Renew(show) is not { } content)
            return;

        SetupCommonBarUI(true);
        // Emptied before AddItem fills it again, or HandleOption would go on setting buttons of
        // the content just replaced.
        m_OptionSelBtnGroup.Clear();
        content.Decal(OptionsAtlas.HelpPanel, at: (22, 65));
        content.Decal(OptionsAtlas.ListPanel, at: (532, 45));
        var list = content.ScrollList(at: (555, 60, 300, 400)).DraggedIn(new Rect(512, 0, 400, 500));
        AddItem(list, kIDOptionForum, OptionsAtlas.Forum);
        AddItem(list, kIDOptionSupport, OptionsAtlas.Support);
        AddItem(list, kIDOptionMusic, FacesOf(kIDOptionMusic));
        AddItem(list, kIDOptionSfx, FacesOf(kIDOptionSfx));
        // FacesOf tests only for SecondLook, so a look that is not set yet gets the same faces as
        // FirstLook.
        AddItem(list, kIDOptionCameraType, FacesOf(kIDOptionCameraType));
        AddItem(list, kIDOptionTeam, OptionsAtlas.Team);
        AddItem(list, kIDOptionSave, OptionsAtlas.Save);
        AddItem(list, kIDOptionUpdate, OptionsAtlas.Update);
        AddItem(list, kIDOptionReview, OptionsAtlas.Review);
        AddItem(list, kIDOptionStory, OptionsAtlas.Story);
        content.ScrollBar(list, OptionsAtlas.ScrollTrack, OptionsAtlas.ScrollThumb, at: (870, 120));
        // Comes last, when the select buttons exist. It opens the page with the help for music and
        // does not switch the music, which only React does.
        HandleOption((int)kIDOptionMusic);
    }

    public void SetupLogoutConfirmDialog(bool show) =>
        m_DialogUIGroup.Set(show, LogoutQuestion, kIDLogoutConfirmLater, kIDLogoutConfirmOK);

    protected override void OnCreate()
    {
        CreateFrame(FrameStyle.Options, kIDNotificationDialogOK);
        m_OptionDetailGroup = new GroupSlot(Manager);
        m_CartoonGroup = new GroupSlot(Manager);
        m_DialogUIGroup = new ConfirmationDialog(Manager)
        {
            PanelCorner = new Vector2(230, 170),
            TextArea = new Rect(270, 200, 440, 136),
            LaterCorner = new Vector2(260, 155),
            OkCorner = new Vector2(510, 155),
        };
        // Needs the detail group made above, because its last step opens the help in it.
        SetupOptionsUI(true);
        Statistics.AddUIEnterLog(enUIEnterIndex.OptionUI);
    }

    protected override void OnUpdate()
    {
        HandleTouches();
        // The pattern also fails for null, so without a comic, or while one is still playing,
        // nothing happens.
        if (!ticker.Tick(out _) || m_CartoonAnim is not { PlayEnd: true })
            return;

        m_CartoonAnim.Visible = m_CartoonAnim.Enable = false;
        m_CartoonGroup.Close();
        // Dropping the reference makes the closing run once for each showing.
        m_CartoonAnim = null;
    }

    protected override void React(UIControl control, float drag)
    {
        switch ((Controls)control.Id)
        {
            case kIDOptionMusic:
                Profile.MusicOn = !Profile.MusicOn;
                KeepSwitch(control);
                break;
            case kIDOptionSfx:
                Profile.SoundOn = !Profile.SoundOn;
                KeepSwitch(control);
                break;
            case kIDOptionCameraType:
                SwitchCameraLook();
                KeepSwitch(control);
                break;
            // The three switches lie before this run of ids and the chapter buttons after it, so
            // neither end up here.
            case >= kIDOptionLogout and <= kIDOptionForum:
                HandleOption(control.Id);
                break;
            case kIDOptionStory1:
                // Kept in the field so that OnUpdate can watch for its end.
                m_CartoonAnim = m_CartoonGroup.Open().With(new UICartoonAnimControl());
                break;
            case kIDLogoutConfirmOK:
                ConnectionNotice.Reload();
                break;
            case kIDLogoutConfirmLater:
                SetupLogoutConfirmDialog(false);
                break;
        }
    }

    // Until the first battle has asked for a look there is none to switch from.
    private static void SwitchCameraLook()
    {
        // A look of 1 becomes 2, and 2 becomes 1. Any other value, such as 0, stays unchanged and
        // is only logged.
        if (Profile.m_iCameraModeType is FirstLook or SecondLook)
            Profile.m_iCameraModeType = Profile.m_iCameraModeType == FirstLook ? SecondLook : FirstLook;
        else
            Log.Message("CameraType Is 0 !!!");
    }

    /// <summary>A switch shows its setting at rest, and the other one while pressed.</summary>
    private static ButtonCells FacesOf(Controls id) => id switch
    {
        kIDOptionMusic => OptionsAtlas.Music.SwappedIf(!Profile.MusicOn),
        kIDOptionSfx => OptionsAtlas.Sound.SwappedIf(!Profile.SoundOn),
        _ => OptionsAtlas.Camera.SwappedIf(Profile.m_iCameraModeType != SecondLook),
    };

    /// <summary>
    /// Saves first, which is why the caller must already have changed the profile, then gives the
    /// button the faces of the new setting and shows its help. A control that is not a button keeps
    /// its picture.
    /// </summary>
    private void KeepSwitch(UIControl control)
    {
        GameApp.GetInstance().Save();
        (control as UIButtonBase)?.SetTexture(FacesOf((Controls)control.Id));
        HandleOption(control.Id);
    }

    private void AddItem(UIScrollView list, Controls id, ButtonCells cells)
    {
        var item = UIUtils.BuildUIGroupControl(0, new Rect(0, 0, cells.Size.X, ItemHeight));
        // Items have the same height whatever their picture. A picture 70 high starts at 24 and so
        // ends at 94, the item's far edge.
        var corner = new Vector2(0, ItemHeight - cells.Size.Y);
        if (id is kIDOptionTeam or kIDOptionSave or kIDOptionUpdate)
            m_OptionSelBtnGroup.Add(item.SelectButton(id, cells, corner));
        else
            item.Button(id, cells, corner);
        list.Add(item);
    }
}
