namespace Grimvale.Game;

/// <summary>Equips an actor that another client runs.</summary>
public static class NetworkPoses
{
    /// <summary>Makes the actor glide through the poses that arrive for it.</summary>
    public static NetworkTransformInterpolation FollowNetworkPoses(this SceneObject actor)
    {
        // The receiver starts the interpolator that it finds when it is created.
        var interpolation = actor.AddComponent<NetworkTransformInterpolation>();
        actor.AddComponent<NetworkTransformReceiver>();
        return interpolation;
    }
}
