/*
 * Runs after the other updates of the frame, and does nothing while following is suspended. Input
 * first changes the stored angles, either directly or through the reticle, and the weapon's
 * deflection is then added to give the rotation. During the battle the player is turned to the
 * camera's heading, the camera is placed behind them, and a wall in between is made see-through.
 * Outside it, the camera circles the player instead.
 */
namespace Grimvale.Game;

/// <summary>The alternative battle camera: it sits behind the player, steers them and sees through walls.</summary>
public sealed class TPSSimpleCameraScript : BaseCameraScript
{
    // The heights in pixels between which a limited reticle moves.
    private const float ReticleLowest = 40f;
    private const float ReticleHighest = 310f;

    // The circling after the battle.
    private const float OrbitRadius = 3f;
    private const float OrbitHeight = 4f;
    private const float OrbitRadiansPerSecond = 0.3f;
    private const float OrbitPitchLimit = 70f;

    private static readonly Color SeeThrough = new(0.5f, 0.5f, 0.5f, 0.1f);

    public Texture? reticle;

    /// <summary>The walls that are see-through at present, with their own tints.</summary>
    private readonly Dictionary<Renderer, Color> lastTransparentObjList = [];

    public override CameraType GetCameraType() => CameraType.TPSCamera;

    protected override void OnLateUpdate()
    {
        if (!started)
            return;

        var player = gameScene.GetPlayer();
        var axes = NamedInput.Current;
        var input = axes.UsesTouches ? player.InputController!.CameraRotation : axes.Mouse;
        if (allowReticleMove)
            TurnWithReticle(input);
        else
            Turn(input);

        var deflection = player.GetWeapon().Deflection;
        // Deflection is added to the rotation only, never to the stored angles, so the aim returns
        // as the deflection fades.
        Transform.Rotation = Quaternion.Euler(-(deflection.X + angelV), deflection.Y + angelH, 0);
        if (IsBattleRunning)
            FollowBehind(player.GetTransform());
        else
            Orbit(player.GetTransform());
    }

    private void Turn(Vector2 input)
    {
        var swing = input * Clock.Delta * cameraSwingSpeed;
        angelH += swing.X;
        angelV = Maths.Clamp(angelV + swing.Y, minAngelV, maxAngelV);
    }

    /// <summary>The reticle moves within a central band; only pushing it further out turns the camera.</summary>
    private void TurnWithReticle(Vector2 input)
    {
        // With a width of 1000 and a range of 0.15, the reticle moves freely up to 150 pixels
        // either side of the middle. The product below is negative when input points back to the
        // middle, which frees the reticle again.
        var offCentre = ReticlePosition.X - Host.ScreenWidth / 2;
        var step = new Vector2(input.X, -input.Y) * reticleMoveSpeed;
        if (input.X * offCentre >= 0 && MathF.Abs(offCentre) >= reticleLogoRange * Host.ScreenWidth)
        {
            step.X = 0;
            angelH += input.X * Clock.Delta * cameraSwingSpeed;
            angelV = fixedAngelV;
        }
        else if (limitReticle && (input.Y > 0 ? ReticlePosition.Y <= ReticleLowest : ReticlePosition.Y > ReticleHighest))
        {
            // Upward input lowers Y, so it stops at 40 and downward input stops above 310; moving
            // back is still allowed.
            step.Y = 0;
        }

        ReticlePosition += step;
    }

    private void Orbit(Transform character)
    {
        (minAngelV, maxAngelV) = (-OrbitPitchLimit, OrbitPitchLimit);
        // At 0.3 radians a second, a full circle takes about 21 seconds.
        var (sin, cos) = MathF.SinCos(OrbitRadiansPerSecond * Clock.Time);
        Transform.Position = character.TransformPoint(new Vector3(OrbitRadius * sin, OrbitHeight, OrbitRadius * cos));
        // Replaces the rotation that the update set from the angles.
        Transform.LookAt(character.Position);
    }

    private void FollowBehind(Transform character)
    {
        // The player must turn first, because the camera's offset is measured in their frame.
        character.Rotation = Quaternion.Euler(0, angelH, 0);
        Transform.Position = character.TransformPoint(cameraDistanceFromPlayer);
        if (Physics.Linecast(character.Position, Transform.Position, out var hit, Layers.WallMask))
            SeeThroughWall(hit.Collider.Object);
        else
            RestoreWalls();
    }

    private void SeeThroughWall(SceneObject wall)
    {
        wall.Layer = PhysicsLayer.TRANSPARENT_WALL;
        if (wall.GetComponent<Renderer>() is { SharedMaterial: { } material } renderer
            && lastTransparentObjList.TryAdd(renderer, material.GetColor(Material.TintColor)))
        {
            // Reached only when the renderer was newly stored, so the see-through tint is never
            // saved as the wall's own.
            renderer.Material.SetColor(Material.TintColor, SeeThrough);
        }
    }

    private void RestoreWalls()
    {
        // Called once the line to the player is clear, so a tinted wall stays see-through while
        // another blocks the view.
        foreach (var (renderer, tint) in lastTransparentObjList)
            renderer.Material.SetColor(Material.TintColor, tint);
        lastTransparentObjList.Clear();
    }
}
