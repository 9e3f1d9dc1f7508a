/*
 * Photographs the enemies in three ways: a lineup of templates, a sheet of portraits, and two
 * crowds seen from the battle camera. CommonLooks supplies models to both the portraits and the
 * first crowd, while Models picks types by their place in EnemyType, so the order of that enum
 * decides who appears where.
 */
namespace Grimvale.Workbench;

/// <summary>Every enemy close up, in each of its looks, as the pages show it, and from the battle camera.</summary>
internal sealed class BestiarySection : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        gallery.Lineup("all", [.. Bestiary.Types.Select(Bestiary.PathOf), Bestiary.PodPath], columns: 5, pitch: 25f, seconds: 0.3f);
        ShootPortraits(gallery);
        ShootCrowd(gallery, "common", [.. CommonLooks(), .. Models(type => type is > EnemyType.E_SWAT and < EnemyType.E_LASER)], 6, 2.8f);
        ShootCrowd(gallery, "large", [.. Models(type => type >= EnemyType.E_LASER)], 4, 4.4f);
    }

    private static IEnumerable<SceneObject> Models(Func<EnemyType, bool> wanted) =>
        Bestiary.Types.Where(wanted).Select(type => EnemyPictures.Model(type));

    /// <summary>
    /// Yields one model per look: three Usual and two Ward looks give five. Types without
    /// EnemyLooks are left out.
    /// </summary>
    private static IEnumerable<SceneObject> CommonLooks() =>
        from type in Bestiary.Types
        let looks = GameDriver.Catalog.Get<SceneObject>(Bestiary.PathOf(type)).GetComponent<EnemyLooks>()
        where looks is not null
        from second in (bool[])[false, true]
        from look in Enumerable.Range(0, (second ? looks.Ward : looks.Usual).Length)
        select EnemyPictures.Model(type, second, look);

    private static void ShootPortraits(Gallery gallery)
    {
        using var sheet = gallery.Sheet("portraits", columns: 6, tileWidth: 300, tileHeight: 300);
        foreach (var model in CommonLooks())
            sheet.Add(model.Name, IconRenderer.Render(model, new Shot(150, 150) { Turn = -20, Outline = 1 }));
        foreach (var type in Bestiary.Types.Where(type => type > EnemyType.E_SWAT))
            sheet.Add(type.ToString(), EnemyPictures.Portrait(type, 150, 150).Pixels);
    }

    private static void ShootCrowd(Gallery gallery, string name, List<SceneObject> models, int columns, float spacing)
    {
        var studio = gallery.Studio();
        foreach (var (index, model) in models.Index())
        {
            // Portraits use CommonLooks too, so the shadow is switched on only here.
            model.Find(Costume.ShadowName)!.Active = true;
            // Centres each row: six columns at 2.8 run from -7 to 7. Yaw varies from 150 to 209
            // degrees; index 5 gets 150 + 65 % 60 = 155.
            studio.Place(model, (index % columns - (columns - 1) / 2f) * spacing, (index / columns - 1) * spacing, 150f + index * 13 % 60);
        }

        studio.Wait(0.4f).LookAsInBattle();
        gallery.Snap(name);
    }
}
