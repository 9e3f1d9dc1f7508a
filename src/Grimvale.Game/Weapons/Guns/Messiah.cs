namespace Grimvale.Game;

/// <summary>A gun with a turning halo, whose slow shots burst among the crowd.</summary>
public sealed class Messiah(GunTraits traits) : Gun(traits)
{
    public const string HaloPath = "messaih_01/messaih_01_01";
    public const string HaloClip = "messaih_01";

    public override void Init(Player owner)
    {
        base.Init(owner);
        var halo = rightHandGun.Find(HaloPath);
        halo?.SetActiveWithChildren(true);
        if (halo?.GetComponent<AnimationPlayer>() is { } animation)
        {
            animation.Wrap = WrapMode.Loop;
            animation.CrossFade(HaloClip);
        }
    }
}
