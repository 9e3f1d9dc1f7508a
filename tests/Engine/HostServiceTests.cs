/*
 * Checks the services that a Host offers beside the scene: input, singletons, preferences, the log
 * file and sound. Input is queued by calls and becomes visible with the next Step. Several tests
 * open further hosts on the same or a nested folder. A new Host becomes the current one, so a test
 * that goes on with its own must call MakeCurrent first.
 */
using System.Text.Json;

namespace Grimvale.Tests;

public sealed class HostServiceTests : EngineTest
{
    [Fact]
    public void AClickInsideOneFrameGivesBothPhases_AndAHeldFingerShowsEveryFrame()
    {
        Host.Input.Press(0, new(5, 5));
        Host.Input.Release(0, new(5, 5));
        Host.Input.Press(1, new(9, 9));
        Assert.Equal([TouchPhase.Began, TouchPhase.Began], NextPhases());
        // The release of finger 0 was held back for a frame, so that a reader who looks once a
        // frame sees both phases. By the next call that finger is gone.
        Assert.Equal([TouchPhase.Ended, TouchPhase.Stationary], NextPhases());

        Host.Input.Move(1, new(12, 9));
        Assert.Equal([TouchPhase.Moved], NextPhases());
        Assert.Equal(new Vector2(3, 0), Host.Input.Touches[0].Delta);

        Host.Input.ReleaseAll();
        Assert.Equal([TouchPhase.Ended], NextPhases());
        Assert.Empty(NextPhases());

        // Steps first, since phases change only with a frame, so each call moves the input on by
        // one.
        TouchPhase[] NextPhases()
        {
            Step();
            return [.. Host.Input.Touches.Select(touch => touch.Phase)];
        }
    }

    [Fact]
    public void LosingTheFocusLetsGoOfEveryKeyAndTheMouse_OnceEach()
    {
        Host.Input.Pointer = new(40, 30);
        Host.Input.SetKey(Key.W, true);
        // The mouse button also acts as a finger at the pointer, so it shows up among the touches.
        Host.Input.SetKey(Key.MouseButton, true);
        Step();
        Assert.Equal([TouchPhase.Began], Host.Input.Touches.Select(touch => touch.Phase));

        Host.Input.ReleaseAll();
        Step();
        Assert.False(Host.Input.IsHeld(Key.W));
        Assert.False(Host.Input.IsHeld(Key.MouseButton));
        Assert.True(Host.Input.WasReleased(Key.W));
        Assert.Equal([TouchPhase.Ended], Host.Input.Touches.Select(touch => touch.Phase));

        Step();
        Assert.False(Host.Input.WasReleased(Key.W));
        Assert.Empty(Host.Input.Touches);
    }

    [Fact]
    public void ASingletonBelongsToItsHost_AndIsMadeAnewOnceItsComponentDiesWithTheScene()
    {
        Catalog.AddScene("next", 1, _ => { });
        var first = Host.Singleton(Countdowns.Create);
        using (var other = new Host(new HostOptions(Path.Combine(Folder, "other"), Catalog)))
            Assert.NotSame(first, other.Singleton(Countdowns.Create));

        // The other host became current when it was made, and the static Scene calls below go to
        // the current host.
        Host.MakeCurrent();
        Assert.Same(first, Host.Singleton(Countdowns.Create));
        Scene.Load("next");
        Step();

        Assert.False(first.Exists());
        // Find still returns the dead component, while Singleton notices that it no longer exists
        // and calls Create again.
        Assert.Same(first, Host.Find<Countdowns>());
        Assert.True(Host.Singleton(Countdowns.Create).Exists());
    }

    [Fact]
    public void PreferencesOutliveTheHost_AndAGarbledFileCountsAsEmpty()
    {
        Preferences.Current.SetInt("dark", 7);
        // The first host is still open and has not stepped, so SetInt itself must have brought the
        // value to the disk.
        using (var second = new Host(new HostOptions(Folder, Catalog)))
            Assert.Equal(7, second.Preferences.GetInt("dark"));

        File.WriteAllText(Path.Combine(Folder, "preferences.json"), "{\"dark\":");
        using var third = new Host(new HostOptions(Folder, Catalog));
        Assert.False(third.Preferences.HasKey("dark"));
    }

    /// <summary>
    /// Of a repeated key the last value counts, and a null value becomes an empty string. A file
    /// that is no object of strings counts as empty as a whole.
    /// </summary>
    [Theory]
    [InlineData("{\"a\":\"<é>\",\"a\":\"2\",\"b\":null}", "{\"a\":\"2\",\"b\":\"\"}")]
    [InlineData("null", "{}")]
    [InlineData("{\"a\":3}", "{}")]
    [InlineData("[\"a\"]", "{}")]
    public void PreferencesReadAndWriteTheFileAsTheGeneralSerializerDoes(string file, string kept)
    {
        var path = Path.Combine(Folder, "preferences.json");
        File.WriteAllText(path, file);
        using var host = new Host(new HostOptions(Folder, Catalog));
        host.Preferences.SetString("c", "<\"é\n>");

        var written = File.ReadAllText(path);
        // The text must match the serializer's exactly, including its escapes for the angle
        // brackets, the quote, the accent and the line break. The key "c" sorts after "a" and "b",
        // so appending it keeps the order.
        Assert.Equal(JsonSerializer.Serialize(JsonSerializer.Deserialize<SortedDictionary<string, string>>(kept)!
            .Append(new("c", "<\"é\n>")).ToDictionary()), written);
        using var again = new Host(new HostOptions(Folder, Catalog));
        Assert.Equal("<\"é\n>", again.Preferences.GetString("c"));
    }

    [Fact]
    public void TheLogFileStaysBounded()
    {
        var path = Path.Combine(Folder, "game.log");
        var log = new HostLog(path, Host.Clock);
        for (var i = 0; i < 40; i++)
            log.Write(LogLevel.Message, new string('x', 50_000));

        // Two million characters were written. The sum takes in every file in the folder, so older
        // log files count towards the limit too.
        Assert.InRange(Directory.GetFiles(Folder).Sum(file => new FileInfo(file).Length), 1, 2 * HostLog.MaxFileBytes);
    }

    [Fact]
    public void ASoundResumesAfterAPause_AndOtherwiseRestarts()
    {
        var source = Scene.Create("music").Add(new SoundSource { Clip = new SoundClip("tune", 1f, () => []), PlayOnCreate = true });
        Step(30);
        source.Pause();
        // A second of pause, as long as the whole clip, must not move the position from the 0.5
        // seconds played before it.
        Step(60);
        source.Play();
        Assert.Equal(0.5f, source.Position, 0.001f);

        source.Play();
        Assert.Equal(0f, source.Position);
        // One frame more than the clip's second, counted from the restart.
        Step(61);
        Assert.False(source.IsPlaying);
    }

    private sealed class Countdowns : Component
    {
        /// <summary>
        /// The object does not survive a load, which the singleton test relies on to have it die.
        /// </summary>
        public static Countdowns Create() => Scene.Create(nameof(Countdowns)).AddComponent<Countdowns>();
    }
}
