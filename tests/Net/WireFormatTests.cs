/*
 * Holds the wire format to literal values, from the layout of requests and the choice to compress
 * up to the header cipher and the framing of a received stream. Requests, Packer and Packet cover
 * what goes out, while UnPacker and PacketFramer cover what comes in. The stream test joins both
 * ends: it enciphers real requests and expects the framer to give back their plain bytes.
 */
namespace Grimvale.Tests;

public class WireFormatTests
{
    /// <summary>
    /// Each row starts with five 16-bit numbers: total length, a constant 1, protocol, command and
    /// compression flag. Texts follow their 16-bit length. Login writes its last argument first and
    /// turns "é" into 3F, a question mark, unlike the UTF-8 of data objects. Room 0x10005 goes out
    /// as its low 16 bits, 0005, and a null password as an empty text.
    /// </summary>
    public static TheoryData<Func<LinkaRequest>, string> Requests => new()
    {
        { () => new HeartBeatRequest(), "000A 0001 0001 0001 0000" },
        { () => new LoginRequest("né", "p", "a"), "0014 0001 0001 0003 0000  0001 61 0001 70 0002 6E3F" },
        { () => new JoinRoomRequest(0x10005, null), "000E 0001 0002 0008 0000  0005 0000" },
        {
            () => new GetRoomListRequest(4, 1, 10, RoomDragListCmd.ListType.not_full_not_game),
            "0012 0001 0002 0001 0000  0004 0001 000A 0002"
        },
        {
            () => new CreateRoomRequest("r", "p", 3, 8, RoomCreateCmd.RoomType.open, RoomCreateCmd.RoomSwitchMasterType.Auto, "c"),
            "001B 0001 0002 0003 0000  0001 72 0001 70 0003 0008 0000 0001 0001 63"
        },
        { () => new ObjectMessageRequest(7, Wire.Numbered(5)), "0019 0001 0002 0017 0000  0007 000B 12 0001 0001 54 04 00000005" },
        { () => new SetUserVariableRequest(LinkaUserVarType.E_StatisticsInfo, new()), "0011 0001 0002 0013 0000  0001 0003 120000" },
        { () => new UnLockSthRequest("9"), "000D 0001 0002 001C 0000  0001 39" },
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public void RequestsHaveTheirExactBytes(Func<LinkaRequest> request, string hex) =>
        Assert.Equal(Wire.Hex(hex), request().Message!.Bytes.ToArray());

    /// <summary>
    /// Compression, where allowed, starts at 256 bytes of payload. With the ten-byte header, 4086
    /// bytes make a packet of exactly 4096, and one byte more yields null.
    /// </summary>
    [Theory]
    [InlineData(255, true, 0)]
    [InlineData(256, true, 1)]
    [InlineData(4086, false, 0)]
    [InlineData(4087, false, null)]
    public void SizeDecidesCompressionAndWhetherThereIsAPacket(int size, bool allowCompress, int? flag)
    {
        var packer = new Packer();
        packer.PushByteArray(new byte[size], size);
        var packet = packer.MakePacket(PROTOCOLS.room, CMD.room_broadcast_msg, allowCompress);

        Assert.Equal(flag, packet is null ? null : Header.Read(packet.Bytes.Span).m_sCompressType);
        Assert.Equal(packet?.Length, packet is null ? null : LinkaObject.WatchUInt16(packet.ByteArray(), 0));
    }

    [Fact]
    public void PacketOperationsThatDoNotFitChangeNothing()
    {
        // Eight of the nine bytes are used, so two more can be neither pushed nor popped, and four
        // bytes from offset 6 would end at 10. The last assertion shows the position and the
        // content unchanged.
        var packet = new Packet(9);
        Assert.True(packet.PushUInt64(0x0102030405060708));
        Assert.False(packet.PushUInt16(1));
        Assert.False(packet.PopByteArray(new byte[2], 2));
        Assert.False(packet.WatchUInt32(out _, 6));
        Assert.True(packet.WatchUInt32(out var high, 0));
        Assert.Equal((8, 0x01020304u), (packet.Position, high));
    }

    [Fact]
    public void BrokenOrOversizedCompressionFailsTheParse()
    {
        static bool Parses(byte[] packed) => new UnPacker().ParserPacket(Wire.Packet(PROTOCOLS.room, 25, packed, true));
        var sound = Compression.Deflate(Wire.EveryType().ToBinary().Bytes);

        Assert.True(Parses(sound));
        // Tries each shorter prefix, the empty one included, so a stream that merely stops early
        // is never taken as complete.
        Assert.All(Enumerable.Range(0, sound.Length), length => Assert.False(Parses(sound[..length])));
        // A million zeros compress to very little, so the limit that fails here is on the unpacked
        // size.
        Assert.False(Parses(Compression.Deflate(new byte[1_000_000])));
    }

    [Fact]
    public void TheCipherMatchesAKnownBlockAndIgnoresEveryFourthKeyCharacter()
    {
        static string Encipher(string key)
        {
            var header = Wire.Hex("000A 0001 0001 0001");
            new BlowFish(key).EncryptHeader(header);
            return Convert.ToHexString(header);
        }

        Assert.Equal("2F0235D5870D7D85", Encipher(Wire.Key));
        // Differs from the shared key only at positions 0, 4 and 8, which do not count. The next
        // key changes position 11, and that does.
        Assert.Equal("2F0235D5870D7D85", Encipher("_rim_ale_key"));
        Assert.NotEqual("2F0235D5870D7D85", Encipher("Grimvale-kez"));
    }

    [Fact]
    public void TheCipherTablesStartFromTheFractionOfPi()
    {
        // Blowfish needs 18 subkeys and four tables of 256 words. The indexes pick both sides of
        // the border between them, at 17 and 18, and the very last word.
        var words = PiWords.Compute(18 + (4 * 256));
        Assert.Equal(
            [0x243F6A88u, 0x85A308D3u, 0x8979FB1Bu, 0xD1310BA6u, 0x3AC372E6u],
            [words[0], words[1], words[17], words[18], words[^1]]);
    }

    [Theory]
    [InlineData("")]
    [InlineData(Wire.Key)]
    public void AStreamCutAtAnyTwoPlacesGivesTheSamePackets(string key)
    {
        var cipher = BlowFish.ForKey(key);
        LinkaRequest[] requests = [new LoginRequest("Ranger"), new HeartBeatRequest(), new LockSthRequest(new string('x', 300))];
        // The plain bytes are copied before the next line enciphers the headers in place, or the
        // test would compare enciphered bytes with deciphered ones.
        var plain = requests.Select(request => request.Message!.Bytes.ToArray()).ToList();
        Array.ForEach(requests, request => cipher?.EncryptHeader(request.Message!.ByteArray()));
        var stream = requests.SelectMany(request => request.Message!.Bytes.ToArray()).ToArray();

        // Covers every pair of cuts, also inside a header and with empty reads, and each pair gets
        // a new framer.
        for (var first = 0; first <= stream.Length; first++)
        {
            for (var second = first; second <= stream.Length; second++)
                Assert.Equal(plain, Frame(cipher, stream[..first], stream[first..second], stream[second..]));
        }
    }

    /// <summary>
    /// The bounds are 10 and 4096 inclusive. 0x1000 is a valid length with only ten bytes there, so
    /// it asks for more, while 0x1001 is an error at once.
    /// </summary>
    [Theory]
    [InlineData("0000", PacketFramer.PacketError)]
    [InlineData("0009", PacketFramer.PacketError)]
    [InlineData("000A", 10)]
    [InlineData("1000", PacketFramer.NeedMoreBytes)]
    [InlineData("1001", PacketFramer.PacketError)]
    public void ADeclaredLengthMustLieBetweenTheHeaderAndTheLimit(string length, int expected) =>
        Assert.Equal(expected, new PacketFramer(null).Check(Wire.Hex(length + "0001 0001 0001 0000"), 10));

    private static List<byte[]> Frame(BlowFish? cipher, params byte[][] reads)
    {
        var framer = new PacketFramer(cipher);
        List<byte[]> packets = [];
        foreach (var read in reads)
        {
            read.CopyTo(framer.FreeSpace);
            framer.Advance(read.Length);
            // One read may complete several packets or none, so whole packets are taken until
            // Check returns zero or less, before the next read is copied in.
            while (framer.Check() is > 0 and var length)
                packets.Add(framer.Take(length).Bytes.ToArray());
        }

        return packets;
    }
}
