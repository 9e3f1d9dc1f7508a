namespace Grimvale.Game;

/// <summary>One step of a character's behaviour. States hold no data and are shared by all characters.</summary>
public class PlayerState
{
    public virtual void OnEnter(Player player) { }

    public virtual void NextState(Player player, float deltaTime) { }

    public virtual void OnExit(Player player) { }

    /// <summary>A hit has been taken; <paramref name="damage"/> is what was left after defence.</summary>
    public virtual void OnHit(Player player, float damage)
    {
        if (player.HP <= 0)
        {
            player.StopFire();
            player.OnDead();
        }
        else if (player.CouldGetAnotherHit())
        {
            player.CreateScreenBlood(damage);
        }
    }
}
