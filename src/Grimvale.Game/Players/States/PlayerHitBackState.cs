namespace Grimvale.Game;

/// <summary>Sliding back from a blow.</summary>
public sealed class PlayerHitBackState : PlayerState
{
    public override void OnEnter(Player player) => player.m_HitBackAnimPlayedTimes = 0;

    public override void OnExit(Player player) => player.m_HitBackAnimPlayedTimes = 0;

    public override void NextState(Player player, float deltaTime)
    {
        if (!player.IsInMidClip(player.Clips.Flinch))
            Animate(player);

        if (!player.Faint)
        {
            player.SetState(Player.IDLE_STATE);
        }
        else if (player.faintTime > 0)
        {
            // Level, or a blow from below would lift the character off the floor, and the top-down walk would leave it there.
            var direction = player.GetRespawnTransform().TransformDirection(player.hitBackDir).WithY(0);
            player.Shove((direction + Physics.Gravity * deltaTime) * (deltaTime * player.hitBackDistance / player.faintTime));
        }
    }

    /// <summary>The sidekick flinches for as long as it slides, the player only once.</summary>
    private static void Animate(Player player)
    {
        if (player.FriendPlayer || player.m_HitBackAnimPlayedTimes == 0)
        {
            player.PlayAnim(player.Clips.Flinch, WrapMode.Once);
            player.m_HitBackAnimPlayedTimes = 1;
        }
        else
        {
            player.PlayAnim(player.Clips.Idle, WrapMode.Loop);
        }
    }
}
