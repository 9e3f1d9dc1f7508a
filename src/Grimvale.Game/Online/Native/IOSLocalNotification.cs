namespace Grimvale.Game;

/// <summary>A notification of the operating system, of which this platform raises none.</summary>
public sealed class IOSLocalNotification;
