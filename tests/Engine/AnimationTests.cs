/*
 * Checks how an AnimationPlayer mixes clips, by reading the heights of two bones after stepping
 * the host. The constructor gives the actor three clips that each hold both bones at one height
 * (0, 10 or 20), so a bone's height tells which clips move it and with what weight. Frames last a
 * sixtieth of a second.
 */
namespace Grimvale.Tests;

public sealed class AnimationTests : EngineTest
{
    /// <summary>
    /// Runs before the base constructor has made this test's Host, so only the template is built
    /// here, and Scene.Instantiate waits for the constructor body.
    /// </summary>
    private readonly SceneObject actor = SceneObject.Template("actor");
    private readonly AnimationPlayer player;

    public AnimationTests()
    {
        actor.AddChild("legs");
        actor.AddChild("chest");
        actor.Add(new AnimationPlayer { Clips = [Holding("Idle", 0), Holding("Run", 10), Holding("Shoot", 20)], Wrap = WrapMode.Loop });
        actor = Scene.Instantiate(actor);
        player = actor.GetComponent<AnimationPlayer>()!;
    }

    [Fact]
    public void ACrossFadeBlends_AndAskingAgainDoesNotRestartIt()
    {
        player.Play("Idle");
        CrossFadeFor(frames: 15);
        // 15 frames are 0.25 of the fade's 0.5 seconds, so both clips weigh half: (0 + 10) / 2 =
        // 5.
        Assert.Equal(5f, Height("legs"), 0.01f);

        CrossFadeFor(frames: 75);
        Assert.Equal(10f, Height("legs"));
        // 90 frames make 1.5 seconds. Time runs on past the looping clip's length of 1, and a
        // restart by the repeated calls would have left it near 0.
        Assert.Equal(1.5f, player["Run"]!.Time, 0.01f);
        Assert.False(player.IsPlaying("Idle"));

        void CrossFadeFor(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                player.CrossFade("Run", 0.5f);
                Step();
            }
        }
    }

    [Theory]
    [InlineData(WrapMode.Once, false, 10)]
    [InlineData(WrapMode.ClampForever, true, 20)]
    public void AMaskedLayerCoversOnlyItsBones_WhileItPlays(WrapMode wrap, bool playsOn, float chestAfterwards)
    {
        var shoot = player["Shoot"]!;
        (shoot.Layer, shoot.Wrap) = (1, wrap);
        shoot.AddMask(actor.Find("chest")!.Transform);
        player.Play("Shoot");
        player.Play("Run");
        Step();
        Assert.Equal((10f, 20f), (Height("legs"), Height("chest")));

        // 66 frames in all outlast the clip's one second: Once hands the chest back to Run at 10,
        // ClampForever keeps it at 20.
        Step(65);
        Assert.Equal((playsOn, chestAfterwards), (player.IsPlaying("Shoot"), Height("chest")));
    }

    [Fact]
    public void AColourCurveChangesOnlyItsOwnRenderer()
    {
        var shared = new Material("skin");
        var renderer = actor.Add(new MeshRenderer { SharedMaterial = shared });
        player.AddClip(AnimationClip.OfMaterials("Fade", WrapMode.Once, new MaterialTrack("", "_TintColor.a", Curve.Linear(0, 1, 1, 0))));
        player.Play("Fade");
        Step(15);

        // A quarter second down a line from 1 to 0 leaves 0.75, written to a material other than
        // the shared one.
        Assert.Equal(0.75f, renderer.SharedMaterial!.Tint.A, 0.001f);
        Assert.Equal(Color.White, shared.Tint);
    }

    private static AnimationClip Holding(string name, float height) => new(name, 1f)
    {
        Bones = [new("legs") { Positions = [Vector3.Up * height] }, new("chest") { Positions = [Vector3.Up * height] }],
    };

    private float Height(string bone) => actor.Find(bone)!.Transform.LocalPosition.Y;
}
