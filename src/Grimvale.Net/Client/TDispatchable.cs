namespace Grimvale.Net;

/// <summary>A source of system and room events.</summary>
public interface TDispatchable
{
    TEventDispatcher Dispatcher { get; }

    void AddEventListener(LinkaEventSystem type, EventListenerDelegate listener);

    void AddEventListener(LinkaEventRoom type, EventListenerDelegate listener);
}
