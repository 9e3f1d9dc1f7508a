/*
 * Builds the campaign map as a draggable panorama with markers and adverts, and keeps its
 * cool-down clocks up to date. SetupChooseMapsUI makes everything anew from the game state, and a
 * marker that is cooling down leaves its text in coolDownTexts. UpdateCoolDowns goes through those
 * texts and, when a clock has run out, has the list rebuilt so that the marker changes its look. A
 * marker's click comes back as the id it was given here.
 */
namespace Grimvale.Game;

// The campaign map, which is dragged about, and its markers.
public sealed partial class ChoosePointsUIScript
{
    private const float DragThreshold = 20;

    /// <summary>Where the panorama lies at first: its top left corner is the screen's.</summary>
    private static readonly Rect PanoramaArea =
        new(0, UIManager.DesignHeight - PanoramaAtlas.Height, PanoramaAtlas.Width, PanoramaAtlas.Height);

    /// <summary>
    /// Holds texts of the list now on show. They go stale when its group is renewed, so the two
    /// must change together.
    /// </summary>
    private readonly Dictionary<CampaignMap, UIText> coolDownTexts = [];
    private float m_LastMapsCDCheckTime;
    private GroupSlot m_MapsGroup = null!;
    private UIAnimationControl m_MercAnim = null!;

    private static bool IsPromotionB => GameState.m_enPromotionType == PromotionType.TypeB;

    /// <summary>
    /// True while something is open over the list. A new overlay on this page needs a term here, or
    /// a cool-down that ends would draw the list over it. The wave screen has no term of its own:
    /// its back button keeps m_uiGroup open.
    /// </summary>
    private bool IsMapListCovered =>
        m_GameLoadingUI is not null || offer.IsOpen || frame.IsRankPanelOpen || m_LoadingUI.IsOpen || m_DialogUI.IsOpen
        || m_Dialog01UI.IsOpen || m_uiGroup.IsOpen || m_MapDetailGroup.IsOpen || m_SurvivalModeMapsGroup.IsOpen;

    public void SetupChooseMapsUI(bool bShow)
    {
        // Emptied before the group is renewed, and on hiding too, so that UpdateCoolDowns can't
        // write to texts of a list that is gone.
        coolDownTexts.Clear();
        if (m_MapsGroup.Renew(bShow) is not { } screen)
            return;

        var view = screen.With(BuildPanorama());
        screen.Image(MapListAtlas.Frame, at: (0, 0)).Enable = false;
        SetupCommonBarUI(screen);

        view.Button(Controls.kIDMapBank, MapListAtlas.Bank, at: (542, 73));
        view.Decal(MapListAtlas.BankLabel, at: (580, 62));
        // Made in advance but kept hidden and disabled; EnterMercCamp shows it in place of the
        // marker, and it plays once.
        m_MercAnim = view.Flipbook(MapListAtlas.MercCampOpening, at: (756, 202), interval: 0.1f, loops: 1);
        m_MercAnim.Visible = m_MercAnim.Enable = false;
        AddMapMarker(view, 1, Controls.kIDChooseMap1, at: new(119, 195), labelAt: (100, 191));
        AddMapMarker(view, 2, Controls.kIDChooseMap2, at: new(398, 379), labelAt: (380, 374));
        // Maps 3 and 5 are given a place for a clock. The others leave clockAt at its default,
        // which is read just when a map is cooling down.
        AddMapMarker(view, 3, Controls.kIDChooseMap3, at: new(217, 50), labelAt: (207, 43), clockAt: (90, 10, 400, 30));
        AddMapMarker(view, 5, Controls.kIDChooseMap5, at: new(1115, 378), labelAt: (1080, 371), clockAt: (990, 338, 400, 30));
        AddMapMarker(view, 6, Controls.kIDChooseMap6, at: new(920, 350), labelAt: (885, 343));
        AddAdverts(view);
        AddMapMarker(view, 7, Controls.kIDNewMap, at: new(1000, 220), labelAt: (1025, 213));
        view.Button(Controls.kIDMapMERC, MapListAtlas.MercCamp, at: (746, 190));
        view.Decal(MapListAtlas.MercCampLabel, at: (756, 185));
        // Below level 20 the marker shows a lock but can still be clicked; OpenSurvival then
        // brings up the detail screen in place of the carousel.
        view.Button(Controls.kIDMapSurvivalMode, IsSurvivalOpen ? MapListAtlas.Survival : MapListAtlas.Locked, at: (103, 402));
        view.Decal(MapListAtlas.SurvivalLabel, at: (94, 386));
        // Versus and boss rush need a configured file server; without one their markers are left
        // out, and with them the way to CheckVersion from this list.
        if (GameSettings.Current.FileServer.Length > 0)
            AddNetworkMarkers(view);
    }

    /// <summary>The advert for a sibling game, over the whole page.</summary>
    public void SetupPublishDetailsUI(bool bShow, bool bIsTopHalf)
    {
        // Drawn in the content group, so the list stays in place beneath it and the shared back
        // button can close it.
        if (OpenContent(bShow) is not { } screen)
            return;

        screen.Image(LoginAtlas.AdvertFrame, at: (55, 95));
        screen.Image(LoginAtlas.Advert, at: (84, 109));
        screen.Text("RAPTORIAN", Fonts.Size22, Constant.TextCommonColor, at: (389, 560, 200, 29));
        screen.Button(Controls.kIDChoosePointBack, CommonAtlas.Back, at: (55, 32));
        screen.Button(
            Controls.kIDPublishStore, DialogAtlas.GetSiblingGame, at: (706, 32, 187, 68), DialogAtlas.GetSiblingGame.Size);
    }

    private static UIViewMoveable BuildPanorama()
    {
        var (window, threshold) = (UIUtils.OnScreen(PageBuilding.FullScreen), AutoUI.AutoDistance(DragThreshold));
        var view = new UIViewMoveable(window, threshold, threshold) { Rect = PanoramaArea };
        // The clip is the window on the screen, not the panorama's own area, so parts dragged
        // beyond the window are not drawn.
        view.SetClip(window);
        view.Image(PanoramaAtlas.West, PanoramaArea.Position);
        // The east picture starts at the width of the west one, so the halves meet whatever that
        // width is.
        view.Image(PanoramaAtlas.East, at: (PanoramaAtlas.West.Width, PanoramaArea.Y));
        return view;
    }

    private static void AddAdverts(UIViewMoveable view)
    {
        // HandleMapList makes the same test for kIDPublish2. The two must agree, or the picture
        // would lead to the other advert's store page.
        var advert = IsPromotionB ? MapListAtlas.AdvertB : MapListAtlas.AdvertA;
        view.Button(Controls.kIDPublish, MapListAtlas.Billboard, at: (711, 13, 160, 115), MapListAtlas.Billboard.Size);
        view.Button(Controls.kIDPublish2, advert, at: (411, 63));
    }

    private static void AddNetworkMarkers(UIViewMoveable view)
    {
        view.Button(Controls.kIDMapOline, MapListAtlas.Versus, at: (350, 232));
        view.Decal(MapListAtlas.VersusLabel, at: (350, 218));
        view.Button(Controls.kIDMapOline_PVE, MapListAtlas.BossRush, at: (575, 272));
        view.Decal(MapListAtlas.BossRushLabel, at: (575, 258));
    }

    private void AddMapMarker(
        UIViewMoveable view, int number, Controls id, Vector2 at, Placement labelAt, Placement clockAt = default)
    {
        var map = CampaignMap.Of(number);
        // Access is read once, so the marker's look and the presence of a clock can't disagree.
        var access = map.AccessFor(gameState);
        var look = access switch
        {
            CampaignMap.Access.Open => MapListAtlas.Open,
            CampaignMap.Access.Locked => MapListAtlas.Locked,
            _ => MapListAtlas.CoolingDown,
        };
        view.Button(id, look, at);
        if (access == CampaignMap.Access.CoolingDown)
        {
            var remaining = UtilsEx.TimeToStr_HMS(map.SecondsToCoolDown(gameState));
            coolDownTexts[map] = view.CenteredText(remaining, Fonts.Special, Color.White, clockAt);
            m_LastMapsCDCheckTime = Clock.Time;
        }

        view.Decal(MapListAtlas.MapLabels[number], labelAt);
    }

    private void UpdateCoolDowns()
    {
        if (Clock.Time - m_LastMapsCDCheckTime <= 1)
            return;

        foreach (var (map, text) in coolDownTexts)
        {
            var remaining = map.SecondsToCoolDown(gameState);

            // A new list would lie over whatever is open, so it waits for that to close.
            if (remaining <= 0 && !IsMapListCovered)
            {
                SetupChooseMapsUI(true);
                // Leaving at once is necessary: the rebuild has cleared and refilled the
                // dictionary that this loop is walking through.
                return;
            }

            // A clock that runs out while the list is covered stays at zero: -5 seconds is shown
            // as 0.
            text.SetText(UtilsEx.TimeToStr_HMS(Math.Max(remaining, 0)));
        }
    }

    private void EnterMercCamp(UIControl marker)
    {
        if (!NetPlugin._IsNetworkConnected())
        {
            m_DialogUI.Show("Network connection required to visit the Merc Camp!");
            return;
        }

        // The marker is swapped for the animation after the network check, so a failed check
        // leaves the map as it was.
        marker.Visible = false;
        m_MercAnim.Visible = m_MercAnim.Enable = true;
        MenuPage.GoTo(SceneUIManager.SceneUI.FriendsHireUI);
    }
}
