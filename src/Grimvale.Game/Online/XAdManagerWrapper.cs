/*
 * Accepts the addresses of video and image advertisements and the requests to show or hide them,
 * without any effect.
 */
namespace Grimvale.Game;

public static partial class XAdManagerWrapper // PENDING
{
    public static void SetVideoAdUrl(string url) { } // PENDING
    public static void SetImageAdUrl(string url) { } // PENDING
    public static void ShowVideoAdLocal() { } // PENDING
    public static void ShowImageAd() { } // PENDING
    public static void HideImageAd() { } // PENDING
}
