using Grimvale.Desktop;

namespace Grimvale.Workbench;

/// <summary>What a section takes its pictures with. Games and studios made here end with the section.</summary>
/// <remarks>With a picker, the pictures that it wants go to it and no others are drawn or saved.</remarks>
internal sealed class Gallery(SceneRenderer renderer, string pathPrefix, PixelSize size, IPicturePicker? picker = null) : IDisposable
{
    private readonly List<GameDriver> drivers = [];

    /// <summary>Starts the real game. Its defects don't stop the pictures, but fail the section at its end.</summary>
    public GameDriver Play(Action<GameState>? setUp = null, int seed = 1, Action<Host>? configure = null) =>
        Keep(GameDriver.Start(setUp, seed, configure));

    /// <summary>A host with nothing in its scene, not even a camera.</summary>
    public GameDriver Empty() => Keep(GameDriver.Empty());

    public Studio Studio() => new(Empty());

    /// <summary>Saves what the current host's cameras see.</summary>
    public void Snap(string name)
    {
        if (picker is null)
            Save(name, Capture(size), $" ({renderer.DrawCalls} draw calls, {renderer.Triangles} triangles)");
        else if (picker.Wants(name))
            picker.Take(name, Capture(size));
    }

    /// <summary>Whether the pictures go to a picker, which wants only some of them.</summary>
    public bool IsPicking => picker is not null;

    /// <summary>Whether the picture of that name is to be made at all.</summary>
    public bool Wants(string name) => picker?.Wants(name) ?? true;

    /// <summary>A picture of any size, with the textures as fine as the gallery's size needs.</summary>
    public Bitmap Capture(PixelSize pictureSize)
    {
        renderer.FitTo(size);
        return renderer.Capture(Host.Current, pictureSize);
    }

    public void Save(string name, Bitmap picture, string remark = "")
    {
        if (picker is not null)
        {
            if (picker.Wants(name))
                picker.Take(name, picture);
            return;
        }

        var path = $"{pathPrefix}-{name}.png";
        Pictures.SavePng(picture, path);
        Console.WriteLine(path + remark);
    }

    /// <summary>Begins a grid of captioned pictures, which is saved when it is disposed.</summary>
    public ContactSheet Sheet(string name, int columns = 4, int tileWidth = 360, int tileHeight = 360) =>
        new(this, name, columns, new PixelSize(tileWidth, tileHeight));

    /// <summary>One close-up of each template, some seconds after it was created.</summary>
    public void Lineup(
        string name, IEnumerable<string> templates, int columns = 4, float pitch = 20f, float yaw = 25f, float seconds = 0f)
    {
        using var sheet = Sheet(name, columns);
        var studio = Studio();
        foreach (var template in templates)
        {
            studio.Clear().Place(template);
            studio.Wait(seconds).Frame(pitch, yaw, sheet.Aspect);
            sheet.Add($"{Path.GetFileName(template)} ({studio.Triangles})");
        }
    }

    /// <summary>A row of moments for each of the named clips of a template, or for all of its clips.</summary>
    public void Poses(
        string name, string template, IEnumerable<string>? clips = null, int moments = 6, float pitch = 15f, float yaw = 50f)
    {
        using var sheet = Sheet(name, moments, tileWidth: 240, tileHeight: 240);
        var studio = Studio();
        var player = studio.Place(template).GetComponentInChildren<AnimationPlayer>()!;
        studio.Frame(pitch, yaw, sheet.Aspect, margin: 1.4f);
        foreach (var clip in clips ?? player.Clips.Select(clip => clip.Name))
        {
            for (var moment = 0; moment < moments; moment++)
            {
                var time = player[clip]!.Length * moment / (moments - 0.99f);
                player.Pose(clip, time);
                sheet.Add($"{clip} {time:0.00}");
            }
        }
    }

    public List<string> TakeDefects() => [.. drivers.SelectMany(driver => driver.Host.Log.TakeDefects()).Distinct()];

    public void Dispose() => drivers.ForEach(driver => driver.Dispose());

    private GameDriver Keep(GameDriver driver)
    {
        driver.ToleratesDefects = true;
        drivers.Add(driver);
        return driver;
    }
}
