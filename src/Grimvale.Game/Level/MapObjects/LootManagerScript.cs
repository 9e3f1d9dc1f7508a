namespace Grimvale.Game;

/// <summary>A crate's loot table.</summary>
public sealed class LootManagerScript : Component
{
    private const int Entries = 10;

    public float dropRate = 1f;
    public ItemType[] itemTables = new ItemType[Entries];
    public float[] rateTables = new float[Entries];

    public void OnLoot()
    {
        if (Roll() is { } item)
            SpawnItem(item);
    }

    /// <summary>The item that drops, if any; rates that add up to less than 1 leave room for none.</summary>
    public ItemType? Roll()
    {
        if (Rng.Value >= dropRate)
            return null;

        var (draw, sum) = (Rng.Value, 0f);
        foreach (var (item, rate) in itemTables.Zip(rateTables))
        {
            sum += rate;
            if (rate > 0 && draw <= sum)
                return item;
        }

        return null;
    }

    /// <summary>Does nothing: no loot shows up in the world.</summary>
    public void SpawnItem(ItemType itemType) { }
}
