/*
 * Finds the main camera at start if none is set, then places the halo 0.1 towards it on each
 * update.
 */
namespace Grimvale.Game;

/// <summary>Keeps a halo just on the camera's side of its root.</summary>
public sealed class ParticleHalo : Component
{
    private const float Lead = 0.1f;

    public Transform? m_camera;

    private Vector3 m_offset;

    protected override void OnStart()
    {
        m_camera ??= Camera.Main?.Transform;
        m_offset = Transform.LocalPosition;
    }

    protected override void OnUpdate()
    {
        if (m_camera is null)
            return;

        // Height is dropped before normalising, so the camera's height does not shorten the lead.
        var towardsCamera = (m_camera.Position - Transform.Root.Position).WithY(0).Normalized();
        Transform.LocalPosition = (towardsCamera * Lead).WithY(m_offset.Y);
    }
}
