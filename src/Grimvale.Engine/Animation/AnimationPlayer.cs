namespace Grimvale.Engine;

/// <summary>Plays clips on the bones and materials below its object. Asking for a clip that it lacks does nothing.</summary>
public sealed class AnimationPlayer : Component
{
    public const float DefaultFade = 0.3f;

    private readonly Dictionary<string, ClipState> states = [];
    private readonly List<ClipState> playing = [];
    private readonly List<(Transform Bone, BonePose RestPose)> bones = [];

    public List<AnimationClip> Clips { get; set; } = [];

    /// <summary>The clip of <see cref="Play()"/>.</summary>
    public string? DefaultClip { get; set; }

    /// <summary>Whether the default clip starts when the object is created or activated again.</summary>
    public bool PlayOnCreate { get; set; } = true;

    /// <summary>The wrap mode of clips that have none of their own.</summary>
    public WrapMode Wrap { get; set; }

    public bool IsPlayingAny => playing.Exists(static state => state.IsPlaying);

    public ClipState? this[string name]
    {
        get
        {
            if (states.TryGetValue(name, out var state))
                return state;

            foreach (var clip in Clips)
            {
                if (clip.Name == name)
                    return states[name] = new ClipState(clip);
            }

            return null;
        }
    }

    /// <summary>Adds a clip, replacing any of the same name.</summary>
    public ClipState AddClip(AnimationClip clip)
    {
        Stop(clip.Name);
        states.Remove(clip.Name);
        Clips.RemoveAll(other => other.Name == clip.Name);
        Clips.Add(clip);
        return this[clip.Name]!;
    }

    public bool IsPlaying(string name) => states.GetValueOrDefault(name)?.IsPlaying == true;

    public void Play() => Play(DefaultClip ?? "");

    /// <summary>Plays a clip and stops the others of its layer. A clip that is playing goes on from where it is.</summary>
    public void Play(string name) => CrossFade(name, 0f);

    /// <summary>Like <see cref="Play(string)"/>, blending over some seconds; asking again every frame does no harm.</summary>
    public void CrossFade(string name, float seconds = DefaultFade)
    {
        if (this[name] is not { } state)
            return;

        Bind(state);
        foreach (var other in playing)
        {
            if (other != state && other.Layer == state.Layer)
                other.FadeOut(seconds);
        }

        state.FadeIn(seconds);
        if (!playing.Contains(state))
            playing.Add(state);
    }

    /// <summary>Stops and rewinds a clip; bones and colours stay as they are.</summary>
    public void Stop(string name) => states.GetValueOrDefault(name)?.Stop();

    public void Stop() => playing.ForEach(static state => state.Stop());

    /// <summary>Shows one moment of a clip at once. This also works on a template, to take a picture of it.</summary>
    public void Pose(string name, float time)
    {
        Stop();
        Play(name);
        this[name]?.Time = time;
        Advance(0f);
    }

    protected override void OnEnable()
    {
        if (PlayOnCreate)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnAnimate()
    {
        if (playing.Count > 0)
            Advance(Clock.Delta);
    }

    private void Advance(float seconds)
    {
        playing.RemoveAll(static state => !state.IsPlaying);
        playing.Sort(static (a, b) => a.Layer.CompareTo(b.Layer));
        foreach (var state in playing)
        {
            state.Advance(seconds, Wrap);
            for (var i = 0; i < state.Renderers.Length; i++)
            {
                if (state.Renderers[i] is { } renderer)
                    state.Clip.Materials[i].Apply(renderer.Material, state.Playhead);
            }
        }

        for (var i = 0; i < bones.Count; i++)
            PoseBone(i);
        foreach (var state in playing)
        {
            if (state.HasEnded)
                state.Stop();
        }
    }

    // The clips of a layer are averaged by weight; the layer then covers those below it by the sum of its weights.
    private void PoseBone(int index)
    {
        var (bone, rest) = bones[index];
        BonePose? result = null;
        for (var next = 0; next < playing.Count;)
        {
            var (layer, layerPose, layerWeight) = (playing[next].Layer, rest, 0f);
            for (; next < playing.Count && playing[next].Layer == layer; next++)
            {
                var state = playing[next];
                if (state.Weight <= 0f || state.Tracks!.Count == 0 || !state.Covers(bone))
                    continue;

                var fraction = state.Length > 0f ? state.Playhead / state.Length : 0f;
                var pose = index < state.Tracks.Count && state.Tracks[index] is { } track ? track.Sample(fraction, rest) : rest;
                layerPose = layerWeight == 0f ? pose : BonePose.Lerp(layerPose, pose, state.Weight / (layerWeight + state.Weight));
                layerWeight += state.Weight;
            }

            if (layerWeight > 0f)
                result = result is { } below && layerWeight < 1f ? BonePose.Lerp(below, layerPose, layerWeight) : layerPose;
        }

        if (result is { } final)
            (bone.LocalPosition, bone.LocalRotation, bone.LocalScale) = final;
    }

    private void Bind(ClipState state)
    {
        if (state.Tracks is not null)
            return;

        state.Tracks = [];
        state.Renderers = [.. state.Clip.Materials.Select(track => Target(track.Path)?.Object.GetComponent<Renderer>())];
        foreach (var track in state.Clip.Bones)
        {
            if (Target(track.Path) is not { } bone)
                continue;

            var index = IndexOf(bone);
            while (state.Tracks.Count <= index)
                state.Tracks.Add(null);
            state.Tracks[index] = track;
        }
    }

    private int IndexOf(Transform bone)
    {
        var index = bones.FindIndex(known => known.Bone == bone);
        if (index >= 0)
            return index;

        bones.Add((bone, BonePose.Of(bone)));
        return bones.Count - 1;
    }

    private Transform? Target(string path) => path.Length == 0 ? Transform : Transform.Find(path);
}
