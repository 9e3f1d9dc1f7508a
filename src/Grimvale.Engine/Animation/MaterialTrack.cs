namespace Grimvale.Engine;

/// <summary>A curve on one channel of a material colour, such as "_TintColor.a", or on a number, such as "_Alpha".</summary>
/// <param name="path">From the player's object to the renderer's; empty for that object itself.</param>
public sealed class MaterialTrack(string path, string property, Curve curve)
{
    private readonly string name = property.Split('.')[0];
    private readonly char? channel = property is [.., '.', var letter] ? letter : null;

    public string Path => path;
    public Curve Curve => curve;

    internal void Apply(Material material, float time)
    {
        var value = curve.Evaluate(time);
        if (channel is null)
        {
            material.SetFloat(name, value);
            return;
        }

        var color = material.GetColor(name);
        material.SetColor(name, channel switch
        {
            'r' => color with { R = value },
            'g' => color with { G = value },
            'b' => color with { B = value },
            _ => color with { A = value },
        });
    }
}
