namespace Grimvale.Engine;

/// <summary>How a surface is combined with what is behind it.</summary>
public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a surface is drawn: texture times vertex colour times <see cref="Tint"/>, lit or not.</summary>
public sealed class Material(string name, Texture? texture = null, Blend blend = Blend.Opaque)
{
    public const string MainColor = "_Color";
    public const string TintColor = "_TintColor";
    public const string Alpha = "_Alpha";

    private Dictionary<string, Color> colors = [];
    private Dictionary<string, float> floats = [];
    private bool isFrozen;

    public string Name => name;
    public Texture? Texture { get; set => field = Changing(value); } = texture;
    public Vector2 TextureOffset { get; set => field = Changing(value); }
    public Vector2 TextureScale { get; set => field = Changing(value); } = Vector2.One;

    /// <summary>An opaque material is drawn blended while its <see cref="Tint"/> is translucent.</summary>
    public Blend Blend { get; set => field = Changing(value); } = blend;

    /// <summary>Light that is added whatever the lighting.</summary>
    public Color Glow { get; set => field = Changing(value); } = Color.Clear;

    /// <summary>A factor on its finished colour. Above 1 it lets light that is baked into the vertices outshine the texture.</summary>
    public float Exposure { get; init; } = 1f;

    /// <summary>Shadows on the ground that fall over the surface as well, laid over its finished colour.</summary>
    public GroundShade? Shade { get; set => field = Changing(value); }

    public bool Lit { get; init; } = blend == Blend.Opaque;
    public bool DoubleSided { get; init; } = blend != Blend.Opaque;

    /// <summary>Whether nearer opaque surfaces hide it.</summary>
    public bool DepthTest { get; init; } = true;

    /// <summary>Among blended surfaces a higher order draws later; equal orders draw from far to near.</summary>
    public int Order { get; init; }

    public Color Color
    {
        get => GetColor(MainColor);
        set => SetColor(MainColor, value);
    }

    /// <summary>The product of "_Color", "_TintColor" and "_Alpha", each neutral while unset.</summary>
    public Color Tint { get; private set; } = Color.White;

    public bool HasProperty(string property) => colors.ContainsKey(property) || floats.ContainsKey(property);

    public Color GetColor(string property) => colors.GetValueOrDefault(property, Color.White);

    public float GetFloat(string property) => floats.GetValueOrDefault(property, property == Alpha ? 1f : 0f);

    public Material SetColor(string property, Color value)
    {
        colors[property] = Changing(value);
        return Retint();
    }

    public Material SetFloat(string property, float value)
    {
        floats[property] = Changing(value);
        return Retint();
    }

    /// <summary>A copy that may be changed.</summary>
    public Material Clone()
    {
        var copy = (Material)MemberwiseClone();
        (copy.colors, copy.floats, copy.isFrozen) = (new(colors), new(floats), false);
        return copy;
    }

    internal Material Freeze()
    {
        isFrozen = true;
        return this;
    }

    private Material Retint()
    {
        Tint = Color * GetColor(TintColor) * Color.White.WithAlpha(Maths.Clamp01(GetFloat(Alpha)));
        return this;
    }

    private T Changing<T>(T value) =>
        isFrozen ? throw new InvalidOperationException($"Material '{name}' is shared: change a clone of it.") : value;
}
