namespace Grimvale.Game;

/// <summary>Builds and loops a clip in which the opacity of its object's tint rises and falls.</summary>
public abstract class TintPulse : Component
{
    public const string ClipName = "Alpha";

    protected abstract Curve CreatePulse();

    protected override void OnStart()
    {
        var animation = GetComponent<AnimationPlayer>() ?? Object.AddComponent<AnimationPlayer>();
        var track = new MaterialTrack("", Material.TintColor + ".a", CreatePulse());
        animation.AddClip(AnimationClip.OfMaterials(ClipName, WrapMode.Loop, track));
        animation.Play(ClipName);
    }
}
