namespace Grimvale.Net;

/// <summary>Receives one event of the room client, on the main thread.</summary>
public delegate void EventListenerDelegate(LinkaEventData evt);
