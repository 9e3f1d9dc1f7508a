namespace Grimvale.Game;

/// <summary>A state in which the player follows the sticks, and the sidekick its own rules or, in a team skill, the player.</summary>
public abstract class SteeredState : PlayerState
{
    public sealed override void NextState(Player player, float deltaTime)
    {
        if (!player.FriendPlayer)
        {
            var input = new InputInfo();
            player.InputController?.ProcessInput(deltaTime, input);

            // Reading the input can be the death of the player.
            if (player.GetState() == this)
                Steer(player, input, deltaTime);
            return;
        }

        var sidekick = new Sidekick(player, GameApp.Battle.GetPlayer());
        if (sidekick.IsMirroring)
            Mirror(sidekick, deltaTime);
        else
            Follow(sidekick, deltaTime);
    }

    /// <summary>The state that the two sticks ask for.</summary>
    internal static PlayerState For(bool fire, bool moving) => (fire, moving) switch
    {
        (true, true) => Player.RUNSHOOT_STATE,
        (true, false) => Player.SHOOT_STATE,
        (false, true) => Player.RUN_STATE,
        (false, false) => Player.IDLE_STATE,
    };

    private protected static PlayerState For(InputInfo input) => For(input.fire, input.IsMoving());

    /// <summary>Goes to <paramref name="wanted"/>; false when that is this very state.</summary>
    private protected bool LeaveFor(Player player, PlayerState wanted)
    {
        if (wanted != this)
            player.SetState(wanted);
        return wanted != this;
    }

    private protected abstract void Steer(Player player, InputInfo input, float deltaTime);

    private protected abstract void Mirror(Sidekick sidekick, float deltaTime);

    private protected abstract void Follow(Sidekick sidekick, float deltaTime);
}
