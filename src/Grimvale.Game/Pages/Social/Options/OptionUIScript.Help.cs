/*
 * Shows or opens what belongs to an option. HandleOption marks the select items, empties the help
 * area and consults two lookups, HelpOf for a text and WebPathOf for a page; the comic and logout
 * options are in neither and get their own steps. React calls it for plain options, KeepSwitch
 * after a switch has changed and SetupOptionsUI for the first view. It changes no setting itself,
 * so calling it again only redraws the help.
 */
using static Grimvale.Game.OptionUIScript.Controls;

namespace Grimvale.Game;

// The help area on the left, and the web pages.
public sealed partial class OptionUIScript
{
    private static readonly Rect HelpArea = new(70, 88, 400, 350);
    private static readonly Rect LowDefinitionTeamHelpArea = new(70, 120, 396, 350);

    /// <summary>Marks the option if it is a select item, and fills the help area for it.</summary>
    public void HandleOption(int id)
    {
        // Marks one button at most. An id outside the group, such as the music switch, unmarks
        // them all.
        foreach (var button in m_OptionSelBtnGroup)
            button.Set(button.Id == id);
        // Closed even when nothing new follows, so an option without help, such as support, does
        // not leave the previous text standing.
        m_OptionDetailGroup.Close();

        var option = (Controls)id;
        if (HelpOf(option) is { } help)
        {
            var area = option == kIDOptionTeam && AutoUI.IsLowDefinition ? LowDefinitionTeamHelpArea : HelpArea;
            m_OptionDetailGroup.Open().Text(help, Fonts.Size18, Constant.TextCommonColor, area);
        }

        // Independent of the help above: review shows its text and also opens a page, while
        // support only opens one.
        if (WebPathOf(option) is { } path)
            WebSite.Open(path);
        else if (option == kIDOptionStory)
            ShowChapters();
        else if (option == kIDOptionLogout)
            SetupLogoutConfirmDialog(true);
    }

    /// <summary>
    /// Null means no help, and HandleOption then leaves the area closed.
    /// </summary>
    private static string? HelpOf(Controls option) => option switch
    {
        kIDOptionMusic => "Click the button to on or off this background music.",
        kIDOptionSfx => "Click the button to on or off this sound.",
        kIDOptionCameraType => "The camera angle is now adjustable! Tap the wrench icon on the main menu to change your settings.",
        kIDOptionTeam =>
            "1. You need to add friends via Game Center or Facebook account. If your Game Center or Facebook friends play this "
            + "game, then you can turn their characters to your teammates. Inviting more friends into this game will give you "
            + "more party options.\n2. You can also share your Game Center or Facebook account to get more friends.\n"
            + "3. The more friends you invite the higher attributes you could gain.",
        kIDOptionSave =>
            "1. At your first network connection, we will create an account for you on our server through your Game Center or "
            + "Facebook account as well as upload your current character info to our server.\n2. Every time you connect to a "
            + "network, we will compare your local info and online info and retain and sync the latest info.",
        kIDOptionUpdate =>
            "1. You must update the game to the latest version in order to play online.\n"
            + "2. More weapons, maps, armor and stages will be added soon.",
        kIDOptionShare or kIDOptionHowTo => "Test test test test.",
        kIDOptionReview => "Your good rating will inspire us to release updates faster! Please rate now.",
        kIDOptionForum => "",
        _ => null,
    };

    private static string? WebPathOf(Controls option) => option switch
    {
        kIDOptionReview => WebSite.Review,
        kIDOptionSupport => WebSite.Support,
        kIDOptionForum => WebSite.Forum,
        _ => null,
    };

    /// <summary>
    /// The chapter buttons share the group of the help text, so choosing another option removes
    /// them.
    /// </summary>
    private void ShowChapters()
    {
        var chapters = m_OptionDetailGroup.Open();
        chapters.Button(kIDOptionStory1, OptionsAtlas.FirstChapter, at: (82, 362));
        chapters.Button(kIDOptionStory2, OptionsAtlas.SecondChapter, at: (82, 260));
    }
}
