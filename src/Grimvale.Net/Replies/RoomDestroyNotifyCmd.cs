namespace Grimvale.Net;

/// <summary>The master has destroyed the room.</summary>
public sealed class RoomDestroyNotifyCmd : UnPacker;
