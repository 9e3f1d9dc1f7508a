namespace Grimvale.Game;

/// <summary>An actor's pose at one moment of network time, as it travels to the other players.</summary>
public sealed class NetworkTransform
{
    private const string ObjectKey = "transform";
    private const int AnglesIndex = 3;
    private const int TimeIndex = 6;

    public Vector3 Position { get; set; }

    /// <summary>Local Euler angles in degrees. All three travel, but a copy shows only the yaw.</summary>
    public Vector3 AngleRotation { get; set; }

    /// <summary>Network time in milliseconds; 0 when not set.</summary>
    public double TimeStamp { get; set; }

    public Vector3 AngleRotationFPS => new(0, AngleRotation.Y, 0);

    public Quaternion Rotation => Quaternion.Euler(AngleRotationFPS);

    /// <summary>False for a pose with a NaN or a value so large that distances to it overflow.</summary>
    public bool IsFinite => float.IsFinite(Position.LengthSquared() + AngleRotation.LengthSquared());

    private long WholeMilliseconds => (long)Math.Round(TimeStamp, MidpointRounding.ToEven);

    public static NetworkTransform FromTransform(Transform transform) =>
        new() { Position = transform.Position, AngleRotation = transform.LocalEulerAngles };

    public static NetworkTransform Clone(NetworkTransform record) => (NetworkTransform)record.MemberwiseClone();

    /// <exception cref="LinkaError">An element has the wrong type.</exception>
    public static NetworkTransform FromDataArray(LinkaDataArray array)
    {
        Vector3 VectorAt(int first) => new(array.GetFloat(first), array.GetFloat(first + 1), array.GetFloat(first + 2));
        return new() { Position = VectorAt(0), AngleRotation = VectorAt(AnglesIndex), TimeStamp = array.GetLong(TimeIndex) };
    }

    /// <exception cref="LinkaError">The object holds no pose, or a value has the wrong type.</exception>
    public static NetworkTransform FromDataObject(LinkaDataObject data)
    {
        var pose = data.GetDataObject(ObjectKey) ?? throw new LinkaError("The object holds no transform.");
        Vector3 VectorAt(string prefix) =>
            new((float)pose.GetDouble(prefix + "x"), (float)pose.GetDouble(prefix + "y"), (float)pose.GetDouble(prefix + "z"));
        return new() { Position = VectorAt(""), AngleRotation = VectorAt("r"), TimeStamp = pose.GetLong("t") };
    }

    public void Load(NetworkTransform record)
    {
        Position = record.Position;
        AngleRotation = record.AngleRotation;
        TimeStamp = record.TimeStamp;
    }

    public void Update(Transform transform)
    {
        transform.Position = Position;
        transform.LocalEulerAngles = AngleRotation;
    }

    public bool IsDifferent(Transform transform, float accuracy) =>
        Vector3.Distance(Position, transform.Position) > accuracy
        || Vector3.Distance(AngleRotation, transform.LocalEulerAngles) > accuracy;

    public LinkaDataArray ToDataArray()
    {
        var array = new LinkaDataArray();
        foreach (var vector in (ReadOnlySpan<Vector3>)[Position, AngleRotation])
        {
            array.AddFloat(vector.X);
            array.AddFloat(vector.Y);
            array.AddFloat(vector.Z);
        }

        array.AddLong(WholeMilliseconds);
        return array;
    }

    public void ToDataObject(LinkaDataObject data)
    {
        var pose = new LinkaDataObject();
        PutVector("", Position);
        PutVector("r", AngleRotation);
        pose.PutLong("t", WholeMilliseconds);
        data.PutDataObject(ObjectKey, pose);

        void PutVector(string prefix, Vector3 vector)
        {
            pose.PutDouble(prefix + "x", vector.X);
            pose.PutDouble(prefix + "y", vector.Y);
            pose.PutDouble(prefix + "z", vector.Z);
        }
    }
}
