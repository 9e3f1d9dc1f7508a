/*
 * Maps event numbers to listeners in two tables, one for system and one for room events, because
 * the two protocols number their commands separately. A packet is first turned into event data
 * against the client, then raised in the table of its protocol; connection events skip the first
 * step and carry empty data.
 */
namespace Grimvale.Net;

/// <summary>Keeps a client's listeners by event number and turns packets into their events.</summary>
public sealed class TEventDispatcher(LinkaObject target)
{
    /// <summary>
    /// A key whose last listener was removed stays with a null value, which Raise treats like a
    /// missing key.
    /// </summary>
    private readonly Dictionary<LinkaEventSystem, EventListenerDelegate?> listeners_sys = [];
    private readonly Dictionary<LinkaEventRoom, EventListenerDelegate?> listeners_room = [];

    /// <summary>
    /// A listener added twice is called twice per event, and each removal takes off one
    /// registration.
    /// </summary>
    public void AddEventListener(LinkaEventSystem type, EventListenerDelegate listener) =>
        listeners_sys[type] = listeners_sys.GetValueOrDefault(type) + listener;

    public void AddEventListener(LinkaEventRoom type, EventListenerDelegate listener) =>
        listeners_room[type] = listeners_room.GetValueOrDefault(type) + listener;

    public void RemoveEventListener(LinkaEventSystem type, EventListenerDelegate listener) =>
        listeners_sys[type] = listeners_sys.GetValueOrDefault(type) - listener;

    public void RemoveEventListener(LinkaEventRoom type, EventListenerDelegate listener) =>
        listeners_room[type] = listeners_room.GetValueOrDefault(type) - listener;

    public void RemoveAll()
    {
        listeners_sys.Clear();
        listeners_room.Clear();
    }

    /// <summary>Applies the packet to the client whether or not anybody listens; one that cannot be parsed is dropped.</summary>
    public void DispatchEvent(PROTOCOLS protocol, int command, Packet packet)
    {
        // Packets of any other protocol are ignored.
        if (protocol == PROTOCOLS.room)
        {
            var type = (LinkaEventRoom)command;
            var evt = LinkaEventData.CreateDataWithPacket(type, packet, target);
            Raise(listeners_room, type, evt);
            if (type == LinkaEventRoom.OBJECT_MESSAGE)
            {
                // Comes after the listeners, so that it reports what they did with the event; it
                // runs even when the packet gave no event data.
                target.OnPassed(packet, evt);
            }
        }
        else if (protocol == PROTOCOLS.sys)
        {
            var type = (LinkaEventSystem)command;
            Raise(listeners_sys, type, LinkaEventData.CreateDataWithPacket(type, packet, target));
        }
    }

    /// <summary>Raises an event of the connection itself, which carries no keys.</summary>
    public void DispatchEvent(LinkaEventSystem type) => Raise(listeners_sys, type, new LinkaEventData());

    private static void Raise<TType>(Dictionary<TType, EventListenerDelegate?> listeners, TType type, LinkaEventData? evt)
        where TType : notnull
    {
        if (evt is not null)
        {
            // Delegates are immutable, so a listener that adds or removes listeners, itself
            // included, changes only later events. An exception from one listener skips those
            // after it.
            listeners.GetValueOrDefault(type)?.Invoke(evt);
        }
    }
}
