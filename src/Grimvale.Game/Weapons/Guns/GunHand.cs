/*
 * Wraps one model for Gun, which calls ShowFlash and ShowLights at a shot, then hides the flash
 * when its time is up, and the lights too unless they are an Afterglow. The constructor looks up
 * the flash and the lights once. Children that the model lacks are left out, and the calls then do
 * nothing for them.
 */
namespace Grimvale.Game;

/// <summary>One gun model in a hand, with its muzzle flash and the lights that it throws on the floor.</summary>
internal sealed class GunHand
{
    private const string PulseClip = "Alpha";

    private readonly GunTraits traits;
    private readonly List<SceneObject> lights = [];

    /// <param name="modelType">The gun whose model this is, which for the twin cannons is not the gun that is fired.</param>
    public GunHand(SceneObject model, WeaponType modelType, GunTraits traits)
    {
        this.traits = traits;
        Model = model.Transform;
        // The path comes from the row of the model's own type: the left model of Ion_CannonSub is
        // Ion_Cannon, so its flash is CannonI_fire_plus_pfb.
        Flash = model.Find(GunTable.Of(modelType).FlashPath);
        // Leaving here keeps the list empty, so ShowLights and HideLights have nothing to do.
        if (traits.Light == FloorLightKind.None || (traits.Light == FloorLightKind.NetworkPulse && GameScene.IsSinglePlayer))
            return;

        lights.AddRange(traits.LightPaths.Select(model.Find).OfType<SceneObject>());
        lights.ForEach(static light => light.AddComponent<KeepFlat>());
        HideLights();
    }

    public Transform Model { get; }
    public SceneObject? Flash { get; }

    public void ShowFlash(bool show)
    {
        if (traits.Flash == FlashKind.Particles)
            Flash?.SetEmitting(show);
        else
            Flash?.GetComponentsInChildren<Renderer>().ForEach(renderer => renderer.Enabled = show);
    }

    public void ShowLights(float heading)
    {
        foreach (var light in lights)
        {
            light.Transform.Position = light.Transform.Position.WithY(traits.LightHeight);
            light.Transform.RotateLocal(0, 0, heading);
            light.GetComponent<Renderer>()?.Enabled = true;
            if (traits.Light != FloorLightKind.Flicker)
                Pulse(light);
        }
    }

    public void HideLights() => lights.ForEach(static light => light.GetComponent<Renderer>()?.Enabled = false);

    private void Pulse(SceneObject light)
    {
        if (light.GetComponent<AnimationPlayer>() is not { } animation || animation[PulseClip] is not { } pulse)
            return;

        // Fits the whole clip into the flash: a clip of 0.3 s and a flash of 0.03 s give a speed
        // of 10.
        pulse.Speed = traits.Light == FloorLightKind.Afterglow ? 1 : pulse.Length / traits.FlashSeconds;
        pulse.Wrap = WrapMode.Once;
        animation.Stop(PulseClip);
        animation.Play(PulseClip);
    }
}
