namespace Grimvale.Net;

/// <summary>Sends a message to one member.</summary>
public sealed class ObjectMessageRequest(int user_id, LinkaDataObject message)
    : LinkaRequest(RequestType.ObjectMessage, new RoomSendMsgCmd(user_id, message).MakePacket());
