namespace Grimvale.Game;

/// <summary>Sends the pose of an actor that this client runs, whenever it has changed and at most five times a second.</summary>
public sealed class NetworkTransformSender : Component
{
    public const float sendingPeriod = 0.2f;

    private float timeLastSending;
    private bool send;

    /// <summary>The pose sent last; until then, the one the actor started in.</summary>
    public NetworkTransform LastState { get; private set; } = new();

    /// <summary>Whether the pose goes out when it changes.</summary>
    public bool IsSending => send;

    public void StartSendTransform() => send = true;

    public void StopSendTransform() => send = false;

    protected override void OnStart() => LastState = NetworkTransform.FromTransform(Transform);

    protected override void OnFixedUpdate()
    {
        if (!send || LinkaConnection.Connection is not { } client)
            return;

        if (timeLastSending < sendingPeriod)
        {
            timeLastSending += Clock.FixedDelta;
            return;
        }

        var pose = NetworkTransform.FromTransform(Transform);
        if (pose.Position.IsNear(LastState.Position) && pose.Rotation.IsNear(LastState.Rotation))
            return;

        pose.TimeStamp = client.TimeManager.NetworkTime;
        LastState = pose;
        timeLastSending = 0;
        if (GameSetup.Instance is { } battle)
            battle.SendTransform(pose, battle.GetObjID(Object));
    }
}
