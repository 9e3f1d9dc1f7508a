namespace Grimvale.Game;

public sealed partial class Player
{
    /// <summary>The end of the clip names that go with the gun in hand.</summary>
    public string WeaponNameEnd
    {
        get => Clips.Suffix;
        set => Clips = StanceClips.Of(value);
    }

    internal AnimationPlayer Animation { get; private set; } = null!;

    internal StanceClips Clips { get; private set; } = StanceClips.Rifle;

    public bool IsPlayingAnimation(string name) => Animation.IsPlaying(name);

    public bool AnimationEnds(string name) => Animation[name] is not { } clip || clip.Time >= clip.Length / clip.Speed;

    /// <summary>Plays a clip, unless a flinch is playing. <paramref name="speedTime"/> is only for the other players.</summary>
    public void Animate(string animationName, WrapMode wrapMode, float fadeTime, float speedTime)
    {
        Animation[animationName]?.Wrap = wrapMode;
        if (IsPlayingAnimation(Clips.Flinch) && animationName != AnimationName.PLAYER_DEATH)
            return;

        var atOnce = wrapMode != WrapMode.Loop && (IsPlayingAnimation(animationName) || animationName == Clips.Flinch);
        Animation.CrossFade(animationName, atOnce ? 0 : fadeTime);
        Peers?.ReqSyncAnimation(animationName, wrapMode, fadeTime, speedTime);
    }

    public void PlayAnim(string animationName, WrapMode wrapMode, float speed = 1f) =>
        Animate(animationName, wrapMode, AnimationPlayer.DefaultFade, speed);

    internal bool IsInMidClip(string name) => IsPlayingAnimation(name) && !AnimationEnds(name);

    /// <summary>Loops a clip, leaving it alone while it is in its first round.</summary>
    internal void KeepLooping(string name)
    {
        if (!IsInMidClip(name))
            PlayAnim(name, WrapMode.Loop);
    }
}
