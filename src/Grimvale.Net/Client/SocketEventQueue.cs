using System.Diagnostics.CodeAnalysis;

namespace Grimvale.Net;

/// <summary>Hands socket events to the main thread through a fixed ring, in order, without ever losing one.</summary>
internal sealed class SocketEventQueue
{
    private const int Slots = 512;

    private readonly Lock gate = new();
    private readonly CircleBuffer<LinkaObject.Event> ring = new(Slots);

    /// <summary>Connection events that found the ring full. Packets do not gather here: their reader waits for room.</summary>
    private readonly Queue<LinkaObject.Event> waiting = [];
    private TaskCompletionSource? room;

    public bool IsFull
    {
        get
        {
            lock (gate)
            {
                return ring.IsFull;
            }
        }
    }

    public void Post(LinkaObject.Event item)
    {
        lock (gate)
        {
            if (!ring.write(item))
            {
                waiting.Enqueue(item);
            }
        }
    }

    public Task WaitForRoomAsync()
    {
        lock (gate)
        {
            return ring.IsFull ? (room ??= new(TaskCreationOptions.RunContinuationsAsynchronously)).Task : Task.CompletedTask;
        }
    }

    public bool TryTake([MaybeNullWhen(false)] out LinkaObject.Event item)
    {
        lock (gate)
        {
            if (!ring.read(out item))
            {
                return false;
            }

            if (waiting.TryDequeue(out LinkaObject.Event? next))
            {
                ring.write(next);
            }
            else
            {
                room?.SetResult();
                room = null;
            }

            return true;
        }
    }
}
