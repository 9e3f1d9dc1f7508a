/*
 * Checks how DesktopControls turns keys and mouse into touches on the battle's controls. The
 * nested Hud takes the place of the battle page: it holds two sticks and a swap button, tells
 * where each control lies, and records the events that its UIManager raises. The tests set input
 * through the driver, step frames and compare that record, or a stick's direction, with what is
 * expected. In the record, 0 stands for a control taken or pressed and 2 for a stick let go.
 */
namespace Grimvale.Tests;

public sealed class DesktopControlsTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Empty();
    private readonly Hud hud;

    public DesktopControlsTests()
    {
        var camera = Scene.Create("Camera").AddComponent<Camera>();
        // Aiming goes through the main camera, so it needs the tag. It hangs about ten units above
        // the player's place and behind it, pitched down 55 degrees.
        camera.Object.Tag = Camera.MainTag;
        (camera.Transform.Position, camera.Transform.EulerAngles) = (new Vector3(5, 10010, -7), new Vector3(55, 0, 0));
        hud = Scene.Create("Hud").AddComponent<Hud>();
        game.Step(2);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void KeysAndMouseHoldBothSticksAtOnce()
    {
        // Three to the right and three towards the camera is down and right on the screen, hence
        // 315 degrees for the fire stick.
        var cursor = Camera.Main!.WorldToScreen(hud.PlayerPosition + new Vector3(3, 0, -3));
        game.SetKey(Key.W, true).SetKey(Key.Left, true).Point(cursor.X, cursor.Y).SetKey(Key.MouseButton, true).Wait(0.5f);

        // W is 90 degrees and Left is 180; held together they give the diagonal between them.
        Assert.Equal(135f, hud.Move.Direction * Maths.RadToDeg, tolerance: 0.1f);
        Assert.Equal(315f, hud.Fire.Direction * Maths.RadToDeg, tolerance: 0.1f);

        // Sweeping the cursor over the other stick must not take it.
        game.Point(128, 141).Step(2).Host.Input.ReleaseAll();
        game.Step(3);
        // The sweep went to (128, 141), the very middle of the move stick. Had the mouse taken it,
        // the record would hold more than one start and one end for each stick.
        Assert.Equal(["MoveStick 0", "FireStick 0", "MoveStick 2", "FireStick 2"], hud.Events);
    }

    [Fact]
    public void PointingAtAZombiesHeadAimsAtWhereItStands()
    {
        var zombie = Scene.Create("Zombie");
        (zombie.Layer, zombie.Transform.Position) = (PhysicsLayer.ENEMY, hud.PlayerPosition + Vector3.Right * 5);
        zombie.Add(new BoxCollider { Center = Vector3.Up, Size = new Vector3(1, 2, 1) });
        // The cursor is on the head, 1.8 above the feet. Carried on to the ground, that line of
        // sight would land behind the zombie and tilt the aim upward.
        var cursor = Camera.Main!.WorldToScreen(zombie.Transform.Position + Vector3.Up * 1.8f);

        game.Point(cursor.X, cursor.Y).SetKey(Key.MouseButton, true).Wait(0.2f);

        // The zombie stands straight to the right, at 0 degrees; DeltaAngle lets a direction just
        // under 360 count as close to that.
        Assert.Equal(0f, Maths.DeltaAngle(0f, hud.Fire.Direction * Maths.RadToDeg), tolerance: 0.1f);
    }

    [Fact]
    public void TheShortestClickHoldsTheTriggerLongEnoughForAShot()
    {
        // The button goes down and up with no frame between, yet the stick is taken and still held
        // after 0.1 seconds; the release comes within the next 0.1.
        game.Point(480, 500).SetKey(Key.MouseButton, true).SetKey(Key.MouseButton, false).Wait(0.1f);
        Assert.Equal(["FireStick 0"], hud.Events);

        game.Wait(0.1f);
        Assert.Equal(["FireStick 0", "FireStick 2"], hud.Events);
    }

    [Fact]
    public void AButtonAnswersItsKeyAndTheMouseAndNeitherFires()
    {
        // The point (920, 600) is the middle of the swap button, so key and click give one Swap
        // each and the click does not fire. Space finds no skill button, as AddButtons was not
        // called, and leaves no event.
        game.TapKey(Key.Q).TapKey(Key.Space).Point(920, 600).TapKey(Key.MouseButton).Wait(0.2f);

        Assert.Equal(["Swap 0", "Swap 0"], hud.Events);
    }

    /// <summary>
    /// The README's table of controls, row by row, against what its keys do to the battle's controls. F11 is the window's
    /// own, which the window tour plays; E's deeds in a death match and a boss rush are the network battle's tests'.
    /// </summary>
    [Fact]
    public void TheReadmesTableOfControlsIsWhatTheKeysAndTheMouseDo()
    {
        string[] walking = ["MoveStick 0", "MoveStick 2"];
        var rows = new Dictionary<(string, string), (Key[] Keys, string[] Events)>
        {
            [("WASD or the arrows", "move")] = ([Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Left, Key.Down, Key.Right], walking),
            [("left mouse button", "fire towards the cursor")] = ([Key.MouseButton], ["FireStick 0", "FireStick 2"]),
            [("Q", "swap weapons")] = ([Key.Q], ["Swap 0"]),
            [("E", "items; in a death match the shop, in a boss rush a rescue")] = ([Key.E], ["Items 0"]),
            [("Space", "skill")] = ([Key.Space], ["Skill 0"]),
            [("Esc", "pause")] = ([Key.Escape], ["Pause 0"]),
            [("F11", "full screen, anywhere")] = ([], []),
        };
        // The README's rows must match these keys, so a row changed there has to be changed here
        // too.
        Assert.Equal(rows.Keys, Readme.Table("control", "in battle"));

        hud.AddButtons();
        // This point lies clear of the sticks and the buttons, so the mouse button fires and does
        // not press one of them.
        game.Point(480, 500).Step(2);
        foreach (var (keys, events) in rows.Values)
        {
            foreach (var key in keys)
            {
                hud.Events.Clear();
                // Each wait outlasts the shortest hold of the trigger, so a key's release is
                // recorded before the next key clears the list.
                game.SetKey(key, true).Wait(0.2f).SetKey(key, false).Wait(0.2f);
                Assert.Equal(events, hud.Events);
            }
        }

        // Each key walks its own way: right is 0 degrees, up 90.
        foreach (var (key, angle) in new[] { (Key.D, 0f), (Key.W, 90f), (Key.A, 180f), (Key.S, 270f), (Key.Right, 0f), (Key.Up, 90f), (Key.Left, 180f), (Key.Down, 270f) })
        {
            game.SetKey(key, true).Wait(0.1f);
            // The direction may come out negative; adding 360 and taking the remainder turns -90
            // into 270.
            Assert.Equal(angle, (hud.Move.Direction * Maths.RadToDeg + 360) % 360, tolerance: 0.1f);
            game.SetKey(key, false).Wait(0.1f);
        }
    }

    [Fact]
    public void ACoverLiftsTheFingersAndGivesTheMouseBack()
    {
        game.SetKey(Key.D, true).Step(2);
        // While covered, PlaceOf returns null, and the controls then have nowhere to put a finger.
        hud.IsCovered = true;
        hud.Move.Reset();
        game.Point(480, 500).SetKey(Key.MouseButton, true).Step(2);
        // The one touch left is the mouse's, at the cursor itself: D's finger is gone although the
        // key is still down, and the click reaches whatever covers the battle.
        Assert.Equal([new Vector2(480, 500)], game.Host.Input.Touches.Select(touch => touch.Position));
        Assert.Equal(["MoveStick 0"], hud.Events);

        hud.IsCovered = false;
        game.SetKey(Key.MouseButton, false).Step(2);
        // D was held throughout, so the stick is taken anew once the cover goes, without a second
        // press.
        Assert.Equal(["MoveStick 0", "MoveStick 0"], hud.Events);

        hud.Object.Destroy();
        // A finger left down after the battle's page is gone would press on whatever comes next.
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

        /// <summary>
        /// A control that was not added is null here as well, which is how a key without a button
        /// comes to do nothing.
        /// </summary>
        public Rect? PlaceOf(HudControl control) =>
            IsCovered ? null : manager.Controls.FirstOrDefault(one => one.Id == (int)control)?.Rect;

        public bool HasOtherButtonAt(Vector2 point) => false;

        public void HandleEvent(UIControl control, int command, float wparam, float lparam)
        {
            // Command 1 is dropped, so the lists do not depend on how many frames a stick is held.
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
            // Attached last, when the manager exists and holds its controls, since PlaceOf reads
            // both.
            DesktopControls.Attach(this);
        }

        /// <summary>The buttons that the other keys press, away from the sticks and the swap.</summary>
        public void AddButtons()
        {
            manager.Hotspot(HudControl.Items, at: (300, 560, 80, 80));
            manager.Hotspot(HudControl.Skill, at: (500, 560, 80, 80));
            manager.Hotspot(HudControl.Pause, at: (40, 560, 80, 80));
        }

        /// <summary>
        /// The touches become events only here, once a frame, so a test has to step or wait before
        /// it reads Events.
        /// </summary>
        protected override void OnUpdate() => manager.HandleTouches();
    }
}
