/*
 * Fuzzes the client's OnPacket and the server hub's Receive with packets that CsCheck generates
 * from a few sound payloads. Mutate turns each generated tuple into a packet, and Feed runs a
 * batch in order through one new decoder, so the state left by one packet meets the next. A batch
 * fails on an exception, on too much memory for one packet or on a broken condition of the test
 * itself.
 */
using System.Net;
using CsCheck;

namespace Grimvale.Tests;

/// <summary>Feeds both decoders sound packets with a few bytes changed, before or after compression, or cut short.</summary>
public class MutatedPacketTests
{
    private const int Batches = 100;
    private const int PacketsPerBatch = 1000;
    /// <summary>
    /// Catches a decoder that reserves memory for a declared length before checking how many bytes
    /// are there.
    /// </summary>
    private const long MostBytesPerPacket = 2 * 1024 * 1024;

    /// <summary>
    /// Must stay above Payloads, which copies it: static fields are initialized in the order of the
    /// text.
    /// </summary>
    private static readonly byte[] Data = Counted(Wire.EveryType().ToBinary().Bytes);

    /// <summary>Between them, these payloads fit the layout of every command in either direction.</summary>
    private static readonly byte[][] Payloads =
    [
        Data,
        [0, 1, .. Data],
        [0, 2, 0, 1, .. Data],
        Wire.Hex("0000 0001 0002 4142 0003"),
        Wire.Hex("0001 72 0000 0004 0004 0000 0001 0000"),
        [.. Wire.Hex("0000 0001 0002 0001"), .. new byte[110]],
    ];

    private static readonly Gen<(int At, byte Value)[]> Edits = Gen.Select(Gen.Int[0, 999], Gen.Byte).Array[0, 3];

    private static readonly Gen<Packet> Packets = Gen.Select(
        Gen.Int[0, 40], Gen.Int[0, Payloads.Length - 1].Select(i => Payloads[i]), Edits, Gen.Int[0, 999], Gen.Int[0, 5], Mutate);

    [Fact]
    public void TheClientSurvives() => Feed(() =>
    {
        var client = new LinkaObject(new LinkaEnvironment(() => 0, _ => { }));
        // A login reply goes in first, so the mutated packets meet a client that has had one.
        client.OnPacket(Wire.Packet(PROTOCOLS.sys, (int)CMD.sys_login_res, Payloads[3]));
        return client.OnPacket;
    });

    [Fact]
    public void TheServerSurvivesAndKeepsTheBystander() => Feed(() =>
    {
        var hub = new Hub(new ServerOptions { Log = (kind, line) => Assert.True(kind != ServerLogKind.Fault, line) });
        // The bystander comes first because its new room gets the number 1 that the hostile
        // session then joins.
        var bystander = Enter(hub, Wire.Create(4));
        var hostile = Enter(hub, new JoinRoomRequest(1, ""));
        return packet =>
        {
            // A bad packet may close the hostile session; a new one then takes its place, so the
            // rest of the batch still reaches an open session.
            hostile = hostile.IsClosed ? Enter(hub, new JoinRoomRequest(1, "")) : hostile;
            hub.Receive(hostile, packet);
            Assert.Equal(1, bystander.Room?.Id);
        };
    });

    private static void Feed(Func<Action<Packet>> newDecoder) => Packets.Array[PacketsPerBatch].Sample(
        batch =>
        {
            var decode = newDecoder();
            foreach (var packet in batch)
            {
                // The counter covers only the current thread, so it measures what the decoder
                // allocates while this call runs.
                var before = GC.GetAllocatedBytesForCurrentThread();
                decode(packet);
                Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, MostBytesPerPacket);
            }
        },
        iter: Batches,
        threads: 1);

    private static Session Enter(Hub hub, LinkaRequest request)
    {
        var session = hub.Open(new IPEndPoint(IPAddress.Loopback, 1), () => { });
        hub.Receive(session, new LoginRequest("Ranger").Message!);
        hub.Receive(session, request.Message!);
        return session;
    }

    private static Packet Mutate(int command, byte[] sound, (int At, byte Value)[] edits, int keep, int form)
    {
        const int RoomCommands = 35;
        const int EditedThenCompressed = 0;
        const int CompressedThenEdited = 1;

        // Either branch yields a new array, so the edits below never reach the shared payloads.
        var payload = form == CompressedThenEdited ? Compression.Deflate(sound) : [.. sound];
        foreach (var (at, value) in edits)
            payload[at % payload.Length] = value;
        if (form == EditedThenCompressed)
            payload = Compression.Deflate(payload);

        // Numbers below 35 are room commands and the rest wrap round into sys: 37 becomes sys
        // command 2. The cut comes last, so it can also shorten a compressed stream, and only
        // forms 0 and 1 carry the compression flag.
        var protocol = command < RoomCommands ? PROTOCOLS.room : PROTOCOLS.sys;
        return Wire.Packet(protocol, command % RoomCommands, payload[..Math.Min(keep, payload.Length)], form <= CompressedThenEdited);
    }

    /// <summary>
    /// Puts a big-endian 16-bit length in front, so 300 bytes start with 01 2C. The input must not
    /// exceed 65535 bytes, or the length loses its upper bits.
    /// </summary>
    private static byte[] Counted(byte[] bytes) => [(byte)(bytes.Length >> 8), (byte)bytes.Length, .. bytes];
}
