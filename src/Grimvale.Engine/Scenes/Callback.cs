namespace Grimvale.Engine;

/// <summary>The occasions on which the engine calls a component.</summary>
internal enum Callback
{
    // The passes of a frame come first: the scheduler keeps a list for each.
    FixedUpdate,
    Update,
    Animate,
    LateUpdate,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    Suspend,
    Resume,
    Quit,
}
