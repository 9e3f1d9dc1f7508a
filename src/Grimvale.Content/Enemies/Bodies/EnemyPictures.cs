namespace Grimvale.Content;

/// <summary>Outlined pictures of the enemies, for the pages.</summary>
public static class EnemyPictures
{
    /// <summary>The whole enemy in mid-stride, filling the picture; <paramref name="secondLook"/> is the hospital's.</summary>
    /// <param name="density">Pixels to a unit of the size; 1 where the size is already counted in pixels.</param>
    public static Texture Portrait(EnemyType type, int width, int height, bool secondLook = false, int density = 2) => Figure(
        type,
        new Shot(width, height) { Turn = -32, Pitch = 16, Outline = MathF.Max(1, height / 110f), Fill = .94f, Density = density },
        secondLook);

    /// <summary>The enemy framed by a shot, in the shot's pose or else in mid-stride.</summary>
    public static Texture Figure(EnemyType type, Shot shot, bool secondLook = false) =>
        IconRenderer.Icon($"{type} portrait", () => Model(type, secondLook), shot);

    /// <summary>A template in mid-stride with no health bar, for a staged scene; <paramref name="look"/> counts round.</summary>
    public static SceneObject Model(EnemyType type, bool secondLook = false, int look = 0, bool withShadow = false)
    {
        SceneObject model = Bestiary.Create(type);
        model.Find(Costume.ShadowName)!.Active = withShadow;
        model.Find(nameof(BloodRect))!.SetActiveWithChildren(false);
        if (model.GetComponent<EnemyLooks>() is { } looks)
        {
            Mesh[] meshes = secondLook ? looks.Ward : looks.Usual;
            looks.Skin.Mesh = meshes[look % meshes.Length];
            looks.Usual = looks.Ward = [looks.Skin.Mesh];
        }

        AnimationPlayer animation = model.GetComponent<AnimationPlayer>()!;
        AnimationClip stride = animation.Clips.Find(IsStride) ?? animation.Clips[0];
        animation.DefaultClip = stride.Name;
        animation.Pose(stride.Name, stride.Length * .2f);
        return model;
    }

    private static bool IsStride(AnimationClip clip) =>
        clip.Name is AnimationName.ENEMY_RUN or AnimationName.ENEMY_RUN1 or AnimationName.ENEMY_RUN01;
}
