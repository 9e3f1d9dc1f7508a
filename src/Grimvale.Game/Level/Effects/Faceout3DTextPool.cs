namespace Grimvale.Game;

public sealed partial class Faceout3DTextPool // PENDING
{
    public static Faceout3DTextPool Instance() => Host.Current.Singleton<Faceout3DTextPool>(); // PENDING
    public void Init(int initNum) { } // PENDING
}
