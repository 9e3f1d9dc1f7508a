namespace Grimvale.Game;

/// <summary>
/// The links of the navigation bar from left to right; each value is the link's offset from its page's first control id.
/// </summary>
public enum FrameLink
{
    Levels,
    Boost,
    Friends,
    Shop,
    Chat,
    Options,
    Cup,
    TopList,
}
