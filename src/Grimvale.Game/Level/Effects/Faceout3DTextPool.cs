namespace Grimvale.Game;

public sealed partial class Faceout3DTextPool // PENDING
{
    public static Faceout3DTextPool Instance() => Host.Current.Singleton<Faceout3DTextPool>(); // PENDING
    public void Init(int initNum) { } // PENDING
    public SceneObject? Create3DText(Vector3 position, Quaternion rotation, string text) => null; // PENDING
    public SceneObject? Create3DTextGOName(SceneObject parentGO, Vector3 localPos, Quaternion rotation, string text, Color color) => null; // PENDING
}
