using System.CommandLine;

namespace Grimvale.Workbench;

/// <summary>
/// Holds a picture that a script read from a window of the game, such as the notice of a refused start, to its reference
/// among the snapshots', or writes the reference anew: one comparison and one folder for every picture held.
/// </summary>
internal sealed class PictureVerb : IVerb
{
    /// <summary>What the names of such pictures begin with, so that the snapshot set does not take their references for its own.</summary>
    public const string Prefix = "notice-";

    private readonly Argument<string> name = new("name") { Description = $"The reference's name, which begins with {Prefix}." };
    private readonly Argument<FileInfo> file = new("file") { Description = "The picture, as a PNG file." };
    private readonly Option<bool> write = new("--write") { Description = "Write the reference anew where the picture moved." };
    private readonly Option<string?> output = new("--out") { Description = "Where a failure's pictures go; artifacts/snapshots by default.", HelpName = "DIR" };

    public Command Describe()
    {
        var command = new Command("picture", "Hold a picture of a window, read by a script, to its reference, or write the reference anew.")
        {
            name, file, write, output,
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult given)
    {
        var (reference, path, writes) = (given.GetRequiredValue(name), given.GetRequiredValue(file), given.GetValue(write));
        if (!reference.StartsWith(Prefix, StringComparison.Ordinal))
            throw new Desktop.StartupException($"A picture held from a file has a name that begins with {Prefix}; '{reference}' does not.");

        Bitmap picture;
        try
        {
            picture = ReferenceFormat.Decode(File.ReadAllBytes(path.FullName));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            throw new Desktop.StartupException($"The picture '{path.FullName}' can't be read: {failure.Message}");
        }

        var pictures = new ReferencePictures(writes, given.GetValue(output));
        if (pictures.Hold(reference, picture) is { } difference)
        {
            Console.WriteLine("differs: " + difference);
            Console.WriteLine("A change that is meant to move it writes it anew with --write, and its commit says why.");
            return 1;
        }

        if (writes)
        {
            var moved = pictures.Commit(failed: false);
            Console.WriteLine(moved.Count == 0 ? $"{reference}: nothing moved" : string.Join('\n', moved));
        }

        return 0;
    }
}
