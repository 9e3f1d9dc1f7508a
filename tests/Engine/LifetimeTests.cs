/*
 * Pins down when components are created, started, updated and destroyed, and what scene loads,
 * copies, failures and a stopped clock do to that. A Probe reports each callback as the object's
 * name and the call, and most tests compare the list in calls with the order they expect. Creation
 * reports at once, while the other callbacks need a Step of a sixtieth of a second.
 */
namespace Grimvale.Tests;

public sealed class LifetimeTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void CallbacksComeInFrameOrder()
    {
        Step();
        var probe = AddProbe(Scene.Create("a"));
        probe.StartRoutine(Steps());
        // Both come before any further frame: adding a component creates it, and StartRoutine runs
        // the routine up to its first yield.
        Assert.Equal(["a.create", "first"], calls);

        Step();
        // The routine resumes between the update and the late update. Skip leaves out the two
        // entries from before this frame.
        Assert.Equal(["a.start", "a.fixed", "a.update", "second", "a.late"], calls.Skip(2));

        IEnumerable<Wait> Steps()
        {
            calls.Add("first");
            yield return Wait.NextFrame;
            calls.Add("second");
        }
    }

    [Fact]
    public void ADisabledComponentStartsWhenEnabled_AndActivityIsNotInherited()
    {
        var parent = Scene.Create("parent");
        var probe = AddProbe(parent.AddChild("a"));
        probe.Enabled = false;
        Step(2);
        Assert.Equal(["a.create"], calls);

        (probe.Enabled, parent.Active) = (true, false);
        Step();
        // The child starts although its parent is inactive, because only its own flags count.
        Assert.Equal(["a.create", "a.start"], calls.Take(2));

        parent.SetActiveWithChildren(false);
        // The scene's search passes over inactive objects, while a search from the parent finds
        // them.
        Assert.Null(Scene.Find("a"));
        Assert.Same(probe.Object, parent.Find("a"));
    }

    [Fact]
    public void DestructionWaitsForTheFramesEnd_AndLeavesTheFields()
    {
        var parent = Scene.Create("parent");
        var probe = AddProbe(parent.AddChild("a"));
        var delayed = Scene.Create("delayed");
        parent.Destroy();
        delayed.Destroy(0.5f);
        // Until the frame ends the component still exists and gets its callbacks, but the scene's
        // search already leaves its object out.
        Assert.True(probe.Exists());
        Assert.Null(Scene.Find("parent"));

        Step();
        Assert.False(probe.Exists());
        Assert.Equal(["a.late", "a.destroy"], calls.TakeLast(2));
        // A destroyed object keeps its components, so code that still holds a reference can read
        // them.
        Assert.Same(probe, probe.Object.GetComponent<Probe>());
        Assert.True(delayed.Exists());

        // With the frame above this makes 31, just past the delay of 0.5 seconds.
        Step(30);
        Assert.Empty(Host.Scene.Objects);
    }

    [Fact]
    public void ALoadDestroysTheOldSceneFirst_AndCreatesTheNewOneWhole()
    {
        Catalog.AddScene("next", 1, root =>
        {
            // Reports whether the sibling added after it can already be found. True means that the
            // callbacks wait until the whole scene is built.
            root.AddChild("new").Add(new Probe { Report = call => calls.Add($"{call} {Scene.Find("last") is not null}") });
            root.AddChild("last");
        });
        AddProbe(Scene.Create("old"));
        Scene.Create("kept").SurvivesLoad = true;
        Scene.Load("next");
        // Load only asks for the scene, and the next Step carries out the change.
        Assert.Equal("", Scene.Name);

        Step();
        Assert.Equal(["old.destroy", "new.create True"], calls.TakeLast(2));
        Assert.Equal(["kept", "new", "last"], Host.Scene.Objects.Select(member => member.Name));
    }

    [Fact]
    public void ACopyHasItsOwnListsAndPointsAtItsOwnChildren()
    {
        var outsider = Scene.Create("outsider");
        var original = Scene.Create("original");
        // One target lies inside the copied tree and one outside. The copy must swap the first for
        // its own child and keep the second.
        original.Add(new Probe { Targets = [original.AddChild("muzzle"), outsider] });

        var copy = Scene.Instantiate(original);

        Assert.Equal([copy.Find("muzzle")!, outsider], copy.GetComponent<Probe>()!.Targets);
        Assert.Equal([original.Find("muzzle")!, outsider], original.GetComponent<Probe>()!.Targets);
    }

    [Fact]
    public void AFailingCallbackIsADefect_AndTheFrameGoesOn()
    {
        // AddComponent has already run OnCreate by the time Report is set, so the first callback
        // to throw is a later one.
        Scene.Create("bad").AddComponent<Probe>().Report = _ => throw new InvalidOperationException("boom");
        AddProbe(Scene.Create("a"));
        Step();
        Assert.Contains("a.late", calls);
        // Stops the failures, or a callback after the defects are taken could leave a new one for
        // Dispose to find.
        Scene.Find("bad")!.GetComponent<Probe>()!.Report = null;

        Assert.Null(Resources.Load<Material>("nowhere"));
        // Several callbacks failed with the same message, so only the first lines are compared,
        // without repeats. Taking the defects also empties the log for the check in Dispose.
        Assert.Collection(Host.Log.TakeDefects().Select(text => text.Split('\n')[0]).Distinct(),
            text => Assert.Contains("boom", text),
            text => Assert.Equal("Missing Material: nowhere", text));
    }

    [Fact]
    public void AtTimeScaleZeroOnlyUpdatesAndRealWaitsGoOn()
    {
        var probe = AddProbe(Scene.Create("a"));
        var inGameTime = probe.StartRoutine([Wait.Seconds(0.1f)]);
        var inRealTime = probe.StartRoutine([Wait.RealSeconds(0.1f)]);
        Clock.Scale = 0f;
        // Ten frames are 0.17 real seconds, enough for the real wait of 0.1, while game time
        // stands still.
        Step(10);

        Assert.Equal((false, true), (inGameTime.IsDone, inRealTime.IsDone));
        Assert.Equal(10, calls.Count(call => call == "a.update"));
        Assert.DoesNotContain("a.fixed", calls);
    }

    /// <summary>
    /// Sets Report before the component is added, so that the creation is reported as well.
    /// </summary>
    private Probe AddProbe(SceneObject owner) => owner.Add(new Probe { Report = calls.Add });

    private sealed class Probe : Component
    {
        public Action<string>? Report { get; set; }
        /// <summary>
        /// Instantiate copies this list, which the test of copies uses to see where its references
        /// lead.
        /// </summary>
        public List<SceneObject> Targets { get; set; } = [];

        protected override void OnCreate() => Report?.Invoke($"{Object}.create");

        protected override void OnStart() => Report?.Invoke($"{Object}.start");

        protected override void OnFixedUpdate() => Report?.Invoke($"{Object}.fixed");

        protected override void OnUpdate() => Report?.Invoke($"{Object}.update");

        protected override void OnLateUpdate() => Report?.Invoke($"{Object}.late");

        protected override void OnDestroy() => Report?.Invoke($"{Object}.destroy");
    }
}
