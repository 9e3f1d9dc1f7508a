namespace Grimvale.Game;

/// <summary>One gun model in a hand, with its muzzle flash and the lights that it throws on the floor.</summary>
internal sealed class GunHand
{
    private const string PulseClip = "Alpha";

    private readonly GunSpec spec;
    private readonly List<SceneObject> lights = [];

    /// <param name="modelType">The gun whose model this is, which for the twin cannons is not the gun that is fired.</param>
    public GunHand(SceneObject model, WeaponType modelType, GunSpec spec)
    {
        this.spec = spec;
        Model = model.Transform;
        Flash = model.Find(GunTable.Of(modelType).FlashPath);
        if (spec.Light == FloorLightKind.None || (spec.Light == FloorLightKind.NetworkPulse && GameScene.IsSinglePlayer))
            return;

        lights.AddRange(spec.LightPaths.Select(model.Find).OfType<SceneObject>());
        lights.ForEach(static light => light.AddComponent<KeepFlat>());
        HideLights();
    }

    public Transform Model { get; }
    public SceneObject? Flash { get; }

    public void ShowFlash(bool show)
    {
        if (spec.Flash == FlashKind.Particles)
            Flash?.SetEmitting(show);
        else
            Flash?.GetComponentsInChildren<Renderer>().ForEach(renderer => renderer.Enabled = show);
    }

    public void ShowLights(float heading)
    {
        foreach (var light in lights)
        {
            light.Transform.Position = light.Transform.Position.WithY(spec.LightHeight);
            light.Transform.RotateLocal(0, 0, heading);
            light.GetComponent<Renderer>()?.Enabled = true;
            if (spec.Light != FloorLightKind.Flicker)
                Pulse(light);
        }
    }

    public void HideLights() => lights.ForEach(static light => light.GetComponent<Renderer>()?.Enabled = false);

    private void Pulse(SceneObject light)
    {
        if (light.GetComponent<AnimationPlayer>() is not { } animation || animation[PulseClip] is not { } pulse)
            return;

        pulse.Speed = spec.Light == FloorLightKind.Afterglow ? 1 : pulse.Length / spec.FlashSeconds;
        pulse.Wrap = WrapMode.Once;
        animation.Stop(PulseClip);
        animation.Play(PulseClip);
    }
}
