/*
 * Lets a character move and fire at once. For the player, Steer fires through Shoots, AnimateShot
 * starts the shot clip on the upper layer, and RestBetweenShots hands the chest back to the run
 * when the gun is slow enough. AnimateShot also writes m_LastShootBeginTime, by which IsInMidShot
 * holds the state until the clip has had its time. The sidekick takes none of these steps: Mirror
 * and Follow walk it and call KeepFiring.
 */
namespace Grimvale.Game;

/// <summary>Firing on the run: the legs play the run, and the upper body plays the shot on a layer above it.</summary>
public sealed class PlayerRunAndShootState() : FiringState(Constant.PLAYING_WALKINGSPEED_DISCOUNT_WHEN_SHOOTING)
{
    private const string UpperBodyBone = "Bip01/Bip01 Pelvis/Bip01 Spine/Bip01 Spine1";
    private const int UpperBodyLayer = 1;
    private const float ShortestRecoil = 0.2f;
    private const float SlowestClip = 0.5f;

    /// <summary>The upper body goes back to the run between shots that leave it more than these seconds.</summary>
    private const float ShortestRest = 0.1f;

    public override void OnEnter(Player player)
    {
        base.OnEnter(player);
        // Must follow the base call, which resets the counter to 0. From 0, the first shot of a
        // dual gun makes it 1, an odd number, and so starts a clip.
        player.m_TwoHandGunAnimSpecialCounter = player.Clips.IsDual ? 0 : 1;
    }

    public override void OnExit(Player player)
    {
        ReleaseUpperBody(player);
        // Stops the run of every stance, not just the current one, so that a clip begun with
        // another gun cannot play on.
        foreach (var clips in StanceClips.All)
            player.Animation.Stop(clips.Run);
        base.OnExit(player);
    }

    private protected override void Steer(Player player, InputInfo input, float deltaTime)
    {
        player.GetWeapon().FireUpdate(deltaTime);
        // After a shot, or while its clip still has time left, the method ends here, so a released
        // stick cannot cut the shot short.
        if ((input.fire && Shoots(player, input, deltaTime)) || IsInMidShot(player))
            return;

        if (!input.fire)
            player.StopFire();
        if (!LeaveFor(player, For(input)))
            RestBetweenShots(player);
    }

    private protected override void Mirror(Sidekick sidekick, float deltaTime)
    {
        if (LeaveFor(sidekick.Self, sidekick.MirroredState))
            return;

        sidekick.FaceAsInTeam();
        sidekick.Walk(deltaTime);
        KeepFiring(sidekick.Self, sidekick.Self.Clips.SidekickRunningShot, deltaTime);
    }

    private protected override void Follow(Sidekick sidekick, float deltaTime)
    {
        if (sidekick.Target is null)
        {
            sidekick.Self.SetState(For(fire: false, moving: sidekick.IsFar));
        }
        else if (sidekick.HasCaughtUp || sidekick.HasArrived)
        {
            // Beside a leader who still runs, it stands and fires. If it has merely arrived, it
            // goes idle, and PlayerIdleState sends it on to PlayerShootState because it has a
            // target.
            sidekick.Self.SetState(For(fire: sidekick.HasCaughtUp, moving: false));
        }
        else
        {
            sidekick.Walk(deltaTime);
            sidekick.FaceTarget();
            KeepFiring(sidekick.Self, sidekick.Self.Clips.SidekickRunningShot, deltaTime);
        }
    }

    /// <summary>
    /// True only when a shot was fired; an empty gun, a gun not yet ready or a player standing
    /// still gives false, and Steer goes on to its other checks.
    /// </summary>
    private static bool Shoots(Player player, InputInfo input, float deltaTime)
    {
        var gun = player.GetWeapon();
        if (!gun.HaveBullets())
        {
            player.SetState(Player.RUN_STATE);
        }
        else if (!gun.CouldMakeNextShoot())
        {
            gun.FireUpdate(deltaTime);
        }
        else if (input.IsMoving())
        {
            player.Fire(deltaTime);
            AnimateShot(player);
            return true;
        }

        return false;
    }

    private static bool IsInMidShot(Player player)
    {
        // A dual clip covers two shots, so at 0.2 s a shot the window is up to 0.4 s; a clip that
        // plays for less ends it sooner.
        var interval = player.GetWeapon().AttackFrequency * (player.Clips.IsDual ? 2 : 1);
        return Clock.Time - player.m_LastShootBeginTime <= MathF.Min(interval, PlayingTime(player, player.Clips.UpperBodyShot));
    }

    private static void RestBetweenShots(Player player)
    {
        // With 0.5 s between shots and 0.3 s of clip, the rest is 0.2 s and the run takes over;
        // with 0.35 s between shots it is too short, and the upper body stays as it is.
        var rest = player.GetWeapon().AttackFrequency - PlayingTime(player, player.Clips.UpperBodyShot);
        if (rest <= ShortestRest || player.IsInMidClip(player.Clips.Run))
            return;

        ReleaseUpperBody(player);
        player.Animation[player.Clips.Run]?.Wrap = WrapMode.Loop;
        player.Animation.CrossFade(player.Clips.Run);
    }

    private static void ReleaseUpperBody(Player player)
    {
        foreach (var clips in StanceClips.All)
        {
            // The layer is put back as well as the clip stopped, because AnimateShot raised it.
            player.Animation[clips.UpperBodyShot]?.Layer = 0;
            player.Animation.Stop(clips.UpperBodyShot);
        }
    }

    private static void AnimateShot(Player player)
    {
        // Only odd shots of a dual gun pass: the clip begun with shot 1 covers shot 2, and shot 3
        // begins it again.
        if (player.Clips.IsDual && !StartsPairOfShots(player))
            return;

        player.PlayAnim(player.Clips.Run, WrapMode.Loop);
        player.m_bFirstShoot = false;
        var gun = player.GetWeapon();
        if (gun.GetWeaponType() == WeaponType.Hellfire || player.Animation[player.Clips.UpperBodyShot] is not { } clip)
            return;

        if (player.Clips.IsDual)
        {
            FitToPairOfShots(player, clip);
            player.Animation.Stop(clip.Name);
        }
        else
        {
            clip.Speed = RecoilSpeed(clip.Length, gun.AttackFrequency);
            player.m_bRunAndShooting = true;
        }

        // Limits the clip to the chest and the bones below it in the hierarchy; unmasked, the
        // higher layer would override the legs' run too.
        if (player.GetTransform().Find(UpperBodyBone) is { } chest)
            clip.AddMask(chest);
        clip.Layer = UpperBodyLayer;
        player.m_LastShootBeginTime = Clock.Time;
        player.PlayAnim(clip.Name, WrapMode.Loop, clip.Speed);
    }

    /// <summary>
    /// Fits the clip to the interval, counted as at least 0.2 s. A 0.6 s clip at 0.3 s plays at
    /// speed 2; a 0.3 s clip at 0.5 s comes to 0.6 and is raised to 1. At intervals up to 0.2 s the
    /// lower limit is 0.5 instead.
    /// </summary>
    private static float RecoilSpeed(float clipLength, float interval) => Maths.Clamp(
        clipLength / MathF.Max(interval, ShortestRecoil), interval > ShortestRecoil ? 1 : SlowestClip, FastestClip);
}
