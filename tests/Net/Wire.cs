/*
 * Supplies the raw bytes, packets and data objects that the network tests share. Packets are put
 * together by hand, past the request classes, so that a test can pair any command with any
 * payload. Other tests spell out the encoding of these samples, so a change to a key, a value or
 * their order here calls for new expected bytes there.
 */
namespace Grimvale.Tests;

/// <summary>Hand-made packets and messages for the network tests.</summary>
internal static class Wire
{
    public const string Key = "Grimvale-key";

    public static byte[] Hex(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    public static Packet Packet(PROTOCOLS protocol, int command, byte[] payload, bool flaggedCompressed = false)
    {
        // The header declares the total length, header included. The flag only marks the payload
        // as compressed, so the caller must pass bytes that already are.
        var packet = new Packet(payload.Length + Header.HEADER_LENGTH);
        new Header((ushort)packet.Length, 1, (ushort)protocol, (ushort)command, (ushort)(flaggedCompressed ? 1 : 0)).WriteTo(packet);
        packet.PushByteArray(payload, payload.Length);
        return packet;
    }

    public static LinkaDataObject Numbered(int number)
    {
        var message = new LinkaDataObject();
        message.PutInt("T", number);
        return message;
    }

    /// <summary>A message that compression cannot shrink.</summary>
    public static LinkaDataObject Noise(int size)
    {
        var bytes = new byte[size];
        // Seeding with the size gives the same bytes for the same size in each run.
        new Random(size).NextBytes(bytes);
        var message = new LinkaDataObject();
        message.PutByteArray("n", new ByteArray(bytes));
        return message;
    }

    public static LinkaDataObject EveryType()
    {
        var list = new LinkaDataArray();
        list.AddDataObject(Numbered(5));
        list.AddNull();

        // The values are picked to expose a wrong width or sign: 200 does not fit a signed byte,
        // 1L << 40 needs more than 32 bits, and "é" is one character but two bytes.
        var all = new LinkaDataObject();
        all.PutBool("a", true);
        all.PutByte("b", 200);
        all.PutShort("c", -2);
        all.PutInt("d", -3);
        all.PutLong("e", 1L << 40);
        all.PutFloat("f", -99.9f);
        all.PutDouble("g", 0.1);
        all.PutUtfString("h", "é");
        all.PutBoolArray("i", [true, false]);
        all.PutByteArray("j", new ByteArray([7]));
        all.PutShortArray("k", [-1]);
        all.PutIntArray("l", [1]);
        all.PutLongArray("m", [2]);
        all.PutFloatArray("n", [1f]);
        all.PutDoubleArray("o", [2.0]);
        all.PutUtfStringArray("p", ["x", ""]);
        all.PutDataArray("q", list);
        return all;
    }

    public static CreateRoomRequest Create(int capacity, string password = "", int group = 4) => new(
        "A very long name's Room", password, group, capacity,
        RoomCreateCmd.RoomType.open, RoomCreateCmd.RoomSwitchMasterType.Auto, "");
}
