namespace Grimvale.Engine;

/// <summary>How one <see cref="AnimationPlayer"/> is playing one clip.</summary>
public sealed class ClipState
{
    private readonly List<Transform> mask = [];
    private float fadePerSecond;

    internal ClipState(AnimationClip clip) => (Clip, Wrap) = (clip, clip.Wrap);

    public AnimationClip Clip { get; }
    public string Name => Clip.Name;
    public float Length => Clip.Length;
    public WrapMode Wrap { get; set; }
    public float Speed { get; set; } = 1f;

    /// <summary>Higher layers cover lower ones; starting a clip stops only the others of its layer.</summary>
    public int Layer { get; set; }

    /// <summary>Seconds played; it grows past the length unless the clip plays once.</summary>
    public float Time { get; set; }

    public float Weight { get; private set; }
    public bool IsPlaying { get; private set; }

    /// <summary>The clip's track for each bone of the player, or null until the clip is first played.</summary>
    internal List<BoneTrack?>? Tracks { get; set; }

    internal Renderer?[] Renderers { get; set; } = [];

    /// <summary>The place in the clip that is shown, in seconds.</summary>
    internal float Playhead { get; private set; }

    internal bool HasEnded { get; private set; }

    /// <summary>Limits the clip to a bone and all below it; several masks add up.</summary>
    public void AddMask(Transform bone)
    {
        if (!mask.Contains(bone))
            mask.Add(bone);
    }

    internal bool Covers(Transform bone)
    {
        foreach (var top in mask)
        {
            if (bone.IsWithin(top))
                return true;
        }

        return mask.Count == 0;
    }

    internal void FadeIn(float seconds)
    {
        IsPlaying = true;
        (Weight, fadePerSecond) = seconds > 0f ? (Weight, 1f / seconds) : (1f, 0f);
    }

    internal void FadeOut(float seconds)
    {
        if (seconds > 0f)
            fadePerSecond = -1f / seconds;
        else
            Stop();
    }

    internal void Stop() => (IsPlaying, Time, Weight) = (false, 0f, 0f);

    internal void Advance(float seconds, WrapMode fallback)
    {
        var wrap = Wrap == WrapMode.Default ? fallback : Wrap;
        Time += seconds * Speed;
        Weight = Maths.Clamp01(Weight + fadePerSecond * seconds);
        Playhead = wrap switch
        {
            WrapMode.Loop when Length > 0f => Maths.Repeat(Time, Length),
            WrapMode.PingPong when Length > 0f => Maths.PingPong(Time, Length),
            _ => Maths.Clamp(Time, 0f, Length),
        };
        var ranOut = wrap is WrapMode.Default or WrapMode.Once && (Speed < 0f ? Time <= 0f : Time >= Length);
        HasEnded = ranOut || (fadePerSecond < 0f && Weight == 0f);
    }
}
