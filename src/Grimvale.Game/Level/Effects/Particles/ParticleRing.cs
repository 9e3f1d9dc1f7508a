/*
 * Turns off the emitter's own stream at start, so that particles come from calls to Blast.
 */
namespace Grimvale.Game;

/// <summary>Sends out a level ring of particles on demand.</summary>
public sealed class ParticleRing : Component
{
    private const int HeadStartSteps = 5;

    public float m_speed = 5f;
    public int m_count = 18;

    public void Blast()
    {
        var emitter = Object.Require<ParticleEmitter>();
        emitter.Emit(m_count);
        // Takes the last m_count, or the whole span if it holds fewer, as a longer slice would
        // throw.
        var ring = emitter.Particles[^Math.Min(m_count, emitter.Particles.Length)..];
        for (var i = 0; i < ring.Length; i++)
        {
            // 18 particles stand 20 degrees apart.
            var (sin, cos) = MathF.SinCos(MathF.Tau / m_count * i);
            ring[i].Velocity = new Vector3(cos, 0, sin) * m_speed;
            ring[i].Position += ring[i].Velocity * Clock.FixedDelta * HeadStartSteps;
        }
    }

    protected override void OnStart() => Object.Require<ParticleEmitter>().Emitting = false;
}
