/*
 * Sets the velocity and rotation of a fresh burst from each particle's place relative to the
 * object.
 */
namespace Grimvale.Game;

/// <summary>Particles that fly outwards at one speed, each turned along its flight.</summary>
public sealed class ParticleBlast : ParticleBurst
{
    public float m_speedMin = 1f;
    public float m_speedMax = 2f;

    private protected override void Shape(Span<Particle> particles, CameraPlane plane)
    {
        // Drawn once, outside the loop, so the burst shares it.
        var speed = Chance.Range(m_speedMin, m_speedMax);
        foreach (ref var particle in particles)
        {
            var direction = (particle.Position - Transform.Position).Normalized();
            particle.Velocity = direction * speed;
            // The double cross product leaves the direction's part in the camera plane, reversed.
            particle.Rotation = Vector3.Angle(Vector3.Cross(plane.Normal, Vector3.Cross(plane.Normal, direction)), Vector3.Right);
        }
    }
}
