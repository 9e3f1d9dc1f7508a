/*
 * Plays the idle clip and checks each frame whether the sticks, the leader or a target ask for
 * another state. Mirror and Follow both end in IdleUnless, which loops the clip only if the state
 * stays.
 */
namespace Grimvale.Game;

/// <summary>Standing still.</summary>
public sealed class PlayerIdleState : SteeredState
{
    public override void OnEnter(Player player) => player.m_bIdle = false;

    public override void OnExit(Player player) => player.m_bIdle = false;

    private protected override void Steer(Player player, InputInfo input, float deltaTime)
    {
        if (!input.fire)
            player.ZoomOut(deltaTime);
        player.PlayAnim(player.Clips.Idle, WrapMode.Loop);
        player.m_bIdle = true;
        LeaveFor(player, For(input));
    }

    private protected override void Mirror(Sidekick sidekick, float deltaTime) => IdleUnless(sidekick.Self, sidekick.MirroredState);

    private protected override void Follow(Sidekick sidekick, float deltaTime)
    {
        var hasTarget = sidekick.Target is not null;
        // A target outranks distance: even a far sidekick goes to PlayerShootState first, which
        // then sends it running.
        IdleUnless(sidekick.Self, For(fire: hasTarget, moving: !hasTarget && sidekick.IsFar));
    }

    private void IdleUnless(Player sidekick, PlayerState wanted)
    {
        if (!LeaveFor(sidekick, wanted))
            sidekick.KeepLooping(sidekick.Clips.Idle);
    }
}
