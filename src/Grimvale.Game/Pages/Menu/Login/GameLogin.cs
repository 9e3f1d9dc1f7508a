/*
 * Picks the store link for the current promotion, shows a local video ad for it, asks the atlas
 * preloader, where the host has one, for the first sheets, and then hands over to
 * GameStart.EnterMenus, which opens the login page.
 */
namespace Grimvale.Game;

/// <summary>The entry of the login scene: it opens the login page.</summary>
public sealed class GameLogin : Component
{
    protected override void OnStart()
    {
        var promotion = GameState.m_enPromotionType;
        var link = promotion == PromotionType.TypeB ? GameSettings.Current.SiblingStorePage : GameSettings.Current.StorePage;
        Log.Warning($"Promotion {promotion}: {(promotion == PromotionType.TypeB ? "Raptorian Run" : "Grimvale")}");
        XAdManagerWrapper.SetVideoAdUrl(link);
        XAdManagerWrapper.ShowVideoAdLocal();
        Host.Current.Find<IAtlasPreloader>()?.Preload(PanoramaAtlas.WestSheet, PanoramaAtlas.EastSheet);
        Host.Current.Find<IAtlasPreloader>()?.Preload(CommonAtlas.Sheet, MapListAtlas.Sheet, DialogAtlas.Sheet);
        GameStart.EnterMenus(SceneUIManager.SceneUI.LoginUI);
    }
}
