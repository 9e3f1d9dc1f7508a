/*
 * Shows an impact effect for 0.2 seconds: Init fills the pool, CreateBulletHitParticle lends a
 * copy, and the inherited DoLogic takes it back.
 */
namespace Grimvale.Game;

/// <summary>The impact effects of one gun.</summary>
public sealed class WeaponBulletsHitParticlePool() : TimedPool(holdSeconds: 0.2f)
{
    public void Init(string poolName, SceneObject bulletHitParticleTemplate, int initNum) =>
        Fill(poolName, bulletHitParticleTemplate, initNum, static effect =>
        {
            // Copies stay silent until Show starts them, and must outlast each burst to be used
            // again.
            foreach (var emitter in effect.GetComponentsInChildren<ParticleEmitter>(includeInactive: true))
                (emitter.Emitting, emitter.AutoDestruct) = (false, false);
        });

    public SceneObject? CreateBulletHitParticle(Vector3 position) => Show(position);

    public SceneObject DeleteBullet(SceneObject obj) => Release(obj);
}
