namespace Grimvale.Net;

/// <summary>Sends a message to every member, the sender included.</summary>
public sealed class BroadcastMessageRequest(LinkaDataObject message)
    : LinkaRequest(RequestType.BroadcastMessage, new RoomBroadcastMsgCmd(message).MakePacket());
