namespace Grimvale.Game;

/// <summary>Shows a copy where its actor was a little while ago, blended between the poses received around that moment.</summary>
public sealed class NetworkTransformInterpolation : Component
{
    private const int BufferSize = 20;
    private const double MillisecondsPerSecond = 1000;

    /// <summary>Poses closer together than this many milliseconds count as simultaneous.</summary>
    private const double ShortestGap = 0.0001;

    /// <summary>The age in seconds up to which the newest pose is extrapolated.</summary>
    private const float extrapolationForwardTime = 1000;

    /// <summary>Newest first, in the order of arrival; the slots behind those in use are empty.</summary>
    private readonly NetworkTransform?[] bufferedStates = new NetworkTransform?[BufferSize];
    private int statesCount;
    private bool running;

    public enum InterpolationMode { INTERPOLATION, EXTRAPOLATION }

    public InterpolationMode mode { get; set; }

    /// <summary>How far in the past the copy is shown, in milliseconds.</summary>
    public double interpolationBackTime { get; private set; } = 200;

    public void StartReceiving() => running = true;

    /// <summary>Forgets the poses, so that the copy stays where it is until new ones arrive.</summary>
    public void ClearBuffer() => Array.Clear(bufferedStates);

    public void ReceivedTransform(NetworkTransform record)
    {
        if (!running)
            return;

        Array.Copy(bufferedStates, 0, bufferedStates, 1, BufferSize - 1);
        bufferedStates[0] = record;
        statesCount = Math.Min(statesCount + 1, BufferSize);
        for (var i = 1; i < statesCount; i++)
        {
            if (bufferedStates[i - 1]?.TimeStamp < bufferedStates[i]?.TimeStamp)
                Log.Message("State inconsistent");
        }
    }

    public void UpdateValues()
    {
        if (LinkaConnection.Connection is not { } client)
            return;

        interpolationBackTime = client.TimeManager.AveragePing switch
        {
            < 50 => 400,
            < 100 => 450,
            < 200 => 550,
            < 400 => 750,
            < 600 => 950,
            _ => 1350,
        };
    }

    protected override void OnUpdate()
    {
        if (bufferedStates[0] is not { } newest || LinkaConnection.Connection is not { } client)
            return;

        UpdateValues();
        var now = client.TimeManager.NetworkTime;
        var showTime = now - interpolationBackTime;
        if (mode == InterpolationMode.INTERPOLATION && newest.TimeStamp > showTime)
        {
            Interpolate(showTime);
            return;
        }

        Transform.Position = mode == InterpolationMode.EXTRAPOLATION ? Extrapolate(newest, now) : newest.Position;
        Transform.Rotation = newest.Rotation;
    }

    private void Interpolate(double showTime)
    {
        for (var i = 0; i < statesCount; i++)
        {
            if (bufferedStates[i] is not { } older || (older.TimeStamp > showTime && i < statesCount - 1))
                continue;

            var newer = bufferedStates[Math.Max(i - 1, 0)] ?? older;
            var length = newer.TimeStamp - older.TimeStamp;
            var t = length > ShortestGap ? (float)((showTime - older.TimeStamp) / length) : 0f;
            Transform.Position = Vector3.LerpClamped(older.Position, newer.Position, t);
            Transform.Rotation = Quaternion.SlerpClamped(older.Rotation, newer.Rotation, t);
            return;
        }
    }

    private Vector3 Extrapolate(NetworkTransform newest, double now)
    {
        var age = (float)((now - newest.TimeStamp) / MillisecondsPerSecond);
        if (age >= extrapolationForwardTime || bufferedStates[1] is not { } previous)
            return newest.Position;

        var step = newest.Position - previous.Position;
        var gap = (float)((newest.TimeStamp - previous.TimeStamp) / MillisecondsPerSecond);
        if (step == Vector3.Zero || gap == 0f)
            return newest.Position;

        var speed = step.Length() / gap;
        var expected = newest.Position + step.Normalized() * age * speed;
        return Vector3.LerpClamped(Transform.Position, expected, Clock.Delta * speed);
    }
}
