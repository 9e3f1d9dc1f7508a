/*
 * Redraws up to six journal lines whenever the journal has grown, and creates its UI group only
 * when there is first something to show.
 */
namespace Grimvale.Game;

/// <summary>Shows the newest marked lines of <see cref="LogMgr"/> over everything else, newest first.</summary>
public sealed class ScreenInfoMsg : Component
{
    private const int MaxLines = 6;
    private const int LineStep = 25;
    private const int LineHeight = 20;
    private const int CameraDepth = 200;

    private uiGroup? labels;
    private int shownCount;

    protected override void OnUpdate()
    {
        var lines = LogMgr.GetLogInfoList();
        // Comparing counts is enough, since LogMgr.AddLog only appends.
        if (lines.Count == shownCount)
            return;

        shownCount = lines.Count;
        labels ??= CreateGroup();
        labels.Clear();
        for (var i = 0; i < Math.Min(lines.Count, MaxLines); i++)
        {
            // The newest line gets ScreenHeight - 20, the next ScreenHeight - 45; the step of 25
            // leaves 5 between lines.
            var y = Host.ScreenHeight - LineHeight - i * LineStep;
            labels.Text(lines[^(i + 1)], Fonts.Size13, Color.White, at: (10, y, Host.ScreenWidth, LineHeight));
        }
    }

    private uiGroup CreateGroup()
    {
        var manager = Object.AddComponent<UIManager>();
        manager.SetParameter(PhysicsLayer.DEBUG_OVERLAY, CameraDepth, clear: false);
        return new uiGroup(manager);
    }
}
