namespace Grimvale.Content;

/// <summary>Outlined pictures of the guns, for the pages, and their models for other pictures.</summary>
public static class GunPictures
{
    /// <summary>A gun pointing to the right, or both guns of a pair, filling the picture. About 3 by 2 suits most.</summary>
    /// <param name="density">Pixels to a unit of the size; 1 where the size is already counted in pixels.</param>
    public static Texture Icon(WeaponType type, int width, int height, int density = 2) => IconRenderer.Icon(
        $"{type} icon",
        () => Display(GunTable.Of(type)),
        new Shot(width, height)
        {
            Turn = 72,
            Pitch = 20,
            Roll = 14,
            Outline = MathF.Max(1, height / 70f),
            Fill = .92f,
            Density = density,
        });

    /// <summary>A new template of the model that the right hand holds.</summary>
    public static SceneObject Model(WeaponType type) =>
        GunTemplate.Build(SceneObject.Template(type.ToString()), GunTable.Of(type).RightModel);

    private static SceneObject Display(GunTraits traits)
    {
        var stand = SceneObject.Template(traits.Name);
        stand.AddCopy(Model(traits.RightModel));
        if (traits.IsPair)
            stand.AddCopy(Model(traits.LeftModel)).Transform.LocalPosition = new Vector3(-.3f, .16f, -.42f);
        return stand;
    }
}
