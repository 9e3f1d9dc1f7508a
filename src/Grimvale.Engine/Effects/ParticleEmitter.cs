namespace Grimvale.Engine;

/// <summary>Releases the particles of the layers on its object, in bursts and as a stream.</summary>
/// <remarks>One that is emitting in its first frame bursts by itself, unless it was made to burst before.</remarks>
public sealed class ParticleEmitter : Component
{
    private List<ParticleLayer>? layers;
    private bool isFirstBurstSpent;

    [Cloned]
    private bool emitting = true;

    public bool Emitting
    {
        get => emitting;
        set
        {
            if (value && !emitting)
                Told();
            emitting = value;
        }
    }

    /// <summary>Destroys the object once it has had particles, none is left and no stream is running.</summary>
    public bool AutoDestruct { get; set; }

    /// <summary>The first layer's particles; see <see cref="ParticleLayer.Particles"/>.</summary>
    public Span<Particle> Particles => Layers[0].Particles;

    /// <summary>The range of sizes with which the first layer's particles are born.</summary>
    public Interval Size
    {
        get => Layers[0].Style.Size;
        set => Layers[0].Style = Layers[0].Style with { Size = value };
    }

    private List<ParticleLayer> Layers => IsCreated ? layers ??= FindLayers() : FindLayers();

    /// <summary>Releases one burst from every layer.</summary>
    public void Emit()
    {
        Burst();
        Told();
    }

    /// <summary>Releases a number of particles from the first layer.</summary>
    public void Emit(int count)
    {
        isFirstBurstSpent = true;
        Layers[0].Emit(count);
        Told();
    }

    public void Clear()
    {
        foreach (var layer in Layers)
            layer.Clear();
    }

    protected override void OnLateUpdate()
    {
        // The first burst comes with the emitter itself, which a watcher has been shown already.
        if (Emitting && !isFirstBurstSpent)
            Burst();
        isFirstBurstSpent = true;

        var (isStreaming, end) = (false, 0f);
        foreach (var layer in Layers)
        {
            if (Emitting && layer.Style.Rate > 0)
            {
                layer.Stream(Clock.Delta);
                isStreaming = true;
            }

            end = MathF.Max(end, layer.End);
        }

        if (AutoDestruct && !isStreaming && end > 0 && Clock.Time >= end)
            Object.Destroy();
    }

    private List<ParticleLayer> FindLayers() => Object.GetComponents<ParticleLayer>();

    private void Burst()
    {
        isFirstBurstSpent = true;
        foreach (var layer in Layers)
            layer.Emit(layer.Style.Burst);
    }

    private void Told()
    {
        if (IsRunning)
            Graph?.Watcher?.Bursts(this);
    }
}
