/*
 * Lends out bullets that stay active until DeleteBullet frees them; no timer takes them back, so
 * DoLogic has nothing to do.
 */
namespace Grimvale.Game;

/// <summary>The bullets of one gun or turret; each hands itself back when its flight ends.</summary>
public sealed class WeaponBulletsPool : GrowingPool
{
    public void Init(string poolName, SceneObject bulletTemplate, int initNum) => Fill(poolName, bulletTemplate, initNum);

    public SceneObject? CreateBullet(Vector3 position, Quaternion rotation)
    {
        var index = Take(position);
        if (index < 0)
            return null;

        Objects[index].Transform.Rotation = rotation;
        return Objects[index];
    }

    public void DoLogic() { }

    public SceneObject DeleteBullet(SceneObject obj)
    {
        obj.SetActiveWithChildren(false);
        return obj;
    }

    public override void DestroyPool()
    {
        // Bullets go first because each destroys its floor light, which is created outside the
        // pool's folder; the base call then empties this list.
        foreach (var bullet in Objects)
            bullet.GetComponent<WeaponBulletScript>()?.DestroyBullet(true);
        base.DestroyPool();
    }
}
