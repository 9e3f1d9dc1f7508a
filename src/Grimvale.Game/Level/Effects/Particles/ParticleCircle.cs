/*
 * Spreads a burst around a circle in the camera plane, moving the particles out from where they
 * were emitted and giving them speed along the same line.
 */
namespace Grimvale.Game;

/// <summary>A ring of particles that faces the camera.</summary>
public sealed class ParticleCircle : ParticleBurst
{
    private const float Jitter = MathF.PI / 10;

    public float m_disMin = 1f;
    public float m_disMax = 1f;
    public float m_speedMin;
    public float m_speedMax;

    private protected override void Shape(Span<Particle> particles, CameraPlane plane)
    {
        for (var i = 0; i < particles.Length; i++)
        {
            // Four particles sit at 0, 90, 180 and 270 degrees, each off by up to 18.
            var angle = MathF.Tau / particles.Length * i + Chance.Range(-Jitter, Jitter);
            var direction = plane.Right * MathF.Cos(angle) + plane.Down * MathF.Sin(angle);
            particles[i].Position += direction * Chance.Range(m_disMin, m_disMax);
            particles[i].Velocity = direction * Chance.Range(m_speedMin, m_speedMax);
            particles[i].Rotation = angle * Maths.RadToDeg;
        }
    }
}
