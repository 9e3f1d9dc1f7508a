namespace Grimvale.Engine;

/// <summary>Mono sound whose length is known at once and whose samples are made only when speakers ask for them.</summary>
public sealed class SoundClip(string name, float length, Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(render);

    public string Name => name;

    /// <summary>Seconds.</summary>
    public float Length => length;

    /// <summary>Values in -1..1.</summary>
    public float[] Samples => samples.Value;

    public bool IsRendered => samples.IsValueCreated;
}
