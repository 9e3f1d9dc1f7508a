namespace Grimvale.Content;

/// <summary>The colours and small parts that the map objects share.</summary>
internal static class LevelParts
{
    public static readonly Pigment Steel = 0x6C7886;
    public static readonly Pigment DarkSteel = 0x363D48;
    public static readonly Pigment Rubber = 0x1A1C22;
    public static readonly Pigment Hazard = 0xF2B81C;

    /// <summary>Paints a yellow band with slanted black stripes.</summary>
    public static MeshBuilder Stripes(this MeshBuilder face, Xy at, Xy size)
    {
        face.Patch(at, size, Hazard);
        var count = (int)(size.X / size.Y / 1.6);
        var (pitch, bottom, top) = (size.X / count, at.Y - size.Y / 2, at.Y + size.Y / 2);
        for (var i = 0; i < count; i++)
        {
            var left = at.X - size.X / 2 + pitch * i;
            face.Mark(Rubber, (left, bottom), (left + pitch * .5, bottom), (left + pitch, top), (left + pitch * .5, top));
        }

        return face;
    }

    /// <summary>A pool of light on the floor, as a child of its own.</summary>
    public static SceneObject AddPool(this SceneObject root, Color color, float size, string name = "pool") =>
        root.AddChild(name, Vector3.Up * 0.07f).AddDecal(EffectSprite.Glow, color, size, Blend.Additive);

    public static SceneObject AddSolid(this SceneObject target, Xyz center, Xyz size)
    {
        target.Add(new BoxCollider { Center = center, Size = size });
        return target;
    }
}
