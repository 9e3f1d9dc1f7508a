namespace Grimvale.Desktop;

/// <summary>How fine a copy of a picture for the screen is enough, in pixels to a logical unit of the picture.</summary>
public static class ScreenDensity
{
    /// <summary>
    /// For a window with so many pixels to a unit of the game's screen: the painted pixels, halved while half of them
    /// still covers every pixel of the window, and never halved below one pixel to a logical unit.
    /// </summary>
    public static float At(float paintedDensity, float windowScale)
    {
        var density = paintedDensity;
        while (density >= 2 && density / 2 >= windowScale)
            density /= 2;
        return density;
    }

    /// <summary>The pixels to a logical unit that a window with so many pixels to a unit of the game's screen needs.</summary>
    public static int Needed(float windowScale)
    {
        var density = 1;
        while (density < windowScale)
            density *= 2;
        return density;
    }
}
