/*
 * Turns the gallery command into PNG files, one chosen section after another. Describe builds the
 * command, whose action hands the selected sections, the folder and the size to Run. Run gives
 * each section its own Gallery on one shared renderer, and Shoot returns that section's problems
 * as text, so a section that throws does not stop the next.
 */
using System.CommandLine;
using System.Text.Json;
using Grimvale.Desktop;

namespace Grimvale.Workbench;

/// <summary>Writes the pictures of the gallery's sections.</summary>
internal sealed class GalleryVerb : IVerb
{
    public Command Describe()
    {
        var folder = new Option<string>("--out") { Description = "The folder for the pictures.", HelpName = "DIR", Required = true };
        var only = NameFilter.NewOption("sections");
        var size = PixelSize.NewOption("--size", "The size of a screenshot.");
        var command = new Command("gallery", "Write PNGs of pages, maps and models through the real renderer.") { folder, only, size };
        command.SetAction(given =>
            Run(NameFilter.Select<IGallerySection>(given.GetValue(only)), given.GetRequiredValue(folder), given.GetValue(size)));
        return command;
    }

    private static int Run(List<IGallerySection> sections, string folder, PixelSize size)
    {
        Directory.CreateDirectory(folder);
        using var stage = new Stage();
        var failures = 0;
        foreach (var section in sections)
        {
            // EnemyAttacksSection becomes enemy-attacks, so its sheet named kinds is saved as
            // enemy-attacks-kinds.png.
            var name = JsonNamingPolicy.KebabCaseLower.ConvertName(section.GetType().Name.Replace("Section", ""));
            using var gallery = new Gallery(stage.Renderer, Path.Combine(folder, name), size);
            foreach (var problem in Shoot(section, gallery))
            {
                failures++;
                Console.Error.WriteLine($"{name}: {problem}");
            }
        }

        return failures == 0 ? 0 : 1;
    }

    private static List<string> Shoot(IGallerySection section, Gallery gallery)
    {
        try
        {
            section.Shoot(gallery);
            return gallery.TakeDefects();
        }
        catch (Exception failure)
        {
            // Defects logged before the exception are listed ahead of it; they have to be read
            // before Run disposes the gallery.
            return [.. gallery.TakeDefects(), failure.ToString()];
        }
    }
}
