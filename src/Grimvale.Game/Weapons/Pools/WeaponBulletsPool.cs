namespace Grimvale.Game;

public sealed partial class WeaponBulletsPool // PENDING
{
    public void Init(string poolName, SceneObject bulletTemplate, int initNum) { } // PENDING
    public SceneObject? CreateBullet(Vector3 position, Quaternion rotation) => null; // PENDING
    public void DestroyPool() { } // PENDING
}
