using static Grimvale.Content.Props;

namespace Grimvale.Content;

/// <summary>A survival scene of Central Hospital.</summary>
internal sealed class Morgue : BattleMap
{
    protected override int Number => 13;

    protected override MapBuilder Describe() => new MapBuilder((-20, -17, 20, 17), Paving.Asphalt(0x585A64), Mood.Dusk)
        .Survival((-17, 0), (17, 0))
        .Enclose(BrickWall(0x9C5844, 2.6), south: WireFence(1.2)).Put(Crates(), (-6, 4), (6, 4));
}
