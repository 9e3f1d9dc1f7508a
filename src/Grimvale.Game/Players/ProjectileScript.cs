/*
 * Gathers frame time and moves the projectile only once at least 0.03 s has built up; its age is
 * checked on those same steps.
 */
namespace Grimvale.Game;

/// <summary>Moves a harmless projectile in a straight line until its life is over.</summary>
public sealed class ProjectileScript : Component
{
    private const float StepTime = 0.03f;

    public Vector3 dir;
    public float flySpeed;
    public float life = 2f;
    public SceneObject? resObject;
    public SceneObject? explodeObject;
    public SceneObject? laserHitObject;

    private float createdTime;
    private float deltaTime;

    public WeaponType GunType { get; set; }

    protected override void OnCreate()
    {
        var gConf = GameApp.GetInstance().GetGameConfig();
        resObject = gConf?.projectile;
        explodeObject = gConf?.rocketExlposion;
        laserHitObject = gConf?.laserHit;
        createdTime = Clock.Time;
    }

    protected override void OnUpdate()
    {
        deltaTime += Clock.Delta;
        if (deltaTime < StepTime)
            return;

        // The whole gathered time is used, not StepTime, so speed holds at any frame rate: with a
        // dir of length 1, flySpeed 10 and frames of 0.02 s, two frames make one step of 0.4.
        Transform.Position += dir * flySpeed * deltaTime;
        deltaTime = 0;
        if (Clock.Time - createdTime > life)
            Object.Destroy();
    }
}
