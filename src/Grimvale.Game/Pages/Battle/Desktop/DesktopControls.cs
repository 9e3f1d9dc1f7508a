namespace Grimvale.Game;

/// <summary>Plays a battle HUD with keys and the mouse by putting fingers on its controls, so that no rule changes.</summary>
public sealed class DesktopControls : IFingerSource
{
    /// <summary>How far from its centre a stick is held. The pages read only the direction.</summary>
    private const float StickReach = 40f;

    /// <summary>The shortest hold of the fire stick; a gun would not get a shot off in less.</summary>
    private const int ShortestBurstFrames = 8;

    private const int FirstFinger = 100;
    private const int Foes = 1 << PhysicsLayer.ENEMY | 1 << PhysicsLayer.PVPMODE_PLAYER;

    // A finger lifted over a stick that was reset would take the stick anew, and a cover would swallow the lift.
    private static readonly Vector2 OffScreen = new(-Host.ScreenWidth, -Host.ScreenHeight);

    private static readonly HudControl[] Controls = Enum.GetValues<HudControl>();

    private static readonly (Key Key, HudControl Button)[] ButtonKeys =
        [(Key.Q, HudControl.Swap), (Key.E, HudControl.Items), (Key.Space, HudControl.Skill), (Key.Escape, HudControl.Pause)];

    private readonly HashSet<HudControl> heldSticks = [];
    private IBattleHud? hud;
    private int burstFramesLeft;
    private Vector2 aim = Vector2.UnitY;

    public bool HoldsMouse { get; private set; }

    /// <summary>Gives the keys and the mouse to a page, until it is destroyed or another page asks for them.</summary>
    public static void Attach(IBattleHud hud)
    {
        var controls = Host.Current.Singleton<DesktopControls>();
        controls.hud = hud;
        InputState.Current.FingerSource = controls;
    }

    public void AddFingers(InputState input)
    {
        if (hud is SceneItem { IsAlive: false })
            hud = null;

        Hold(input, HudControl.MoveStick, Walk(input));
        Hold(input, HudControl.FireStick, PullsTrigger(input) ? Aim(input.Pointer) : Vector2.Zero);
        foreach (var (key, button) in ButtonKeys)
        {
            if (input.WasPressed(key) && hud?.PlaceOf(button) is { } place)
            {
                input.Press(FingerOf(button), place.Center);
                input.Release(FingerOf(button), place.Center);
            }
        }
    }

    private static int FingerOf(HudControl control) => FirstFinger + (int)control;

    private static Vector2 Walk(InputState input)
    {
        return new Vector2(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), Held(Key.W, Key.Up) - Held(Key.S, Key.Down)).Normalized();

        int Held(Key letter, Key arrow) => input.IsHeld(letter) || input.IsHeld(arrow) ? 1 : 0;
    }

    private bool PullsTrigger(InputState input)
    {
        burstFramesLeft = Math.Max(0, burstFramesLeft - 1);
        if (input.WasPressed(Key.MouseButton) && IsOverWorld(input.Pointer))
            (HoldsMouse, burstFramesLeft) = (true, ShortestBurstFrames);
        HoldsMouse &= input.IsHeld(Key.MouseButton);
        return HoldsMouse || burstFramesLeft > 0;
    }

    private bool IsOverWorld(Vector2 pointer)
    {
        if (hud?.PlaceOf(HudControl.FireStick) is null || hud.HasOtherButtonAt(pointer))
            return false;

        foreach (var control in Controls)
        {
            if (hud.PlaceOf(control)?.Contains(pointer) == true)
                return false;
        }

        return true;
    }

    /// <summary>The direction over the ground, as x and z, from the player to the point under the cursor.</summary>
    private Vector2 Aim(Vector2 pointer)
    {
        if (hud?.PlaceOf(HudControl.FireStick) is null || Camera.Main is not { } camera)
            return aim;

        var target = GroundUnder(camera.ScreenToRay(pointer), hud.PlayerPosition);
        var direction = new Vector2(target.X, target.Z).Normalized();
        return aim = direction == Vector2.Zero ? aim : direction;
    }

    /// <summary>
    /// The ground under the cursor, from the player. Over a foe that is the ground he stands on: the camera is tilted,
    /// so a shot at the floor behind his head would pass him by.
    /// </summary>
    private static Vector3 GroundUnder(Ray ray, Vector3 player)
    {
        if (Physics.Raycast(ray, out var hit, mask: Foes) && !hit.Collider.Transform.Root.Position.IsNear(player))
            return hit.Collider.Transform.Root.Position - player;

        var eye = ray.Origin - player;
        return ray.Direction.Y < 0f ? eye - ray.Direction * (eye.Y / ray.Direction.Y) : ray.Direction;
    }

    private void Hold(InputState input, HudControl stick, Vector2 direction)
    {
        if (direction == Vector2.Zero || hud?.PlaceOf(stick) is not { } place)
        {
            if (heldSticks.Remove(stick))
                input.Release(FingerOf(stick), OffScreen);
        }
        else if (heldSticks.Add(stick))
        {
            input.Press(FingerOf(stick), place.Center + direction * StickReach);
        }
        else
        {
            input.Move(FingerOf(stick), place.Center + direction * StickReach);
        }
    }
}
