/*
 * Checks how TourRecord saves a tour's battle figures as text, reads them back and compares them
 * with a later run. Each case goes through a real file in the temp folder, filled either by Write
 * or by hand, and Read then gives a record or throws InvalidDataException. The expected sentences
 * are pinned word for word, and in order where Differences is checked.
 */
namespace Grimvale.Tests;

public sealed class TourRecordTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so the Guid gives each its own file and no case
    /// sees another's rows.
    /// </summary>
    private readonly string path = Path.Combine(Path.GetTempPath(), $"tour-record-{Guid.NewGuid():N}.txt");

    public void Dispose() => File.Delete(path);

    private static BattleReport Battle(int kills, float health = 0.984f) =>
        new(new(4, 1), Won: true, Seconds: 35.72f, Kills: kills, Stars: 0, Health: health, Errors: 0) { Takings = 8155, Waves = 2 };

    [Fact]
    public void ABattleThatPlaysOtherwiseIsNamedWithTheFigureAndBothValues()
    {
        TourRecord.Write(path, [("Map04", Battle(15)), ("Map05", Battle(35)), ("Map06", Battle(9))]);
        var record = TourRecord.Read(path);
        // No differences here means that figures such as 35.72 seconds and 0.984 health survive
        // the trip through text.
        Assert.Empty(record.Differences([("Map04", Battle(15)), ("Map05", Battle(35)), ("Map06", Battle(9))]));

        // A battle that got stuck has no figures, but its failure is told by the run itself.
        Assert.Equal(
            [
                "Map04 kills is 16, and 15 in the record",
                "Map05 health is 99.0, and 98.4 in the record",
                "Map07 is not in the record",
                "Map06 of the record was not played",
            ],
            record.Differences([("Map04", Battle(16)), ("Map05", Battle(35, health: 0.99f)), ("Map07", null)]));
    }

    [Theory]
    [InlineData("Map04 result won kills", "line 2, is not a battle")]
    [InlineData("Map04 result won  kills 3", "line 2, is not a battle")]
    [InlineData("Map04 kills 3\nMap04 kills 4", "line 3, names Map04 again")]
    public void ARecordThatCannotBeReadSaysWhere(string lines, string said)
    {
        File.WriteAllText(path, "# heading\n" + lines + "\n");
        Assert.Contains(said, Assert.Throws<InvalidDataException>(() => TourRecord.Read(path)).Message);
    }

    [Fact]
    public void AFigureMissingFromTheRecordOrUnknownToTheTourIsNamed()
    {
        // Health stands in the file as a percentage, so 98.4 matches the report's 0.984.
        File.WriteAllText(path, "Map04 result won kills 15 health 98.4 seconds 35.72 takings 8155 stars 0 luck 7\n");
        Assert.Equal(
            ["Map04 has no waves in the record, and it is 2 now", "Map04 has a figure luck in the record that the tour does not keep"],
            TourRecord.Read(path).Differences([("Map04", Battle(15))]));
    }
}
