namespace Grimvale.Tests;

public class UploadTests : ProfileTest
{
    private const int Running = 0;
    private const int Accepted = 1;
    private const int Failed = 2;

    private static bool RequestIsOpen => GameClient.prop.GetInt(GameCollectionInfoManager.StatusKey, -1) == Running;

    private static int[] DaysOnDisk => [.. Enumerable.Range(0, 80).Where(age => Exists(FileOf(age)))];

    [Fact]
    public void EarlierDaysAreSentNewestFirstAndDeletedOnlyWhenAccepted()
    {
        foreach (var age in new[] { 0, 1, 3, 59, 60 })
            Write(FileOf(age), Lines(Samples.Day));
        GameCollectionInfoManager.Instance();
        Host.Step();
        Assert.False(RequestIsOpen);

        GameCollectionInfoManager.Instance().Send();
        Answer(Accepted);
        Assert.Equal([0, 3, 59, 60], DaysOnDisk);
        Answer(Failed);
        Answer(Accepted);

        Assert.False(RequestIsOpen);
        Assert.Equal([0, 3, 60], DaysOnDisk);
    }

    [Fact]
    public void AnUnreadableDayIsKeptWhileAnEmptyOneIsSent()
    {
        Write(FileOf(1), Lines(Samples.Day));
        Write(FileOf(2), "\0\0\0");
        Write(FileOf(3), "");

        using (Lock(FileOf(1)))
            GameCollectionInfoManager.Instance().Send();
        Answer(Accepted);

        Assert.False(RequestIsOpen);
        Assert.Equal([1, 2], DaysOnDisk);
    }

    private static string FileOf(int age) => GameCollectionInfo.DayFileName(GameCollectionInfo.CurrentDay() - age);

    /// <summary>Ends the open request as the server client would.</summary>
    private void Answer(int status)
    {
        Assert.True(RequestIsOpen);
        GameClient.prop.SetProp(GameCollectionInfoManager.StatusKey, status);
        Host.Step();
    }
}
