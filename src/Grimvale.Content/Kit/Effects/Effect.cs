namespace Grimvale.Content;

/// <summary>A recipe for a particle effect: layers that are joined with <c>+</c> and adjusted as a whole.</summary>
public sealed class Effect
{
    private readonly Layer[] layers;

    private Effect(IEnumerable<Layer> layers) => this.layers = [.. layers];

    /// <summary>One layer that adds light.</summary>
    public static Effect Light(EffectSprite sprite, ParticleStyle style) => new([new Layer(sprite, Blend.Additive, style)]);

    /// <summary>One layer that covers what is behind it.</summary>
    public static Effect Matter(EffectSprite sprite, ParticleStyle style) => new([new Layer(sprite, Blend.Alpha, style)]);

    public static Effect operator +(Effect first, Effect second) => new([.. first.layers, .. second.layers]);

    public Effect With(Func<ParticleStyle, ParticleStyle> change) =>
        new(layers.Select(layer => layer with { Style = change(layer.Style) }));

    public Effect Scaled(float factor) => With(style => style.Scaled(factor));

    public Effect At(float x, float y, float z) => With(style => style with { Offset = style.Offset + new Vector3(x, y, z) });

    public Effect Delayed(float seconds) =>
        With(style => style with { Delay = (style.Delay.Min + seconds, style.Delay.Max + seconds) });

    /// <summary>Particles move with the object instead of staying behind.</summary>
    public Effect Attached() => With(style => style with { Attached = true });

    /// <summary>Fires into a cone round a direction of the object.</summary>
    public Effect Towards(Vector3 direction, float spread) =>
        With(style => style with { Direction = direction, Spread = (0, spread) });

    /// <summary>Repeats the burst for as long as the emitter is on.</summary>
    public Effect Repeating(float perSecond) =>
        With(style => style with { Rate = style.Rate + style.Burst * perSecond, Burst = 0 });

    /// <summary>Speeds up every layer that would outlast a time, such as that for which a pool keeps the object on.</summary>
    public Effect Within(float seconds) => With(style =>
    {
        var pace = MathF.Max((style.Life.Max + style.Delay.Max) / seconds, 1);
        return style with
        {
            Life = style.Life * (1 / pace),
            Delay = style.Delay * (1 / pace),
            Speed = style.Speed * pace,
            Drag = style.Drag * pace,
            Gravity = style.Gravity * pace * pace,
        };
    });

    internal void AddLayersTo(SceneObject target)
    {
        foreach (var (sprite, blend, style) in layers)
        {
            var material = EffectMaterials.Of(sprite, blend, onFloor: style.Level is not null);
            target.Add(new ParticleLayer { Style = style, SharedMaterial = material, Outline = EffectMaterials.OutlineOf(sprite) });
        }
    }

    private readonly record struct Layer(EffectSprite Sprite, Blend Blend, ParticleStyle Style);
}
