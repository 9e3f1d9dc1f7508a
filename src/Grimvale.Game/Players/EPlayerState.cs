namespace Grimvale.Game;

/// <summary>A coarse description of what a character is doing.</summary>
public enum EPlayerState
{
    Idle,
    Shooting,
    GotHit,
    Dead,
}
