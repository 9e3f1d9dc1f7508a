/*
 * Dresses heroes in each suit and pictures them as close-up sheets, as one group seen from above
 * and as icons. CloseUps and the group picture both go through Place, which puts a hero in the
 * studio, dresses it and attaches the suit's effects. One studio serves them all, so it is cleared
 * before each new scene.
 */
using static Grimvale.Game.Avatar;

namespace Grimvale.Workbench;

/// <summary>Every suit, with its effects: from the front, from behind, transmogrified, from the battle camera and as icons.</summary>
internal sealed class SuitsSection : IGallerySection
{
    private const int Columns = 7;

    private static readonly AvatarSuiteType[] Suites = Enum.GetValues<AvatarSuiteType>();

    public void Shoot(Gallery gallery)
    {
        var studio = gallery.Studio();
        CloseUps(gallery, studio, "front", yaw: 155f);
        CloseUps(gallery, studio, "back", yaw: 30f);
        CloseUps(gallery, studio, "transmogrified", yaw: 205f, transmogrified: true);

        studio.Clear();
        // Fills rows of seven, 2.1 apart: suit 8 is at column 1 of row 1, so x = -4.2 and z = 0.9.
        // Each suit is turned 50 degrees further than the last, to show different sides.
        foreach (var (index, suite) in Suites.Index())
            Place(studio, suite, (index % Columns - 3) * 2.1f, 3f - index / Columns * 2.1f, yaw: 150f + index * 50f);
        studio.Wait(1.5f).Look(Vector3.Zero, distance: 14f, pitch: 55f, fieldOfView: 45f);
        gallery.Snap("battle");

        using var icons = gallery.Sheet("icons", columns: 12, tileWidth: 150, tileHeight: 150);
        foreach (var suite in Suites)
        {
            foreach (var part in Enum.GetValues<AvatarType>())
                icons.Add($"{suite} {part}", HeroPictures.Piece(suite, part, 75, 75).Pixels);
            icons.Add($"{suite}", HeroPictures.Portrait(suite, 75, 75).Pixels);
        }
    }

    private static void CloseUps(Gallery gallery, Studio studio, string name, float yaw, bool transmogrified = false)
    {
        using var sheet = gallery.Sheet(name, Columns, tileWidth: 280, tileHeight: 330);
        foreach (var suite in Suites)
        {
            Place(studio.Clear(), suite, 0f, 0f, yaw, transmogrified);
            // Counted before the wait, so whatever the effects give off during it is not in the
            // caption's number.
            var triangles = studio.Triangles;
            studio.Wait(1.5f).Look(Vector3.Up * 1.3f, distance: 5.6f, pitch: 10f);
            sheet.Add($"{suite} ({triangles})");
        }
    }

    /// <summary>
    /// The transmogrified flag changes only the costume's looks; the effects are attached from the
    /// same two pieces either way.
    /// </summary>
    private static void Place(Studio studio, AvatarSuiteType suite, float x, float z, float yaw, bool transmogrified = false)
    {
        var hero = studio.Place(HeroContent.PlayerPath, x, z, yaw, y: 0.1f);
        Avatar[] pieces = [new(suite, AvatarType.Head), new(suite, AvatarType.Body)];
        Costume.Dress(hero, pieces.Select(piece => new AvatarLook(piece, transmogrified)));
        SuitEffects.Attach(hero, pieces);
    }
}
