/*
 * Fires while the character stands, and leaves when the sticks, the leader or the target call for
 * something else. Steer fires the player's gun and lets AnimateShot choose between the single and
 * the paired clip, while RestBetweenShots fills the gaps with the idle clip. For the sidekick,
 * Mirror and Follow set the heading and then share Fire.
 */
namespace Grimvale.Game;

/// <summary>Firing from a stand.</summary>
public sealed class PlayerShootState() : FiringState(pace: 0.7f)
{
    private protected override void Steer(Player player, InputInfo input, float deltaTime)
    {
        var gun = player.GetWeapon();
        var wanted = For(input);
        if (!gun.HaveBullets())
        {
            player.SetState(Player.IDLE_STATE);
        }
        else if (!gun.CouldMakeNextShoot())
        {
            gun.FireUpdate(deltaTime);
        }
        else if (wanted == this)
        {
            gun.FireUpdate(deltaTime);
            player.Fire(deltaTime);
            AnimateShot(player);
            // Skips RestBetweenShots, whose idle clip would otherwise compete with the shot just
            // begun.
            return;
        }

        if (!LeaveFor(player, wanted))
            RestBetweenShots(player);
        else if (!input.fire)
            player.StopFire();
    }

    private protected override void Mirror(Sidekick sidekick, float deltaTime)
    {
        if (LeaveFor(sidekick.Self, sidekick.MirroredState))
            return;

        sidekick.FaceAsInTeam();
        Fire(sidekick.Self, deltaTime);
    }

    private protected override void Follow(Sidekick sidekick, float deltaTime)
    {
        if (sidekick.Target is not { HP: > 0 })
        {
            // PlayerIdleState tests the target only for null, so a dead one left in place would
            // send the sidekick straight back here.
            sidekick.Self.friendTargetEnemy = null;
            sidekick.Self.SetState(Player.IDLE_STATE);
        }
        else if (sidekick.IsFar)
        {
            sidekick.Self.SetState(Player.RUNSHOOT_STATE);
        }
        else
        {
            sidekick.FaceTarget();
            Fire(sidekick.Self, deltaTime);
        }
    }

    private static void Fire(Player sidekick, float deltaTime)
    {
        sidekick.GetWeapon().FireUpdate(deltaTime);
        KeepFiring(sidekick, sidekick.Clips.SidekickShot, deltaTime);
    }

    private static void RestBetweenShots(Player player)
    {
        // A clip that plays 0.3 s with 0.5 s between shots leaves a gap for the idle clip. Dual
        // guns are left out, as their clip is stretched over both shots.
        if (!player.Clips.IsDual && PlayingTime(player, player.Clips.StandingShot) < player.GetWeapon().AttackFrequency)
            player.KeepLooping(player.Clips.Idle);
    }

    private static void AnimateShot(Player player)
    {
        if (player.GetWeapon().GetWeaponType() == WeaponType.Hellfire)
        {
            player.PlayAnim(StanceClips.Launcher.Idle, WrapMode.Loop);
            return;
        }

        // The order matters: the shot is counted only if the clip exists and the guns are dual.
        if (player.Animation[player.Clips.StandingShot] is not { } clip || (player.Clips.IsDual && !StartsPairOfShots(player)))
            return;

        player.Animation.Stop(clip.Name);
        player.m_LastShootBeginTime = Clock.Time;
        if (player.Clips.IsDual)
            AnimatePairOfShots(player, clip);
        else
            AnimateSingleShot(player, clip);
        // Cleared last, because both animating methods read it to tell the first shot from later
        // ones.
        player.m_bFirstShoot = false;
    }

    private static void AnimatePairOfShots(Player player, ClipState clip)
    {
        // A 0.8 s clip at 0.2 s a shot gets speed 0.8 / 0.4 = 2, and so lasts exactly two shots.
        var speed = FitToPairOfShots(player, clip);
        if (player.m_bFirstShoot)
            player.PlayAnim(clip.Name, WrapMode.Once, speed);
        else
            player.Animate(clip.Name, WrapMode.Loop, 0, speed);
    }

    private static void AnimateSingleShot(Player player, ClipState clip)
    {
        var interval = player.GetWeapon().AttackFrequency;
        clip.Speed = Maths.Clamp(clip.Length / interval, 1, FastestClip);
        // A clip shorter than the interval fades in over the spare time at most: 0.4 s of clip in
        // 0.5 s leaves 0.1 s, unless the default fade is shorter still.
        if (clip.Length < interval)
            player.Animate(clip.Name, WrapMode.Once, MathF.Min(interval - clip.Length, AnimationPlayer.DefaultFade), 1);
        else
            player.PlayAnim(clip.Name, WrapMode.Once, player.m_bFirstShoot ? clip.Speed : 1);
    }
}
