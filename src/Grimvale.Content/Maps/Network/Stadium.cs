using static Grimvale.Content.Props;

namespace Grimvale.Content;

/// <summary>The boss rush's scene.</summary>
internal sealed class Stadium : BattleMap
{
    private static readonly Site[] Starts = [.. Enumerable.Range(0, 12).Select(i => new Site(i % 4 * 2 - 3, -7 - i / 4 * 2))];

    protected override int Number => 18;

    protected override MapBuilder Describe() => new MapBuilder((-24, -17, 24, 17), Paving.Grass(0x4C7C40), Mood.Dusk)
        .Network(Starts, Starts[..8], [(0, 9), (-10, 9), (10, 9), (-18, 4), (18, 4), (-20, -10), (20, -10), (0, 14)])
        .Enclose(BrickWall(0x9C5844, 2.6), south: WireFence(1.2)).Put(Crates(), (-6, 4), (6, 4));
}
