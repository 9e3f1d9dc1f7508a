namespace Grimvale.Content;

/// <summary>The light that is baked into a map's vertices: its shade, its lamps' pools and the gloom past its walls.</summary>
internal sealed class LightMap
{
    /// <summary>
    /// Vertex colours are stored divided by this and multiplied back by the material, so that pools can outshine white.
    /// </summary>
    public const float Headroom = 2;

    private const float PoolGain = 1.3f;
    private const float Blotchiness = .3f;
    private const float BlotchTile = 64;
    private const float GloomDistance = 22;
    private const float Gloom = .72f;
    private const float CornerReach = 1.3f;
    private const float CornerDarkness = .3f;

    private readonly Grid<Vector3> light;
    private readonly Grid<float> openness;

    public LightMap(Area extent, Area bounds, Mood mood, IEnumerable<Obstacle> obstacles)
    {
        light = new Grid<Vector3>(extent, 1, point => mood.Shade.Rgb
            * (1 + (TileNoise.Fractal(point.X / BlotchTile, point.Y / BlotchTile, 10, octaves: 2) - .5f) * Blotchiness)
            * (1 - Gloom * MathF.Min(bounds.DistanceTo(point) / GloomDistance, 1)));

        openness = new Grid<float>(extent, 1, _ => 1);
        foreach (Obstacle obstacle in obstacles)
        {
            openness.Change(obstacle.Reach.Grown(CornerReach), (point, open) =>
                MathF.Min(open, 1 - CornerDarkness * (1 - obstacle.DistanceTo(point) / CornerReach)));
        }
    }

    public void AddPool(Vector2 centre, float radius, Pigment colour) =>
        light.Change(new Area(centre.X, centre.Y, centre.X, centre.Y).Grown(radius), (point, before) =>
        {
            float nearness = MathF.Max(0, 1 - Vector2.DistanceSquared(point, centre) / (radius * radius));

            // Each pool adds less to ground that is already bright, so that those that overlap do not burn out.
            float left = 1 - MathF.Max(before.X, MathF.Max(before.Y, before.Z)) / Headroom;
            return before + colour.Rgb * (colour.Alpha * nearness * nearness * left * PoolGain);
        });

    public Color OnGround(Color paint, Vector2 point) => Tinted(paint, light[point] * openness[point]);

    /// <summary>A prop takes only part of the ground's light, so that it keeps its own colour.</summary>
    public Color OnProp(Color paint, Vector2 point) => Tinted(paint, Vector3.Lerp(light[point], Vector3.One, .3f));

    public static Color Unlit(Color paint) => paint.Shade(1 / Headroom);

    private static Color Tinted(Color paint, Vector3 by) => Unlit(paint * new Color(by.X, by.Y, by.Z));
}
