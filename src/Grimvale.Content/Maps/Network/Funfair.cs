using static Grimvale.Content.Props;

namespace Grimvale.Content;

/// <summary>A death-match scene.</summary>
internal sealed class Funfair : DeathMatchMap
{
    protected override int Number => 17;

    protected override MapBuilder Describe() => Arena(Paving.Asphalt(0x585A64), Mood.Dusk)
        .Enclose(BrickWall(0x9C5844, 2.6), south: WireFence(1.2)).Put(Crates(), (-6, 4), (6, 4));
}
