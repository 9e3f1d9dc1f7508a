namespace Grimvale.Workbench;

/// <summary>
/// The pictures that together show all that the renderer does: each kind of page and dialog, each battle scene with the
/// player, the companion and every kind of enemy, the effects, the HUD, every font, models turned and lit from the side,
/// and a window wider than the game.
/// </summary>
internal static class SnapshotSet
{
    public static IReadOnlyList<SnapshotTake> All() =>
    [
        .. Pages(),
        .. Battle(),
        .. BattleSceneShot.Takes(),
        SnapshotTake.Own("models", ModelShot.Shoot, ModelShot.Name),
        SnapshotTake.Own("textured surfaces", TexturedSurfacesShot.Shoot, TexturedSurfacesShot.Name),
        new SnapshotTake("wide window", WideShot.Shoot, [(WideShot.Name, WideShot.Name)]) { Size = WideShot.Size },
    ];

    /// <summary>A picture of each kind of page and of dialog, as the gallery makes them; a page that only differs by its words from one here is left out.</summary>
    private static IEnumerable<SnapshotTake> Pages() =>
    [
        SnapshotTake.Of<SplashSection>(("title", "page-title")),
        SnapshotTake.Of<MenusSection>(
            ("login", "page-login"), ("login-choice", "dialog-login-choice"), ("map", "page-campaign-map"), ("detail", "page-map-detail"),
            ("stages", "dialog-stages"), ("survival", "dialog-survival"),
            ("dialogs/daily bonus", "dialog-daily-bonus"), ("hub", "page-hub")),
        SnapshotTake.Of<FrameSection>(
            ("notice", "dialog-notice"), ("money", "dialog-hint"), ("loading", "dialog-loading"), ("reload", "dialog-connection")),
        SnapshotTake.Of<ShopSection>(("weapons", "page-shop"), ("weapon-sell", "dialog-sell"), ("bank", "page-bank"), ("level-up", "dialog-level-up")),
        SnapshotTake.Of<SocialSection>(
            ("skills", "page-skills"), ("options", "page-options"), ("options-logout", "dialog-logout"), ("friends", "page-friends"),
            ("camp", "page-hire-camp")),
        SnapshotTake.Of<ResultsSection>(("report", "page-report"), ("exchange", "page-exchange")),
        SnapshotTake.Of<NetworkPagesSection>(
            ("name", "page-network-name"), ("sub-pages/lobby", "page-network-lobby"), ("team-room", "page-network-room"),
            ("team-hud", "battle-network-hud")),
        SnapshotTake.Of<NetworkResultsSection>(("team", "page-network-results")),
        SnapshotTake.Of<ComicSection>(("page1-01.90s", "page-comic")),
        SnapshotTake.Of<OverlaySection>(("field", "overlay-field")),
        SnapshotTake.Of<ArtKitSection>(("fonts", "text-fonts")),
    ];

    /// <summary>The battle page over a fight, its dialogs, and the effects: transparent, additive, lit and not, the revive's among them.</summary>
    private static IEnumerable<SnapshotTake> Battle() =>
    [
        SnapshotTake.Of<HudSection>(
            ("opening/camera choice", "dialog-camera-choice"), ("fight", "battle-hud"), ("items", "battle-items"),
            ("banners/won", "battle-banner"), ("dialogs/pause", "battle-pause"), ("dialogs/revive", "battle-revive")),
        SnapshotTake.Of<SurfacesSection>(("kinds", "surfaces-kinds"), ("light/camera yaw 90", "surfaces-side-light")),
        SnapshotTake.Of<PlayerEffectsSection>(
            ("battle/Turret, sprint and running fire", "effects-gunfire"), ("battle/Blast", "effects-blast"), ("battle/Revived", "effects-revive")),
        SnapshotTake.Of<EffectsSection>(("blasts/Explosion 0.35", "effects-explosion"), ("others/GasCloud", "effects-smoke")),
    ];
}
