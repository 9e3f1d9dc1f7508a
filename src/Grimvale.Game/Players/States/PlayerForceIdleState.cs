namespace Grimvale.Game;

/// <summary>Standing by whatever happens, as the sidekick does while the player is dead.</summary>
public sealed class PlayerForceIdleState : PlayerState
{
    public override void NextState(Player player, float deltaTime)
    {
        if (!player.IsPlayingAnimation(player.Clips.Idle))
            player.PlayAnim(player.Clips.Idle, WrapMode.Loop);
    }
}
