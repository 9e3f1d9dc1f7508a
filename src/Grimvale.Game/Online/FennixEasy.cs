namespace Grimvale.Game;

public sealed partial class FennixEasy : Component // PENDING
{
    public static FennixEasy? instance => Host.Current.Find<FennixEasy>(); // PENDING
    public void Show() { } // PENDING
}
