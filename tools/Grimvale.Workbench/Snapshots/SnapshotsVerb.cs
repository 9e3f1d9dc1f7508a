/*
 * Turns the options of the `snapshots` command into one run over the snapshot set. Describe
 * registers the options and hands Run to the parser as the action; Run reads their values back
 * through the same option fields. It filters the set by name, then either prints the names or
 * gives ReferencePictures and SnapshotRun the work, whose result becomes the exit code.
 */
using System.CommandLine;

namespace Grimvale.Workbench;

/// <summary>Draws the snapshot set through the real renderer and holds each picture to its reference, or writes the references anew.</summary>
internal sealed class SnapshotsVerb : IVerb
{
    private readonly Option<string> only = new("--only") { Description = "Draw only the pictures whose name contains TEXT (A,B for several).", HelpName = "TEXT" };
    private readonly Option<bool> write = new("--write") { Description = "Write the references of the pictures drawn anew where they moved, if no take failed." };
    private readonly Option<bool> list = new("--list") { Description = "Name the pictures, and draw none." };
    private readonly Option<string?> output = new("--out") { Description = "Where a failure's pictures go; artifacts/snapshots by default.", HelpName = "DIR" };
    private readonly Option<string?> references = new("--references") { Description = "The folder of the references; the repository's by default.", HelpName = "DIR" };
    private readonly Option<string?> pictures = new("--pictures") { Description = "Also write every picture drawn, lossless, into this folder.", HelpName = "DIR" };
    private readonly Option<bool> figures = new("--figures") { Description = "Print by how much each picture differs from its reference, also where it holds." };

    public Command Describe()
    {
        var command = new Command("snapshots", "Draw the set of pictures through the real renderer, and fail where one differs from its reference.")
        {
            only, write, list, output, references, pictures, figures,
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult given)
    {
        var takes = SnapshotSet.All();
        // Null means no filter, while a value of commas alone leaves an empty array, which matches
        // no name and so ends in the exception below.
        var parts = given.GetValue(only)?.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        // One matching part is enough: `shop,HUD` takes page-shop, battle-hud and
        // battle-network-hud.
        bool Wanted(string name) => parts is null || parts.Any(part => name.Contains(part, StringComparison.OrdinalIgnoreCase));
        var names = takes.SelectMany(take => take.Pictures).Select(picture => picture.Name).Where(Wanted).ToList();
        if (names.Count == 0)
            throw new Desktop.StartupException($"No picture of the set matches '{given.GetValue(only)}'; `snapshots --list` names them.");
        if (given.GetValue(list))
        {
            names.ForEach(Console.WriteLine);
            return 0;
        }

        // The write flag here must equal the one given to Run below, since Commit throws unless
        // the pictures were kept for writing.
        var held = new ReferencePictures(given.GetValue(write), given.GetValue(output), given.GetValue(references));
        var run = new SnapshotRun(held, Console.WriteLine) { PictureFolder = given.GetValue(pictures), SaysFigures = given.GetValue(figures) };
        // Only an unfiltered run may judge references without a picture, which it reports as
        // failures or, when writing, deletes; after `--only` the references of undrawn pictures
        // would count among them.
        return run.Run(takes, Wanted, given.GetValue(write), all: parts is null) ? 0 : 1;
    }
}
