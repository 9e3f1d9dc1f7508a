/*
 * Looks up its emitters by name once, on creation, and from then on a timer checked in each update
 * ends the running burst and starts the next on an emitter picked at random.
 */
namespace Grimvale.Game;

/// <summary>Sets off one of two emitters below its object every few seconds.</summary>
public sealed class AvatarEffect02 : Component
{
    private const float BurstSeconds = 0.3f;
    private const float ShortestWait = 1f, LongestWait = 5f;

    private readonly List<ParticleEmitter> m_ParticleObjs = [];
    private float m_LastEmitTime;
    private float m_EmitRandomPeriod = 1f;

    public static IReadOnlyList<string> EmitterNames { get; } = ["x800_10_01", "x800_10_02"];

    protected override void OnCreate() => m_ParticleObjs.AddRange(
        EmitterNames.Select(name => Object.Find(name)?.GetComponent<ParticleEmitter>()).OfType<ParticleEmitter>());

    protected override void OnUpdate()
    {
        if (m_ParticleObjs.Count == 0)
            return;

        var waited = Clock.Time - m_LastEmitTime;
        // The stop comes before the wait is checked, so even after one long frame the emitters are
        // off when the next is chosen.
        if (waited > BurstSeconds)
            m_ParticleObjs.ForEach(static emitter => emitter.Emitting = false);
        if (waited <= m_EmitRandomPeriod)
            return;

        var random = Host.Current.EffectsRandom;
        m_LastEmitTime = Clock.Time;
        // A new wait of 1 to 5 seconds is drawn for each burst; only the first is fixed, at 1
        // second.
        m_EmitRandomPeriod = float.Lerp(ShortestWait, LongestWait, random.NextSingle());
        var chosen = m_ParticleObjs[random.Next(m_ParticleObjs.Count)];
        chosen.Emitting = true;
        chosen.Emit();
    }
}
