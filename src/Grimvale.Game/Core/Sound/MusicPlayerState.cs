namespace Grimvale.Game;

/// <summary>A musical situation of the game; the page switcher holds the current one.</summary>
public class MusicPlayerState
{
    public virtual void OnEnter() { }

    public virtual void OnExit() { }

    /// <summary>Called every frame while this is the current state.</summary>
    public virtual void Update() { }
}
