using static Grimvale.Game.ItemType;

namespace Grimvale.Game;

// Loot is a list of (key, count) pairs: a key of 0 or more is an ItemType, a negative one stands for voltgems.
public sealed partial class GameScene
{
    private const int CrystalKey = -1;
    private const int DailyCrystalLootLimit = 15;

    private static readonly Dictionary<int, LootPool> LootPools = new()
    {
        [1] = new(
            [
                (PowerMiddle, 5), (PowerSpecial, 10), (FragGrenade, 5), (StormGrenade, 10), (HpMiddle, 5), (HpLarge, 10),
                (Shield, 10), (Doping, 5), (NuclearCocacola, 10), (Pacemaker, 10), (Defibrilator, 5),
            ],
            FurtherItemPercents: [80]),
        [2] = new(
            [(PowerSpecial, 20), (StormGrenade, 15), (HpLarge, 20), (NuclearCocacola, 10), (Shield, 10), (Defibrilator, 15)],
            FurtherItemPercents: [80, 40]),
    };

    /// <summary>Draws the loot of a boss map's stage: one to three different items.</summary>
    public static List<KeyValuePair<int, int>> GetMap3_Type_Reward(int mode)
    {
        if (!LootPools.TryGetValue(mode, out var table))
            return [new((int)PowerSmall, 1)];

        var pool = table.Entries.Select(entry => KeyValuePair.Create((int)entry.Item, entry.Weight)).ToList();
        List<KeyValuePair<int, int>> loot = [TakeGift(pool)];
        foreach (var percent in table.FurtherItemPercents)
        {
            if (Rng.Range(0, 100) >= percent)
                break;
            loot.Add(TakeGift(pool));
        }

        return loot;
    }

    /// <summary>Picks an index by weights out of 100; what the weights leave over goes to the first entry.</summary>
    public static int RandomGift(List<KeyValuePair<int, int>> pool)
    {
        var index = Math.Max(0, IndexByWeight(pool.Select(entry => entry.Value), Rng.Range(0, 100)));
        var isOverLimit = pool[index].Key == CrystalKey && GameApp.Profile.everyDayCrystalLootTotalCount >= DailyCrystalLootLimit;
        return isOverLimit ? Rng.Range(0, index) : index;
    }

    /// <summary>Picks a count from 1 upwards, by as many of the weights as the stage allows.</summary>
    public int RandomCount(int[] counters)
    {
        var weights = counters.Take(Director.PointsIndex switch
        {
            2 or 3 or 4 => Director.PointsIndex,
            Constant.SURVIVALMODE_MAPINDEX or Constant.SURVIVALMODE_MAP2INDEX => 5,
            _ => 0,
        });
        return Math.Max(0, IndexByWeight(weights, Rng.Range(0, weights.Sum()))) + 1;
    }

    private static KeyValuePair<int, int> TakeGift(List<KeyValuePair<int, int>> pool)
    {
        var index = RandomGift(pool);
        var key = pool[index].Key;
        pool.RemoveAt(index);
        return new(key, 1);
    }

    private static int IndexByWeight(IEnumerable<int> weights, int roll)
    {
        foreach (var (index, weight) in weights.Index())
        {
            roll -= weight;
            if (roll < 0)
                return index;
        }

        return -1;
    }

    /// <param name="FurtherItemPercents">The chance of a second item, then of a third.</param>
    private sealed record LootPool((ItemType Item, int Weight)[] Entries, int[] FurtherItemPercents);
}
