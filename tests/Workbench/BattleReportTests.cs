namespace Grimvale.Tests;

public sealed class BattleReportTests
{
    /// <summary>
    /// Only a story stage has no end but a win, a fall or a surrender: the reactor is lost when its time runs out, and a
    /// survival run ends by its own count.
    /// </summary>
    [Theory]
    [InlineData(7, false, true)]
    [InlineData(7, true, false)]
    [InlineData(MapKinds.Reactor, false, false)]
    [InlineData(Constant.SURVIVALMODE_MAP2INDEX, false, false)]
    public void OnlyAStoryStageLostWhileThePlayerStoodIsAFault(int map, bool won, bool isFault)
    {
        var battle = new BattleReport(new(map, 1), won, Seconds: 90, Kills: 30, Stars: 0, Health: 1, Errors: 0);

        Assert.Equal(isFault ? $"map {map} stage 1 was lost while the player never went down" : null, battle.Fault);
    }
}
