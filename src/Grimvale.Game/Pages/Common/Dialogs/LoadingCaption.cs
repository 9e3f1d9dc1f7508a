namespace Grimvale.Game;

/// <summary>The line of text under the loading overlay's wheel.</summary>
public enum LoadingCaption
{
    /// <summary>Always a large "NOW LOADING", as on the login, friends and hire camp pages.</summary>
    NowLoading,

    /// <summary>The caller's text in that place and size, as in the shop.</summary>
    Large,

    /// <summary>The caller's text, small and centred, as on the map page.</summary>
    Centered,

    /// <summary>The caller's text in yellow from the wheel's left edge, as on the hub and skills pages.</summary>
    Yellow,
}
