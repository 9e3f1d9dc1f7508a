namespace Grimvale.Tests;

public sealed class ChronicleEffectsTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Empty();
    private readonly Chronicle chronicle = new("effects");

    public ChronicleEffectsTests()
    {
        chronicle.Watch(game);
        _ = new Arena(game);
    }

    public void Dispose()
    {
        chronicle.Dispose();
        game.Dispose();
    }

    private List<string> Effects => [.. chronicle.Lines.Where(line => line.Split(' ')[1] == "fx")];

    /// <summary>
    /// A second's effects make one line at the frame of the first: a flare as one effect with the glow that hangs on it,
    /// counted again when its emitter bursts once more, the player's muzzle flash each time it is switched on, and a mark
    /// that came once at its place in decimetres; what is hidden again before the frame is drawn never came, and the
    /// next second begins a line of its own.
    /// </summary>
    [Fact]
    public void EachSecondsEffectsAreGatheredInALineAtTheFrameOfTheFirst()
    {
        game.WaitUntil(() => game.Host.Clock.FrameCount % HostClock.FramesPerSecond == 0);
        var flare = Scene.Instantiate(Effect("Flare", withGlow: true), Arena.Point(1.24f, 2), Quaternion.Identity);
        var first = game.Step().Host.Clock.FrameCount;

        var gun = game.Host.Find<GameApp>()!.GetGameScene()!.GetPlayer().GetWeapon();
        for (var shot = 0; shot < 3; shot++)
        {
            gun.ShowGunFire(true);
            game.Step();
            gun.ShowGunFire(false);
            game.Step();
        }

        flare.GetComponent<ParticleEmitter>()!.Emit();
        Scene.Instantiate(Effect("Ghost"), Arena.Point(5, 5), Quaternion.Identity).SetActiveWithChildren(false);
        Scene.Instantiate(Effect("Mark"), Arena.Point(-3, 0.56f), Quaternion.Identity);
        game.Step();
        Assert.Equal([$"{first} fx Flare x2, Mark at -30,100001,6, gun_fire_new of player x3"], Effects);

        game.WaitUntil(() => game.Host.Clock.FrameCount % HostClock.FramesPerSecond == 0);
        flare.GetComponent<ParticleEmitter>()!.Emit();
        var next = game.Step().Host.Clock.FrameCount;
        Assert.Equal($"{next} fx Flare at 12,100001,20", Effects[^1]);
    }

    private static SceneObject Effect(string name, bool withGlow = false)
    {
        var effect = SceneObject.Template(name);
        effect.Add(new ParticleLayer { Style = new ParticleStyle { Burst = 4 } });
        effect.Add(new ParticleEmitter());
        if (withGlow)
            effect.AddChild("Glow").Add(new MeshRenderer { SharedMaterial = new Material("Glow", blend: Blend.Additive) });
        return effect;
    }
}
