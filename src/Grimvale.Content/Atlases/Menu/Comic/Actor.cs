using static Grimvale.Game.Avatar;

namespace Grimvale.Content;

/// <summary>Someone in a picture of the comic: a model, a moment of one of its clips, and a place. At yaw 180 it faces us.</summary>
internal sealed record Actor(Func<SceneObject> Model, string? Clip = null, float Moment = 0)
{
    public Site Site { get; init; }

    public static Actor Zombie(int look = 0) => new(() => EnemyPictures.Model(EnemyType.E_ZOMBIE, look: look));

    public static Actor Monster(EnemyType type) => new(() => EnemyPictures.Model(type));

    public static Actor Person(AvatarSuiteType suit, WeaponType gun = WeaponType.NoGun, string stance = "") => new(
        () => Hero.Dressed(suit, suit, gun == WeaponType.NoGun ? null : GunPictures.Model(gun), stance),
        AnimationName.PLAYER_IDLE + stance);

    public Actor At(double x, double z, double yaw = 180) => this with { Site = (x, z, yaw) };

    /// <summary>The moment is a share of the clip's length.</summary>
    public Actor Doing(string clip, float moment) => this with { Clip = clip, Moment = moment };

    public void AddTo(SceneObject stage)
    {
        SceneObject figure = stage.AddCopy(Model());
        figure.Find(Costume.ShadowName)!.Active = false;
        if (Clip is not null && figure.GetComponent<AnimationPlayer>() is { } animation)
            animation.Pose(Clip, Moment * (animation[Clip]?.Length ?? 0));
        (figure.Transform.LocalPosition, figure.Transform.LocalRotation) = (new Vector3(Site.X, 0, Site.Z), Site.Rotation);
    }
}
