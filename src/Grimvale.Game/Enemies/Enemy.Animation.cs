namespace Grimvale.Game;

// The body's clips.
public partial class Enemy
{
    private const float RestartFade = 0.1f;

    private string lastAnimationName = "";

    /// <summary>Plays a clip and, with <paramref name="bNeedReq"/>, tells a boss rush's room when it is a new one.</summary>
    public void Animate(string animationName, WrapMode wrapMode, bool bNeedReq = true)
    {
        // The name may come from another machine.
        if (animation[animationName] is not { } clip)
            return;

        if (bNeedReq && IsBossRush && animationName != lastAnimationName)
        {
            GameSetup.Instance?.ReqSyncEnemyAnimation(enemyID, animationName, wrapMode);
            lastAnimationName = animationName;
        }

        clip.Wrap = wrapMode;
        if (IsPlayingAnimation(AnimationName.ENEMY_GOTHIT))
            return;

        if (wrapMode == WrapMode.Loop || (!clip.IsPlaying && animationName != AnimationName.ENEMY_GOTHIT))
        {
            animation.CrossFade(animationName);
            return;
        }

        animation.Stop();
        animation.CrossFade(animationName, RestartFade);
    }

    public bool IsPlayingAnimation(string name) => animation.IsPlaying(name);

    public bool IsAnimationPlayedPercentage(string aniName, float percentage) =>
        animation[aniName] is { } clip && clip.Time >= clip.Length * percentage;

    /// <summary>The seconds that a clip takes at its normal speed; 0 if the body lacks it.</summary>
    internal float ClipLength(string name) => animation[name]?.Length ?? 0f;

    internal void AnimateIdle() => Animate(AnimationName.ENEMY_IDLE, WrapMode.Loop);

    /// <summary>Fades to a clip on this machine alone.</summary>
    protected void CrossFade(string name, WrapMode wrapMode)
    {
        animation[name]?.Wrap = wrapMode;
        animation.CrossFade(name);
    }
}
