namespace Grimvale.Game;

/// <summary>Shuffling.</summary>
public static class Algorithem
{
    /// <summary>Shuffles in place; every order is equally likely.</summary>
    public static void RandomSort<T>(IList<T> items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var j = Rng.Range(i, items.Count);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }
}
