using Grimvale.Desktop;

namespace Grimvale.Workbench;

/// <summary>
/// Makes the takes of the snapshot set through the real renderer, one after another in one hidden window, and holds each
/// picture to its reference, or keeps it to write it anew. A take that throws or meets a defect fails every picture it
/// owes, and so does a picture that its take never made.
/// </summary>
internal sealed class SnapshotRun(ReferencePictures references, Action<string> say)
{
    /// <summary>Names that the window tour gives its pictures, whose references live in the same folder.</summary>
    public const string WindowPrefix = "window-";

    /// <summary>Also writes every picture made, lossless, into this folder.</summary>
    public string? PictureFolder { get; init; }

    /// <summary>Prints the largest figures by which each picture that holds differs from its reference.</summary>
    public bool SaysFigures { get; init; }

    private ReferencePictures References => references;

    private void Say(string line) => say(line);

    /// <summary>Whether a reference belongs to this set rather than to the window tour or to a picture that a script holds.</summary>
    public static bool Owns(string name) =>
        !name.StartsWith(WindowPrefix, StringComparison.Ordinal) && !name.StartsWith(PictureVerb.Prefix, StringComparison.Ordinal);

    /// <summary>Runs the takes for the wanted names; with <paramref name="all"/>, a reference of no shot fails too.</summary>
    public bool Run(IReadOnlyList<SnapshotTake> takes, Func<string, bool> wanted, bool write, bool all)
    {
        var (made, failed, differ) = (0, 0, 0);
        using (var stage = new Stage())
        {
            foreach (var take in takes)
            {
                var owed = take.Pictures.Where(picture => wanted(picture.Name)).ToDictionary(picture => picture.Picture, picture => picture.Name);
                if (owed.Count == 0)
                    continue;

                var picker = new Picker(this, owed);
                var problems = Shoot(stage, take, picker);
                problems.AddRange(owed.Where(picture => !picker.Taken.Contains(picture.Key)).Select(picture => $"{picture.Value} was not made"));
                foreach (var problem in problems)
                    say($"failed: {take.Title}: {problem}");
                (made, failed, differ) = (made + picker.Taken.Count, failed + (problems.Count > 0 ? 1 : 0), differ + picker.Differ);
            }
        }

        if (write)
            return failed == 0 ? Commit(all) : Refuse();

        if (all)
        {
            foreach (var orphan in references.Unheld(Owns))
            {
                say($"failed: the reference {orphan} is of no shot; remove it with the shot that it was of, or with --write.");
                differ++;
            }
        }

        if (differ > 0)
            say("A change that is meant to move a picture writes it anew with `snapshots --only NAME --write`, and its commit says why.");
        say($"snapshots {(failed == 0 && differ == 0 ? "held" : "differ")}: pictures {made} failed takes {failed} differ {differ}");
        return failed == 0 && differ == 0;
    }

    private bool Commit(bool all)
    {
        var moved = references.Commit(failed: false, all ? Owns : null);
        foreach (var line in moved)
            say(line);
        say(moved.Count == 0 ? "snapshots written: nothing moved" : $"snapshots written: {moved.Count} moved");
        return true;
    }

    private bool Refuse()
    {
        say("snapshots: a take failed, so no reference was written.");
        return false;
    }

    private static List<string> Shoot(Stage stage, SnapshotTake take, Picker picker)
    {
        // A renderer's copies of pictures for the screen are fitted to the window and refitted in the background when it
        // changes size, so a take of another size has a renderer of its own, whose copies fit it from the first frame.
        using var own = take.Size == PixelSize.Logical ? null : new SceneRenderer();
        using var gallery = new Gallery(own ?? stage.Renderer, take.Title, take.Size, picker);
        try
        {
            take.Shoot(gallery);
            return gallery.TakeDefects();
        }
        catch (Exception failure)
        {
            return [.. gallery.TakeDefects(), failure.ToString()];
        }
    }

    /// <summary>Holds each picture that a take owes as the section makes it.</summary>
    private sealed class Picker(SnapshotRun run, Dictionary<string, string> owed) : IPicturePicker
    {
        public HashSet<string> Taken { get; } = [];

        public int Differ { get; private set; }

        public bool Wants(string name) => owed.ContainsKey(name) && !Taken.Contains(name);

        public void Take(string name, Bitmap picture)
        {
            Taken.Add(name);
            var snapshot = owed[name];
            if (run.PictureFolder is { } folder)
            {
                Directory.CreateDirectory(folder);
                Pictures.SavePng(ReferenceFormat.Opaque(picture), Path.Combine(folder, snapshot + ".png"));
            }

            if (run.SaysFigures && run.References.Figures(snapshot, picture) is { } figures)
                run.Say($"{snapshot}: {figures}");
            if (run.References.Hold(snapshot, picture) is { } failure)
            {
                run.Say("differs: " + failure);
                Differ++;
            }
        }
    }
}
