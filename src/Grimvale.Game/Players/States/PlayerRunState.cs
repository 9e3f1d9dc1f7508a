/*
 * Plays the run clip and hands over when the sticks, the leader or a target ask for another state.
 * The sidekick is also moved here, through Run, whereas Steer only animates the player and picks
 * the next state.
 */
namespace Grimvale.Game;

/// <summary>Running without firing.</summary>
public sealed class PlayerRunState : SteeredState
{
    private protected override void Steer(Player player, InputInfo input, float deltaTime)
    {
        if (!input.fire)
            player.ZoomOut(deltaTime);
        player.PlayAnim(player.Clips.Run, WrapMode.Loop);

        var wanted = For(input);
        // With an empty gun the player stays here although fire is held; otherwise it would swap
        // back and forth with PlayerRunAndShootState, which returns to the run when there are no
        // bullets.
        if (wanted != Player.RUNSHOOT_STATE || player.GetWeapon().HaveBullets())
            LeaveFor(player, wanted);
    }

    private protected override void Mirror(Sidekick sidekick, float deltaTime)
    {
        var wanted = sidekick.MirroredState;
        // When the leader stops, the sidekick keeps running, without turning to its team heading,
        // until it is within 0.2 of its place.
        var isTakingItsPlace = wanted == Player.IDLE_STATE && !sidekick.HasArrived;
        if (!isTakingItsPlace)
        {
            if (LeaveFor(sidekick.Self, wanted))
                return;
            sidekick.FaceAsInTeam();
        }

        Run(sidekick, deltaTime);
    }

    private protected override void Follow(Sidekick sidekick, float deltaTime)
    {
        if (sidekick.Target is not null)
        {
            sidekick.Self.SetState(Player.RUNSHOOT_STATE);
        }
        else if (sidekick.HasCaughtUp || sidekick.HasArrived)
        {
            sidekick.Self.SetState(Player.IDLE_STATE);
        }
        else
        {
            sidekick.Face(sidekick.Self.friendMoveTarget);
            Run(sidekick, deltaTime);
        }
    }

    private static void Run(Sidekick sidekick, float deltaTime)
    {
        sidekick.Walk(deltaTime);
        sidekick.Self.KeepLooping(sidekick.Self.Clips.Run);
    }
}
