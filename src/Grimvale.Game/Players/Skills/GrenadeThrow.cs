namespace Grimvale.Game;

/// <summary>The throw of a grenade from above a character's head, for the skill and the power-ups alike.</summary>
public static class GrenadeThrow
{
    /// <summary>The clip in which a grenade blinks, if it has one.</summary>
    public const string BlinkClip = "GrenadesColorAnim1";

    private const float FuseTime = 2f;
    private const float Height = 3f;
    private const float Reach = 3f;
    private const float FlightTime = 0.3f;

    /// <summary>The velocity that brings a grenade to the ground a few steps ahead almost at once.</summary>
    internal static Vector3 HardThrow(Transform thrower) =>
        (thrower.Forward * Reach + Vector3.Down * Height) / FlightTime - Physics.Gravity * (FlightTime / 2);

    internal static GrenadeItem Launch(Transform thrower, SceneObject template, SceneObject explosion, float damage, Vector3 impulse)
    {
        var start = thrower.Position + Vector3.Up * Height;
        var thrown = Scene.Instantiate(template, start, Quaternion.LookRotation(-HardThrow(thrower)));
        thrown.GetComponent<Body>()?.AddImpulse(impulse);
        if (thrown.GetComponent<AnimationPlayer>() is { } animation && animation[BlinkClip] is { } blink)
        {
            blink.Wrap = WrapMode.Loop;
            animation.Play(BlinkClip);
        }

        var grenade = thrown.GetComponent<GrenadeItem>()!;
        grenade.explodeTime = FuseTime;
        grenade.damage = damage;
        grenade.explodeObj = explosion;
        return grenade;
    }
}
