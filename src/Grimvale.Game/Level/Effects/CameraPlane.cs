namespace Grimvale.Game;

/// <summary>The main camera's view: the normal points at the camera, and the two axes span the picture.</summary>
internal readonly record struct CameraPlane(Vector3 Normal, Vector3 Right, Vector3 Down)
{
    public static CameraPlane? Current
    {
        get
        {
            if (Camera.Main is not { } camera)
                return null;

            var normal = -camera.Transform.Forward;
            var right = Vector3.Cross(normal, Vector3.Up).Normalized();
            return new(normal, right, Vector3.Cross(normal, right).Normalized());
        }
    }
}
