namespace Grimvale.Tests;

/// <summary>
/// Stands between a party's server and its games and passes every packet on as it is, until it is armed: then it does its
/// fault to the first packet of the command for the port (0 for any), from the user (0 for anybody) if it is a message.
/// </summary>
public sealed class FaultyLine
{
    private (CMD Command, int Port, int Sender, LineFault Fault)? armed;
    private byte[]? held;

    public enum LineFault
    {
        Lose,
        Double,

        /// <summary>Turns a bit of the packet's last byte, which leaves a message of numbers decodable.</summary>
        Change,

        /// <summary>Holds the packet back until the next one of the same kind has gone.</summary>
        Swap,
    }

    public void Arm(CMD command, LineFault fault = LineFault.Lose, int port = 0, int sender = 0) =>
        armed = (command, port, sender, fault);

    public IEnumerable<byte[]> Deliver(int port, byte[] packet)
    {
        if (armed is not { } fault || !Fits(fault.Command, fault.Port, fault.Sender, port, packet))
            return [packet];

        if (held is { } earlier)
        {
            armed = null;
            return [packet, earlier];
        }

        armed = fault.Fault == LineFault.Swap ? armed : null;
        switch (fault.Fault)
        {
            case LineFault.Double:
                return [packet, packet];
            case LineFault.Change:
                var changed = packet.ToArray();
                changed[^1] ^= 1;
                return [changed];
            case LineFault.Swap:
                held = packet;
                return [];
            default:
                return [];
        }
    }

    private static bool Fits(CMD command, int wanted, int sender, int port, byte[] packet)
    {
        var reader = new UnPacker();
        return (wanted == 0 || wanted == port)
            && reader.ParserPacket(new Packet(packet, packet.Length, bCopy: true))
            && (CMD)reader.Header.m_sCmd == command
            && (sender == 0 || reader.ReadUInt16() == sender);
    }
}
