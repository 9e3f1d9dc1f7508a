namespace Grimvale.Tests;

/// <summary>What the current thread allocates while a piece of the game runs.</summary>
public static class Allocations
{
    /// <summary>
    /// The fewest bytes that any of so many runs of the same rounds allocated. What the runtime does once, such as compiling
    /// a method anew once it has run often or refilling a shared pool that a collection emptied, falls into one round of
    /// many, while what every frame allocates comes back in each round.
    /// </summary>
    public static long Leanest(int rounds, Action round) =>
        Enumerable.Range(0, rounds).Min(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            round();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });
}
