namespace Grimvale.Game;

/// <summary>Names the clip of a prop; the prop's own animation player does the playing.</summary>
public sealed class PlayAnimationScript : Component
{
    public string animationName = "";
}
