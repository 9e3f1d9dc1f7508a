namespace Grimvale.Game;

/// <summary>Waiting for a flinch to end.</summary>
public sealed class PlayerGotHitState : PlayerState
{
    public override void NextState(Player player, float deltaTime)
    {
        if (!player.IsPlayingAnimation(player.Clips.Flinch))
            player.SetState(Player.IDLE_STATE);
    }
}
