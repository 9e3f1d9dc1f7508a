namespace Grimvale.Game;

/// <summary>Promotion videos and pictures, which this platform does not show.</summary>
public static class XAdManagerWrapper
{
    public static void SetVideoAdUrl(string url) { }

    public static void SetImageAdUrl(string url) { }

    public static void SetImagePosition(int x, int y) { }

    public static void ShowVideoAdLocal() { }

    public static void ShowImageAd() { }

    public static void HideImageAd() { }
}
