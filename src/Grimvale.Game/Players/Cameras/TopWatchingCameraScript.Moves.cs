namespace Grimvale.Game;

// The scripted moves. Each suspends the following, and only the first in OnUpdate that is running acts.
public sealed partial class TopWatchingCameraScript
{
    private const float MoveTime = 1f;
    private const float OpeningGlide = 0.8f;
    private const float TourEndGlide = 0.4f;
    private const float BossShowTime = 1.5f;

    /// <summary>The tour's close-up backs away from a boss whose joints reach higher than this, to show it whole.</summary>
    private const float CloseUpStature = 2.3f;
    private const float SlowMotion = 0.25f;

    private const float ShakeDelay = 0.2f;
    private const float ExplodeShakeTime = 0.5f;
    private const float ExplodeShakeCameraEffectOffset = 1.5f;
    private const float ShakeDecay = 0.8f;
    private const float ShakeRadiansPerSecond = 100f;

    private static readonly Vector3 CloseUpOffset = new(0, 1, -4);
    private static readonly Vector3 BossCloseUpOffset = new(0, 1, 4);

    private readonly Queue<Transform> m_lsTransLookTarget = [];

    // The game time at which each move began; null while it is not running.
    private float? openingSince;
    private float? returnSince;
    private float? deathSince;
    private float? reviveSince;
    private float? shakeSince;
    private float? tourSince;
    private float? tourEndSince;
    private bool ExplodeShakeCameraEffectFullOffset = true;

    /// <summary>True from the death move until the revive move, which is longer than the death move itself runs.</summary>
    private bool isOnFallenPlayer;

    private Vector3 CloseUpPoint => m_LookTargetTransform.Position + CloseUpOffset;

    public bool GetShowGameStartEffect() => openingSince is not null;

    public bool GetShowGameStartEndEffect() => returnSince is not null;

    /// <summary>Swoops down in front of the player, and stays there until <see cref="ShowGameStartEffectEnd"/>.</summary>
    public void ShowGameStartEffect() => Begin(ref openingSince);

    public void ShowGameStartEffectEnd() => Begin(ref returnSince);

    /// <summary>Closes in on the player in slow motion, and stays there until <see cref="ShowPlayerReliveEffect"/>.</summary>
    public void ShowPlayerDeadEffect()
    {
        (shakeSince, openingSince) = (null, null);
        isOnFallenPlayer = true;
        Begin(ref deathSince);
        Clock.Scale = SlowMotion;
    }

    public void ShowPlayerReliveEffect()
    {
        isOnFallenPlayer = false;
        Begin(ref reviveSince);
    }

    /// <summary>Shakes the camera, at half strength without <paramref name="bFullOffset"/>.</summary>
    public void ShowExplodeEffect(bool bFullOffset)
    {
        ExplodeShakeCameraEffectFullOffset = bFullOffset;

        // A shake plays at the follow point, so it would tear the camera out of the close-up.
        if (!isOnFallenPlayer)
            Begin(ref shakeSince);
    }

    /// <summary>Adds a boss to the tour before a boss-rush battle.</summary>
    public void ShowLookEnemyTrans(Transform trans)
    {
        m_lsTransLookTarget.Enqueue(trans);
        (tourSince, started) = (Clock.Time, false);
    }

    public void ShowLookEnemyTransEnd() => (tourSince, tourEndSince, started) = (null, Clock.Time, false);

    protected override void OnUpdate()
    {
        if (openingSince is not null)
            GlideEnds(ref openingSince, CloseUpPoint, OpeningGlide);
        else if (returnSince is not null)
            PlayReturn();
        else if (deathSince is not null)
            PlayDeath();
        else if (reviveSince is not null)
            started |= GlideEnds(ref reviveSince, FollowPoint, Glide);
        else if (shakeSince is { } shakeStart)
            PlayShake(Clock.Time - shakeStart);
        else if (tourSince is { } bossStart)
            PlayTour(Clock.Time - bossStart);
        else if (tourEndSince is not null)
            PlayTourEnd();
    }

    // Leaving the battle in the middle of the death move must not leave the whole game in slow motion.
    protected override void OnDestroy()
    {
        if (deathSince is not null)
            Clock.Scale = 1;
    }

    private static float StatureOf(Transform boss) =>
        boss.Object.GetComponentInChildren<SkinnedRenderer>()?.Bones.Max(bone => bone.Position.Y - boss.Position.Y) ?? 0;

    private void Begin(ref float? since)
    {
        since ??= Clock.Time;
        started = false;
    }

    /// <summary>Glides one frame further; true, and the move is over, once its time is up.</summary>
    private bool GlideEnds(ref float? since, Vector3 point, float share)
    {
        if (Clock.Time - since > MoveTime)
            since = null;
        else
            GlideTo(point, share);
        return since is null;
    }

    private void PlayReturn()
    {
        if (GlideEnds(ref returnSince, FollowPoint, Glide))
            (started, DbUtils.BossGameTimer) = (true, 0);
    }

    private void PlayDeath()
    {
        if (GlideEnds(ref deathSince, CloseUpPoint, Glide))
            Clock.Scale = 1;
    }

    private void PlayShake(float age)
    {
        var centre = WithinBounds(FollowPoint);
        Transform.Position = centre;
        if (age > ShakeDelay)
        {
            var strength = ExplodeShakeCameraEffectOffset * (ExplodeShakeCameraEffectFullOffset ? 1 : 0.5f);
            var amplitude = strength * (1 - ShakeDecay * age / ExplodeShakeTime);
            Transform.Position += Vector3.Up * (amplitude * MathF.Cos(age * ShakeRadiansPerSecond));
        }
        else if (centre == FollowPoint)
        {
            Aim();
        }

        if (age > ShakeDelay + ExplodeShakeTime)
            (shakeSince, started) = (null, true);
    }

    private void PlayTour(float age)
    {
        if (!m_lsTransLookTarget.TryPeek(out var boss))
        {
            tourSince = null;
        }
        else if (age > BossShowTime)
        {
            m_lsTransLookTarget.Dequeue();
            tourSince = Clock.Time;
        }
        else
        {
            var size = MathF.Max(1, StatureOf(boss) / CloseUpStature);
            Transform.Position += (boss.Position + BossCloseUpOffset * size - Transform.Position) * Glide;
            Transform.LookAt(boss.Position + Vector3.Up * size);
        }
    }

    private void PlayTourEnd()
    {
        m_lsTransLookTarget.Clear();
        if (!GlideEnds(ref tourEndSince, FollowPoint, TourEndGlide))
            return;

        started = true;
        GameSetup.Instance?.m_bNGameStart = true;
    }
}
