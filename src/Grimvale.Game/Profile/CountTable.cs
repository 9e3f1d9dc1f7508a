namespace Grimvale.Game;

/// <summary>Counting in a table where a missing key stands for 0.</summary>
internal static class CountTable
{
    public static void Increase<TKey>(this OrderedDictionary<TKey, int> table, TKey key, int count = 1) where TKey : notnull =>
        table[key] = table.GetValueOrDefault(key) + count;
}
