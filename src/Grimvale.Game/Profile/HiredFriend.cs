namespace Grimvale.Game;

/// <summary>A hired character and the time, in epoch seconds, at which it was hired.</summary>
public readonly record struct HiredFriend(FriendUserData Friend, long HireTime);
