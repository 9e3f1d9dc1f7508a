/*
 * Runs the main-thread side of one server connection. Socket events wait in a queue until the
 * owner calls Update, which hands each to Handle and so, through the dispatcher, to the listeners.
 * Update then writes out the pending log lines and, while connected, sends heartbeats and measures
 * how long the server has been silent. OnHeartBeatProess closes that loop: it feeds the clock
 * estimate and restarts the silence count.
 */
using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Grimvale.Net;

/// <summary>The client of one connection to the room server; its owner pumps it with <see cref="Update"/>.</summary>
public partial class LinkaObject : TDispatchable
{
    // In seconds.
    private const float heart_beat_rate = 3;
    /// <summary>
    /// Measured from the last heartbeat reply: at one beat every 3 seconds, about three go
    /// unanswered before the waiting event.
    /// </summary>
    private const float heart_beat_waiting = 10;
    private const float heart_beat_timeout = 30;

    private readonly LinkaEnvironment environment;
    private readonly SocketEventQueue m_EventQueue = new();

    /// <summary>What the socket threads have to say; the pump passes it on, because the log belongs to the main thread.</summary>
    private readonly ConcurrentQueue<string> pendingLog = new();

    private BlowFish? m_blow_fish;
    private float heart_beat_interval;
    /// <summary>
    /// GameTime, in seconds, of the last heartbeat reply; Initialize sets it too, so that silence
    /// is not counted from zero.
    /// </summary>
    private float m_reverse_heart_time;
    private bool inited;
    private bool is_wait_server;
    private bool is_time_out;
    private bool pumpInterrupted;

    public LinkaObject(LinkaEnvironment environment)
    {
        this.environment = environment;
        Initialize();
    }

    public TEventDispatcher Dispatcher { get; private set; }

    public LinkaTimeManager TimeManager { get; private set; }

    /// <summary>The joined room; null outside one.</summary>
    public LinkaRoom? CurRoom { get; internal set; }

    /// <summary>The logged-in user; null before login.</summary>
    public LinkaUser? Myself { get; internal set; }

    internal float GameTime => environment.Clock();

    public static ushort WatchUInt16(byte[] data, int pos) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(pos));

    public static uint WatchUInt32(byte[] data, int pos) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(pos));

    [MemberNotNull(nameof(Dispatcher), nameof(TimeManager))]
    public void Initialize()
    {
        // A repeated call keeps the existing dispatcher and time manager, and with them the
        // registered listeners and ping history; the silence count and the cipher are renewed.
        Dispatcher ??= new TEventDispatcher(this);
        TimeManager ??= new LinkaTimeManager(this);
        inited = true;
        m_reverse_heart_time = GameTime;
        m_blow_fish = BlowFish.ForKey(new KeyHolder(environment.HeaderKey).GetKey());
    }

    public void AddEventListener(LinkaEventSystem type, EventListenerDelegate listener) =>
        Dispatcher.AddEventListener(type, listener);

    public void AddEventListener(LinkaEventRoom type, EventListenerDelegate listener) =>
        Dispatcher.AddEventListener(type, listener);

    public void RemoveEventListener(LinkaEventSystem type, EventListenerDelegate listener) =>
        Dispatcher.RemoveEventListener(type, listener);

    public void RemoveEventListener(LinkaEventRoom type, EventListenerDelegate listener) =>
        Dispatcher.RemoveEventListener(type, listener);

    public void RemoveAllEventListeners() => Dispatcher.RemoveAll();

    /// <summary>Raises the events that have arrived and keeps the heartbeat going.</summary>
    public void Update(float deltaTime)
    {
        environment.Tap?.Pumped(this);
        // Cleared on entry, so an interruption holds back events for one call only; the log and
        // the heartbeat below still run in that call.
        pumpInterrupted = false;
        while (!pumpInterrupted && m_EventQueue.TryTake(out Event? item))
        {
            Handle(item);
        }

        while (pendingLog.TryDequeue(out string? line))
        {
            environment.Log(line);
        }

        // Must follow the event loop: a heartbeat reply handled there restarts the silence count
        // before it is measured here.
        if (inited && m_Status == STATUS.kConnected)
        {
            Beat(deltaTime);
            WatchSilence();
        }
    }

    /// <summary>Called by a listener, leaves the remaining events for the next <see cref="Update"/>, whoever makes it.</summary>
    public void InterruptPump() => pumpInterrupted = true;

    /// <summary>
    /// An override that does not call the base method keeps the event from the listeners.
    /// </summary>
    public virtual void OnConnected() => Dispatcher.DispatchEvent(LinkaEventSystem.CONNECTION);

    public virtual void OnClosed() => Dispatcher.DispatchEvent(LinkaEventSystem.DISCONNECT);

    public virtual void OnKilled() => Dispatcher.DispatchEvent(LinkaEventSystem.CONNECTION_KILLED);

    public virtual void OnConnectTimeout() => Dispatcher.DispatchEvent(LinkaEventSystem.CONNECTION_TIMEOUT);

    public void OnPacket(Packet packet)
    {
        // A packet too short to hold both numbers is ignored without an event.
        if (packet.WatchUInt16(out ushort protocol, Header.ProtocolOffset)
            && packet.WatchUInt16(out ushort command, Header.CommandOffset))
        {
            Dispatcher.DispatchEvent((PROTOCOLS)protocol, command, packet);
        }
    }

    public void OnHeartBeatProess(long serverTime)
    {
        // State is updated before the event is raised, so a listener already sees the new server
        // time. The renewal event answers an earlier waiting event; an ordinary reply raises
        // nothing.
        TimeManager.Synchronize(serverTime);
        m_reverse_heart_time = GameTime;
        if (is_wait_server)
        {
            is_wait_server = false;
            Dispatcher.DispatchEvent(LinkaEventSystem.REVERSE_HEART_RENEW);
        }
    }

    /// <summary>A member's message has been through the listeners.</summary>
    internal void OnPassed(Packet packet, LinkaEventData? evt) => environment.Tap?.Passed(this, packet, evt?.IsAccountedFor == true);

    /// <summary>The local user, in a room or not, or a member of the room.</summary>
    internal LinkaUser? FindUser(int id) => Myself?.Id == id ? Myself : CurRoom?.GetUserById(id);

    private void Handle(Event item)
    {
        // There is no default case: an event that matches none, such as kPacked without a packet,
        // has already left the queue and is dropped.
        switch (item.m_type)
        {
            case Event.TYPE.kConnected:
                OnConnected();
                break;
            case Event.TYPE.kPacked when item.m_packet is not null:
                OnPacket(item.m_packet);
                break;
            case Event.TYPE.kConnectTimeout:
                OnConnectTimeout();
                break;
            case Event.TYPE.kDisconnect:
                OnClosed();
                break;
            // Acted on only when a link exists and is no longer open; with no link, or an open
            // one, the event has no effect.
            case Event.TYPE.kSystemClose when link is { Open: false }:
                SystemClose();
                break;
            case Event.TYPE.kSystemDisconnect:
                OnKilled();
                break;
        }
    }

    private void Beat(float deltaTime)
    {
        // The sum restarts at zero and the excess is not carried over: with updates 2 seconds
        // apart, beats go out at 4 and 8 seconds, and one update of 10 seconds sends a single
        // beat.
        heart_beat_interval += deltaTime;
        if (heart_beat_interval >= heart_beat_rate)
        {
            Send(new HeartBeatRequest());
            // Notes the sending time, from which Synchronize works out the round trip when the
            // reply comes.
            TimeManager.TimeSyncRequest();
            heart_beat_interval = 0;
        }
    }

    private void WatchSilence()
    {
        // The flags keep an event from being raised again on every update. Both limits are
        // exclusive: a silence of exactly 10 seconds raises nothing, 10.1 raises the waiting event
        // once, and a reply arms it again.
        float silence = GameTime - m_reverse_heart_time;
        if (silence > heart_beat_timeout && !is_time_out)
        {
            is_time_out = true;
            Dispatcher.DispatchEvent(LinkaEventSystem.REVERSE_HEART_TIMEOUT);
        }
        else if (silence > heart_beat_waiting && !is_wait_server)
        {
            is_wait_server = true;
            Dispatcher.DispatchEvent(LinkaEventSystem.REVERSE_HEART_WAITING);
        }
    }

    /// <summary>Something that happened on the socket, on its way to the main thread.</summary>
    public sealed record Event(Event.TYPE m_type, Packet? m_packet = null)
    {
        /// <summary>
        /// A new value needs a case in LinkaObject.Handle to have any effect, and SocketLink.Record
        /// marks the link as not open for everything but kConnected and kPacked.
        /// </summary>
        public enum TYPE { kUnknown, kConnected, kPacked, kConnectTimeout, kDisconnect, kSystemClose, kSystemDisconnect }
    }
}
