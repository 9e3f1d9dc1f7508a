/*
 * Photographs the enemies as a lineup of templates, a sheet of portraits, and two crowds seen from
 * the battle camera. The portraits and the first crowd both draw on CommonLooks, but only the
 * crowds ask for shadows. Ranges of EnemyType sort the other models into crowds, so reordering
 * that enum changes the pictures.
 */
namespace Grimvale.Workbench;

/// <summary>Every enemy close up, in each of its looks, as the pages show it, and from the battle camera.</summary>
internal sealed class BestiarySection : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        gallery.Lineup("all", [.. Bestiary.Types.Select(Bestiary.PathOf), Bestiary.PodPath], columns: 5, pitch: 25f, seconds: 0.3f);
        ShootPortraits(gallery);
        // Both bounds are exclusive: E_LASER itself belongs to the large crowd below.
        var mutants = Models(type => type is > EnemyType.E_SWAT and < EnemyType.E_LASER);
        ShootCrowd(gallery, "common", [.. CommonLooks(withShadow: true), .. mutants], columns: 6, spacing: 2.8f);
        ShootCrowd(gallery, "large", [.. Models(type => type >= EnemyType.E_LASER)], columns: 4, spacing: 4.4f);
    }

    private static IEnumerable<SceneObject> Models(Func<EnemyType, bool> wanted) =>
        Bestiary.Types.Where(wanted).Select(type => EnemyPictures.Model(type, withShadow: true));

    /// <summary>
    /// The query is lazy and makes its models anew on each enumeration, so the portraits and the
    /// crowd do not share them.
    /// </summary>
    private static IEnumerable<SceneObject> CommonLooks(bool withShadow) =>
        from type in Bestiary.Types
        let looks = GameDriver.Catalog.Get<SceneObject>(Bestiary.PathOf(type)).GetComponent<EnemyLooks>()
        where looks is not null
        from second in (bool[])[false, true]
        from look in Enumerable.Range(0, (second ? looks.Ward : looks.Usual).Length)
        select EnemyPictures.Model(type, second, look, withShadow);

    private static void ShootPortraits(Gallery gallery)
    {
        using var sheet = gallery.Sheet("portraits", columns: 6, tileWidth: 300, tileHeight: 300);
        // Pictures are requested at 150 by 150 and enlarged to fit the 300-pixel tiles.
        foreach (var model in CommonLooks(withShadow: false))
            sheet.Add(model.Name, IconRenderer.Render(model, new Shot(150, 150) { Turn = -20, Outline = 1 }));
        foreach (var type in Bestiary.Types.Where(type => type > EnemyType.E_SWAT))
            sheet.Add(type.ToString(), EnemyPictures.Portrait(type, 150, 150).Pixels);
    }

    private static void ShootCrowd(Gallery gallery, string name, List<SceneObject> models, int columns, float spacing)
    {
        var studio = gallery.Studio();
        foreach (var (index, model) in models.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            // With six columns at 2.8, index 7 is row 1, column 1, and lands at (-4.2, 0) with yaw
            // 150 + 91 % 60 = 181.
            studio.Place(model, (column - (columns - 1) / 2f) * spacing, (row - 1) * spacing, yaw: 150f + index * 13 % 60);
        }

        studio.Wait(0.4f).LookAsInBattle();
        gallery.Snap(name);
    }
}
