namespace Grimvale.Game;

/// <summary>The spent shells of one gun. In network play it stays empty.</summary>
public sealed class WeaponBulletsShellPool() : TimedPool(holdSeconds: 1f)
{
    public void Init(string poolName, SceneObject shellTemplate, float scale, int initNum)
    {
        if (GameScene.IsSinglePlayer)
            Fill(poolName, shellTemplate, initNum, shell => shell.Transform.LocalScale *= scale);
    }

    public SceneObject? CreateBulletShell(Vector3 position) => Show(position);

    public SceneObject DeleteBulletShell(SceneObject obj) => Release(obj);
}
