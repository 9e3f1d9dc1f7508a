namespace Grimvale.Game;

/// <summary>Fires a player's gun once, on the second frame after a pull.</summary>
public sealed class PlayerFireTrigger : Component
{
    public Player? player;

    private bool bTrigger;
    private int triggerLateTimes;

    public void PullTrigger() => bTrigger = true;

    protected override void OnUpdate()
    {
        if (!bTrigger || ++triggerLateTimes <= 1)
            return;

        (bTrigger, triggerLateTimes) = (false, 0);
        player?.GetWeapon().Fire(Clock.Delta);
    }
}
