/*
 * Builds a child object with its own UIManager on start, then rewrites its single label each
 * frame, blanking it off the two network pages or without a connection.
 */
namespace Grimvale.Game;

/// <summary>Shows the average ping over the network lobby and the network battle.</summary>
public sealed class NBloodShow : Component
{
    // A layer of its own, drawn after every page.
    private const int OverlayLayer = PhysicsLayer.BLOOD_OVERLAY;
    private const int OverlayDepth = 100;

    private static readonly Rect LabelRect = new(550, 570, 260, 25);

    private UIText? label;

    protected override void OnStart()
    {
        var overlay = Scene.Create("PingOverlay");
        overlay.Transform.SetParent(Transform);
        var manager = overlay.AddComponent<UIManager>();
        manager.SetParameter(OverlayLayer, OverlayDepth, false);
        label = manager.Text("", Fonts.Size13, Color.Red, at: LabelRect);
    }

    protected override void OnUpdate()
    {
        var page = SceneUIManager.Instance().GetSceneUIMode();
        var onNetworkPage = page is SceneUIManager.SceneUI.NBattleUI or SceneUIManager.SceneUI.NNetworkUI;
        // The invariant culture keeps the decimal point a dot, and the format drops trailing
        // zeros: 42.50 shows as "Ser Ping:42.5" and 42 as "Ser Ping:42".
        label?.SetText(onNetworkPage && LinkaConnection.Connection is { } client
            ? FormattableString.Invariant($"Ser Ping:{client.TimeManager.AveragePing:0.##}")
            : "");
    }
}
