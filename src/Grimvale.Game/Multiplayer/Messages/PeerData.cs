namespace Grimvale.Game;

/// <summary>Writes the arrays that members exchange, and reads a peer's values: a bad one throws a LinkaError.</summary>
public static class PeerData
{
    /// <summary>Beyond any health, damage, time or coordinate of a real battle, and still within an int.</summary>
    private const float LargestNumber = 1e9f;

    /// <summary>An array of the given numbers, texts and arrays; an enumeration travels as an int.</summary>
    public static LinkaDataArray Pack(params IEnumerable<object> values)
    {
        var array = new LinkaDataArray();
        foreach (var value in values)
        {
            array.Add(value switch
            {
                Enum => new(LinkaDataType.INT, Convert.ToInt32(value, System.Globalization.CultureInfo.InvariantCulture)),
                short => new(LinkaDataType.SHORT, value),
                int => new(LinkaDataType.INT, value),
                float => new(LinkaDataType.FLOAT, value),
                double => new(LinkaDataType.DOUBLE, value),
                string => new(LinkaDataType.UTF_STRING, value),
                LinkaDataArray => new(LinkaDataType.DATA_ARRAY, value),
                _ => throw new ArgumentException($"A {value.GetType().Name} does not travel in a message.", nameof(values)),
            });
        }

        return array;
    }

    public static LinkaDataArray PackInts(IEnumerable<int> values) => Pack(values.Cast<object>());

    public static LinkaDataArray PackPlaces(IEnumerable<Vector3> places) =>
        Pack(places.Select(at => (object)Pack(at.X, at.Y, at.Z)));

    /// <summary>Runs a handler of a peer's data; when that turns out to be bad, it is logged and the game goes on.</summary>
    public static void Guard(Action handle)
    {
        try
        {
            handle();
        }
        catch (LinkaError error)
        {
            Drop("Dropped a message", error);
        }
    }

    /// <summary>
    /// Dispatches a member's message as <see cref="Guard(Action)"/> does, and lets the message be accounted for: by the
    /// handler that it reaches, which calls <see cref="Handled"/> as it begins, or by its drop.
    /// </summary>
    public static void Guard(LinkaEventData message, Action dispatch)
    {
        var dispatching = Host.Current.Singleton<Dispatching>();
        var outer = dispatching.Message;
        dispatching.Message = message;
        try
        {
            Guard(dispatch);
        }
        finally
        {
            dispatching.Message = outer;
        }
    }

    /// <summary>Called as a handler of a member's message begins: the message being dispatched has reached it.</summary>
    public static void Handled() => Host.Current.Singleton<Dispatching>().Message?.AccountFor();

    /// <summary>Reports what a peer sent that is dropped as bad: a warning, unless the host's peers are <see cref="OwnPeers"/>.</summary>
    public static void Drop(string what, LinkaError? fault = null)
    {
        Handled();
        if (Host.Current.Find<OwnPeers>() is null)
            LinkaConnection.DebugMsg(fault is null ? what : $"{what}: {fault.Message}", LinkaConnection.WarningLevel);
        else
            Host.Current.Log.Write(LogLevel.Defect, fault is null ? what : $"{what}: {fault}");
    }

    public static void Require(bool isSound, string fault)
    {
        if (!isSound)
            throw new LinkaError(fault);
    }

    public static void RequireMaster(LinkaUser sender, LinkaRoom? room) =>
        Require(sender.Id == room?.RoomMasterID, "It is not from the room master.");

    public static int Int<TKey>(this LinkaDataContainer<TKey> data, TKey key) => data.Holding(key, LinkaDataType.INT).GetInt(key);

    public static int IntOr<TKey>(this LinkaDataContainer<TKey>? data, TKey key, int fallback) =>
        data?.Holds(key, LinkaDataType.INT) == true ? data.GetInt(key) : fallback;

    public static float Float<TKey>(this LinkaDataContainer<TKey> data, TKey key)
    {
        var value = data.Holding(key, LinkaDataType.FLOAT).GetFloat(key);
        return MathF.Abs(value) <= LargestNumber ? value : throw new LinkaError($"The number at {key} is impossible.");
    }

    public static string Text<TKey>(this LinkaDataContainer<TKey> data, TKey key) =>
        data.Holding(key, LinkaDataType.UTF_STRING).GetUtfString(key)!;

    public static LinkaDataArray Array<TKey>(this LinkaDataContainer<TKey> data, TKey key) =>
        data.Holding(key, LinkaDataType.DATA_ARRAY).GetDataArray(key)!;

    /// <summary>The ints of an array; none when there is no such key.</summary>
    public static List<int> Ints(this LinkaDataObject data, string key) => data.Elements(key, Int);

    public static List<Vector3> Places(this LinkaDataObject data, string key) =>
        data.Elements(key, Array).ConvertAll(at => new Vector3(at.Float(0), at.Float(1), at.Float(2)));

    public static T Known<T>(int number) where T : struct, Enum =>
        (T)Enum.ToObject(typeof(T), number) is var value && Enum.IsDefined(value)
            ? value
            : throw new LinkaError($"{number} is no {typeof(T).Name}.");

    private static List<T> Elements<T>(this LinkaDataObject data, string key, Func<LinkaDataArray, int, T> read) =>
        data.GetDataArray(key) is { } array ? [.. Enumerable.Range(0, array.Size()).Select(index => read(array, index))] : [];

    /// <summary>The member's message whose handler runs in this game.</summary>
    private sealed class Dispatching
    {
        public LinkaEventData? Message { get; set; }
    }

    private static LinkaDataContainer<TKey> Holding<TKey>(this LinkaDataContainer<TKey> data, TKey key, LinkaDataType type) =>
        data.Holds(key, type) ? data : throw new LinkaError($"There is no {type} at {key}.");
}

/// <summary>
/// Provided to a host whose peers are all games of the same program, as in the workbench's network runs: what one of them
/// sends that has to be dropped is then a defect, where in play it is outside input and only a warning.
/// </summary>
public sealed class OwnPeers;
