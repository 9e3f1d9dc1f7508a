namespace Grimvale.Tests;

public sealed class DesktopControlsTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Empty();
    private readonly Hud hud;

    public DesktopControlsTests()
    {
        var camera = Scene.Create("Camera").AddComponent<Camera>();
        camera.Object.Tag = Camera.MainTag;
        (camera.Transform.Position, camera.Transform.EulerAngles) = (new Vector3(5, 10010, -7), new Vector3(55, 0, 0));
        hud = Scene.Create("Hud").AddComponent<Hud>();
        game.Step(2);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void KeysAndMouseHoldBothSticksAtOnce()
    {
        var cursor = Camera.Main!.WorldToScreen(hud.PlayerPosition + new Vector3(3, 0, -3));
        game.SetKey(Key.W, true).SetKey(Key.Left, true).Point(cursor.X, cursor.Y).SetKey(Key.MouseButton, true).Wait(0.5f);

        Assert.Equal(135f, hud.Move.Direction * Maths.RadToDeg, tolerance: 0.1f);
        Assert.Equal(315f, hud.Fire.Direction * Maths.RadToDeg, tolerance: 0.1f);

        // Sweeping the cursor over the other stick must not take it.
        game.Point(128, 141).Step(2).Host.Input.ReleaseAll();
        game.Step(3);
        Assert.Equal(["MoveStick 0", "FireStick 0", "MoveStick 2", "FireStick 2"], hud.Events);
    }

    [Fact]
    public void PointingAtAZombiesHeadAimsAtWhereItStands()
    {
        var zombie = Scene.Create("Zombie");
        (zombie.Layer, zombie.Transform.Position) = (PhysicsLayer.ENEMY, hud.PlayerPosition + Vector3.Right * 5);
        zombie.Add(new BoxCollider { Center = Vector3.Up, Size = new Vector3(1, 2, 1) });
        var cursor = Camera.Main!.WorldToScreen(zombie.Transform.Position + Vector3.Up * 1.8f);

        game.Point(cursor.X, cursor.Y).SetKey(Key.MouseButton, true).Wait(0.2f);

        Assert.Equal(0f, Maths.DeltaAngle(0f, hud.Fire.Direction * Maths.RadToDeg), tolerance: 0.1f);
    }

    [Fact]
    public void TheShortestClickHoldsTheTriggerLongEnoughForAShot()
    {
        game.Point(480, 500).SetKey(Key.MouseButton, true).SetKey(Key.MouseButton, false).Wait(0.1f);
        Assert.Equal(["FireStick 0"], hud.Events);

        game.Wait(0.1f);
        Assert.Equal(["FireStick 0", "FireStick 2"], hud.Events);
    }

    [Fact]
    public void AButtonAnswersItsKeyAndTheMouseAndNeitherFires()
    {
        game.TapKey(Key.Q).TapKey(Key.Space).Point(920, 600).TapKey(Key.MouseButton).Wait(0.2f);

        Assert.Equal(["Swap 0", "Swap 0"], hud.Events);
    }

    [Fact]
    public void ACoverLiftsTheFingersAndGivesTheMouseBack()
    {
        game.SetKey(Key.D, true).Step(2);
        hud.IsCovered = true;
        hud.Move.Reset();
        game.Point(480, 500).SetKey(Key.MouseButton, true).Step(2);
        Assert.Equal([new Vector2(480, 500)], game.Host.Input.Touches.Select(touch => touch.Position));
        Assert.Equal(["MoveStick 0"], hud.Events);

        hud.IsCovered = false;
        game.SetKey(Key.MouseButton, false).Step(2);
        Assert.Equal(["MoveStick 0", "MoveStick 0"], hud.Events);

        hud.Object.Destroy();
        Assert.Empty(game.Step(3).Host.Input.Touches);
    }

    private sealed class Hud : Component, IBattleHud, UIHandler
    {
        private UIManager manager = null!;

        public UIJoystickButtonEx Move { get; } = new() { Id = (int)HudControl.MoveStick, Rect = new Rect(28, 41, 200, 200) };
        public UIJoystickButtonEx Fire { get; } = new() { Id = (int)HudControl.FireStick, Rect = new Rect(725, 41, 200, 200) };
        public List<string> Events { get; } = [];
        public bool IsCovered { get; set; }
        public Vector3 PlayerPosition => new(5, 10000.1f, 0);

        public Rect? PlaceOf(HudControl control) =>
            IsCovered ? null : manager.Controls.FirstOrDefault(one => one.Id == (int)control)?.Rect;

        public bool HasOtherButtonAt(Vector2 point) => false;

        public void HandleEvent(UIControl control, int command, float wparam, float lparam)
        {
            if (command != 1)
                Events.Add($"{(HudControl)control.Id} {command}");
        }

        protected override void OnCreate()
        {
            manager = Object.AddComponent<UIManager>();
            manager.SetUIHandler(this);
            manager.Add(Move);
            manager.Add(Fire);
            manager.Hotspot(HudControl.Swap, at: (880, 560, 80, 80));
            DesktopControls.Attach(this);
        }

        protected override void OnUpdate() => manager.HandleTouches();
    }
}
