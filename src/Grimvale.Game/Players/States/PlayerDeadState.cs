/*
 * Only zooms out each frame; the empty OnHit keeps further hits from calling OnDead again.
 */
namespace Grimvale.Game;

/// <summary>Lying dead until revived.</summary>
public sealed class PlayerDeadState : PlayerState
{
    public override void NextState(Player player, float deltaTime) => player.ZoomOut(deltaTime);

    public override void OnHit(Player player, float damage) { }
}
