namespace Grimvale.Game;

/// <summary>Takes the poses of an actor that another client runs and moves its copy, smoothly if it has an interpolator.</summary>
public sealed class NetworkTransformReceiver : Component
{
    private NetworkTransformInterpolation? interpolator;

    public void ReceiveTransform(NetworkTransform record)
    {
        if (!record.IsFinite)
        {
            PeerData.Drop($"Dropped an impossible pose for {Object.Name}");
            return;
        }

        interpolator = interpolator.OrNull() ?? GetComponent<NetworkTransformInterpolation>();
        if (interpolator is not null)
        {
            interpolator.ReceivedTransform(record);
            return;
        }

        Transform.Position = record.Position;
        Transform.LocalEulerAngles = record.AngleRotationFPS;
    }

    protected override void OnCreate()
    {
        interpolator = GetComponent<NetworkTransformInterpolation>();
        interpolator?.StartReceiving();
    }
}
