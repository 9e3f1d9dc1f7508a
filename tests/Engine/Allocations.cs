namespace Grimvale.Tests;

/// <summary>What the current thread allocates while a piece of the game runs.</summary>
public static class Allocations
{
    public static long Of(Action run)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        run();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// The fewest bytes that one of so many runs of a round allocated. What the runtime does once, such as compiling a method
    /// anew once it has run often or refilling a shared pool that a collection emptied, falls into one round of many, while
    /// what every frame allocates comes back in each round.
    /// </summary>
    public static long Leanest(int rounds, Action round) => Enumerable.Range(0, rounds).Min(_ => Of(round));
}
