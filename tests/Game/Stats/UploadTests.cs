/*
 * Checks which stored days are sent, in what order, and when their files are deleted. Each test
 * writes day files by age, calls Send once, then answers the requests one at a time through the
 * scripted server, where each answer leads on to the next day.
 */
namespace Grimvale.Tests;

public class UploadTests : ProfileTest
{
    private const int Running = 0;
    private const string Accepted = """{"code":0}""";
    private const string Failed = """{"code":7}""";

    private readonly ScriptedServer server = new();

    public UploadTests() => Host.Provide<IDataService>(server);

    /// <summary>
    /// The default of -1 keeps a missing status from being taken for Running, which is 0.
    /// </summary>
    private static bool RequestIsOpen => GameClient.prop.GetInt(GameCollectionInfoManager.StatusKey, -1) == Running;

    private static int[] DaysOnDisk => [.. Enumerable.Range(0, 80).Where(age => Exists(FileOf(age)))];

    [Fact]
    public void EarlierDaysAreSentNewestFirstAndDeletedOnlyWhenAccepted()
    {
        foreach (var age in new[] { 0, 1, 3, 59, 60 })
            Write(FileOf(age), Lines(Samples.Day));
        GameCollectionInfoManager.Instance();
        // Neither creating the manager nor a passing frame opens a request; that takes Send.
        Host.Step();
        Assert.False(RequestIsOpen);

        GameCollectionInfoManager.Instance().Send();
        Answer(Accepted);
        Assert.Equal([0, 3, 59, 60], DaysOnDisk);
        // Age 1 is gone by now, so this answers for age 3, whose file stays. The next answer is
        // for age 59. Today and age 60 are not sent.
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

        // The lock is held only during Send, which must pass over the day it cannot open.
        using (Lock(FileOf(1)))
            GameCollectionInfoManager.Instance().Send();
        // One answer is enough, because only the empty file of age 3 leads to a request.
        Answer(Accepted);

        Assert.False(RequestIsOpen);
        Assert.Equal([1, 2], DaysOnDisk);
    }

    private static string FileOf(int age) => GameCollectionInfo.DayFileName(GameCollectionInfo.CurrentDay() - age);

    private void Answer(string reply)
    {
        Assert.True(RequestIsOpen);
        server.Answer(reply);
    }
}
