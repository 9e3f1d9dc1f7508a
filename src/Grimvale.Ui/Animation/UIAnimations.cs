namespace Grimvale.Ui;

/// <summary>The timeline of one page-file animation: an offset and an angle for the controls that it names.</summary>
/// <remarks>Each frame: <see cref="Update"/>, then read each running track once, because reading ends its legs.</remarks>
public class UIAnimations
{
    public enum TrackState
    {
        none,
        doing,
        wait_end,
        end,
    }

    public int animation_id { get; init; }
    public List<ControlData> control_data { get; init; } = [];

    /// <summary>Moves the controls from where they stood at the start; null for none.</summary>
    public UIAnimationTrack? translate { get; init; }

    /// <summary>Turns the controls by the x of its values, in radians; null for none.</summary>
    public UIAnimationTrack? rotate { get; init; }

    public void Reset()
    {
        translate?.Reset();
        rotate?.Reset();
    }

    public void Start()
    {
        translate?.State = TrackState.doing;
        rotate?.State = TrackState.doing;
    }

    /// <summary>Stops the translation only.</summary>
    public void Stop() => translate?.State = TrackState.none;

    public bool IsRuning() => IsTranslating() || IsRotating();

    public bool IsTranslating() => translate is { State: not TrackState.none };

    public bool IsRotating() => rotate is { State: not TrackState.none };

    public void Update(float delta_time)
    {
        translate?.Update(delta_time);
        rotate?.Update(delta_time);
    }

    public Vector2 GetTranslate() => translate?.Read() ?? Vector2.Zero;

    public float GetRotate() => rotate?.Read().X ?? 0;

    /// <summary>An animated control, and how it stood when the animation was started.</summary>
    public sealed class ControlData
    {
        public int control_id { get; init; } = -1;
        public Vector2 pos { get; set; }
        public float angle { get; set; }
    }
}
