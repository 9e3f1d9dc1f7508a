using static Grimvale.Game.Avatar;

namespace Grimvale.Content;

/// <summary>Outlined pictures of the hero and of suit pieces, for the pages.</summary>
public static class HeroPictures
{
    /// <summary>A head piece or a body piece by itself, filling the picture.</summary>
    /// <param name="density">Pixels to a unit of the size; 1 where the size is already counted in pixels.</param>
    public static Texture Piece(AvatarSuiteType suite, AvatarType part, int width, int height, int density = 2)
    {
        var shot = Outlined(width, height, density);
        return part == AvatarType.Head
            ? Picture($"{suite} head", () => Hero.Dressed(suite, null), shot with { Turn = 20, Pitch = 6 })
            : Picture($"{suite} body", () => AtEase(Hero.Dressed(null, suite)), shot with { Turn = 20, Pitch = 4 });
    }

    /// <summary>Head and shoulders, cut off by the picture's lower edge.</summary>
    public static Texture Portrait(AvatarSuiteType suite, int width, int height, int density = 2) => Picture(
        $"{suite} portrait",
        () => AtEase(Hero.Dressed(suite, suite)),
        Outlined(width, height, density) with { Turn = 18, Pitch = 4, Focus = ((0, 1.72, 0), .62f) });

    /// <summary>
    /// The whole hero, posed by the shot or else idling; see <see cref="Hero.Dressed"/> for the gun and the stance.
    /// </summary>
    public static Texture Figure(AvatarSuiteType head, AvatarSuiteType body, Shot shot,
        SceneObject? gun = null, string stance = "_Two") =>
        Picture($"{head} {body}", () => Hero.Dressed(head, body, gun, stance), shot with
        {
            Pose = shot.Pose ?? (AnimationName.PLAYER_IDLE + stance, 0),
        });

    private static Shot Outlined(int width, int height, int density = 2) =>
        new(width, height) { Outline = MathF.Max(1, height / 70f), Fill = .9f, Density = density };

    private static Texture Picture(string name, Func<SceneObject> model, Shot shot) => IconRenderer.Icon(name, () =>
    {
        SceneObject hero = model();
        hero.Find(Costume.ShadowName)!.Active = false;
        return hero;
    }, shot);

    private static SceneObject AtEase(SceneObject hero)
    {
        HumanoidRig rig = Hero.Wardrobe.Rig;
        AnimationPlayer animation = hero.GetComponent<AnimationPlayer>()!;
        animation.Pose(animation.AddClip(rig.Clip("At ease", 1, _ => (Gait.Stand with { ArmsOut = 24 }).At(rig, 0))).Name, 0);
        return hero;
    }
}
