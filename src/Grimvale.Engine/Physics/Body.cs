namespace Grimvale.Engine;

/// <summary>Makes its object fall, bounce and keep out of walls and other bodies, also when a script moves it.</summary>
/// <remarks>The body's shape is the first solid collider on the same object; without one it only flies.</remarks>
public sealed class Body : Component
{
    // Slower impacts do not bounce, or a resting body would tremble. Units per second.
    private const float LeastBounceSpeed = 1;

    public float Mass { get; set; } = 1;

    public bool UseGravity { get; set; } = true;

    /// <summary>The share of the speed into a surface that comes back out of it.</summary>
    public float Bounce { get; set; }

    /// <summary>The share of the speed lost per second on the ground.</summary>
    public float Friction { get; set; } = 6;

    /// <summary>Degrees turned end over end per unit travelled; 0 keeps the rotation.</summary>
    public float Tumble { get; set; }

    public Vector3 Velocity { get; set; }

    public bool IsGrounded { get; private set; }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Pushes for the length of one physics step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Clock.FixedDelta);

    internal Vector3 Accelerate(Vector3 gravity, float seconds)
    {
        if (UseGravity)
            Velocity += gravity * seconds;

        return Velocity * seconds;
    }

    internal void Arrive(Vector3 travel, in Slide slide, float seconds)
    {
        IsGrounded = slide.IsGrounded;
        Rebound(slide.WallNormal);
        if (IsGrounded)
        {
            Rebound(Vector3.UnitY);
            var kept = MathF.Max(1 - Friction * seconds, 0);
            Velocity *= new Vector3(kept, 1, kept);
        }

        var position = Transform.Position;
        if (position + travel != position)
        {
            Transform.Position = position + travel;
            Turn(travel);
        }
    }

    protected override void OnEnable() => Host.Current.Physics.Add(this);

    protected override void OnDisable()
    {
        Host.Current.Physics.Remove(this);
        Velocity = Vector3.Zero;
    }

    private void Rebound(Vector3 normal)
    {
        var speed = -Vector3.Dot(Velocity, normal);
        if (speed > 0)
            Velocity += normal * speed * (speed > LeastBounceSpeed ? 1 + Bounce : 1);
    }

    private void Turn(Vector3 travel)
    {
        var axis = Vector3.Cross(Vector3.UnitY, travel);
        if (Tumble > 0 && axis.Length() is var distance and > 1e-4f)
        {
            var turn = Quaternion.CreateFromAxisAngle(axis / distance, float.DegreesToRadians(Tumble * distance));
            Transform.Rotation = Quaternion.Normalize(turn * Transform.Rotation);
        }
    }
}
