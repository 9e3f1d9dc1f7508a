namespace Grimvale.Ui;

/// <summary>The toolkit's source of touches, which allocates nothing for up to two fingers.</summary>
public sealed class iPhoneInputMgr
{
    private readonly UITouchInner[][] reused = [[], new UITouchInner[1], new UITouchInner[2]];

    /// <summary>This frame's touches in screen pixels. The next call may overwrite the array.</summary>
    public static UITouchInner[] MockTouches()
    {
        var source = InputState.Current.Touches;
        var reused = Host.Current.Singleton<iPhoneInputMgr>().reused;
        var touches = source.Count < reused.Length ? reused[source.Count] : new UITouchInner[source.Count];
        for (var i = 0; i < touches.Length; i++)
        {
            var touch = source[i];
            touches[i] =
                new UITouchInner(touch.FingerId, touch.Position, touch.Phase, touch.Delta, HostClock.FrameTime, touch.TapCount);
        }

        return touches;
    }
}
