/*
 * Tests small visual scripts in an otherwise empty scene: pooled 3D texts, a removal timer, a
 * circular particle burst and an alpha animation. The constructor steps the game once and adds a
 * tilted main camera, which the label and burst tests use as their reference. xUnit builds a new
 * instance for each test, so the driver and camera are made anew, and Dispose ends the driver.
 */
namespace Grimvale.Tests;

public sealed class EffectScriptTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Empty();
    private readonly Transform camera;

    public EffectScriptTests()
    {
        game.Step();
        var holder = Scene.Create("Camera");
        holder.Tag = Camera.MainTag;
        camera = holder.AddComponent<Camera>().Transform;
        // The camera is turned on two axes so that a label or burst that ignores it cannot match
        // by luck.
        camera.EulerAngles = new Vector3(50, 120, 0);
    }

    private static Faceout3DTextPool Pool => Faceout3DTextPool.Instance();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheTextPoolGrowsAndReusesFadedTextsInTheirNewColour()
    {
        // With room for one text, the second request below has to make the pool grow, as the first
        // text is still showing.
        Pool.Init(1);
        var first = Pool.Create3DText(default, Quaternion.Identity, "1", Color.Red)!;
        Assert.NotSame(first, Pool.Create3DText(default, Quaternion.Identity, "2"));

        game.WaitUntil(() => !first.Active, seconds: 1);

        Assert.Same(first, Pool.Create3DText(default, Quaternion.Identity, "3"));
        // The text was red in its first use and no colour is passed now, so white proves that the
        // old colour does not stick.
        Assert.Equal(Color.White, first.GetComponent<Renderer>()!.Material.Color);
    }

    [Fact]
    public void ALabelFacesTheCameraAndIsReplacedWhenItsOwnerGoes()
    {
        Pool.Init(1);
        var owner = Scene.Create("Owner");
        var label = Pool.Create3DTextGOName(owner, Vector3.Up, Quaternion.Identity, "Ann", Color.Green)!;
        owner.Transform.RotateLocal(0, 70, 0);
        // Two seconds outlast a plain number, which fades within one, so the label must still be
        // active here.
        game.Wait(2);
        Assert.True(label.Active && Quaternion.Angle(label.Transform.Rotation, camera.Rotation) < 0.1f);

        owner.Destroy();
        game.Step();
        // The owner took its label with it, so the pool must hand out a living object, and one
        // that fades like any other number.
        var number = Pool.Create3DText(default, Quaternion.Identity, "7")!;

        Assert.True(number.Exists());
        game.WaitUntil(() => !number.Active, seconds: 1);
    }

    [Fact]
    public void ARemoveTimerCallsBothCallbacksOnceAndInOrder()
    {
        List<string> calls = [];
        var timer = Scene.Create("Shell").Add(new RemoveTimerScript { life = 0.5f, pos = Vector3.Up });
        // The callback taking a place is registered first, yet it is expected to run second.
        timer.f_Init(place => calls.Add($"at {place.Y}"));
        timer.Init(() => calls.Add("plain"));

        game.Wait(0.45f);
        Assert.Empty(calls);
        // This brings the total to 1.45 seconds, nearly three lives of 0.5, so a repeated call
        // would show up in the list.
        game.Wait(1);

        Assert.Equal(["plain", "at 1"], calls);
        Assert.False(timer.Exists());
    }

    [Fact]
    public void ACircleBurstLiesInThePicturePlaneAndComesOnlyOnce()
    {
        var burst = Scene.Create("Burst").AddEffect(Fx.Sparks(Color.White, count: 18).With(style => style with { Life = 5 }));
        burst.Add(new ParticleCircle { m_speedMin = 3, m_speedMax = 3 });

        game.Step(3);

        var particles = burst.GetComponent<ParticleEmitter>()!.Particles.ToArray();
        Assert.Equal(18, particles.Length);
        Assert.All(particles, particle => Assert.Equal(0, Vector3.Dot(particle.Velocity, camera.Forward), tolerance: 1e-3f));
        // Eighteen particles share 360 degrees, 20 apiece. Particle 3 is expected near 60 degrees,
        // give or take 18.
        Assert.All(particles.Index(), each => Assert.Equal(20 * each.Index, each.Item.Rotation, tolerance: 18.01f));
    }

    [Fact]
    public void AnAlphaAnimationSwingsBetweenItsBounds()
    {
        var glow = Scene.Create("Glow");
        var renderer = glow.AddComponent<MeshRenderer>();
        glow.Add(new AlphaAnimationScript { enableAlphaAnimation = true, minAlpha = 0.2f, maxAlpha = 0.7f });

        // The comparison is exact, so the alpha must land on each bound for a frame and not merely
        // pass it. The third leg proves that it turns back.
        foreach (var bound in (float[])[0.2f, 0.7f, 0.2f])
            game.WaitUntil(() => renderer.Material.Tint.A == bound, seconds: 0.5f);
    }
}
