/*
 * Sets up the unlock banner on one shared page with three texts in turn, then the toast, and adds
 * all four to one sheet. The adverts need no game: their poster and badge are joined and rendered
 * straight to images.
 */
namespace Grimvale.Workbench;

/// <summary>The achievement and reward banners, the toast and the adverts.</summary>
internal sealed class BannersSection : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        var game = gallery.Empty();
        // Ids run from 1 to Count. A missing entry counts as an empty name, so the search for the
        // longest name still works.
        var names = Enumerable.Range(1, GameCenterArchievements.Count)
            .Select(n => GameApp.Tables.GetGCArchievementCfg(GameCenterArchievements.Id(n))?.name ?? "");
        var page = Scene.Create("Page").AddPageManager(null);
        using var sheet = gallery.Sheet("all", columns: 2, tileWidth: 720, tileHeight: 480);
        foreach (var text in (string[])[names.MaxBy(name => name.Length)!, "+3 voltgems", "+200 Cash"])
        {
            page.With(new GameCenterUnlockOneViewControl()).SetupGameCenterUnlockUI(true, page, text);
            game.Wait(1);
            sheet.Add(text);
            game.Wait(3);
        }

        HalvexTextTip.Instance.Show(HalvexTextTip.MsgName.RewardedAdNotReady);
        game.Wait(1);
        sheet.Add("toast");

        foreach (var (index, advert) in new[] { Advert.Raptorian, Advert.CorsairCove, Advert.MoonBlade }.Index())
        {
            // The badge starts at 810, past the 797-wide poster, and ends at 810 + 130 = 940, the
            // width rendered below.
            var both = advert.Poster.At(0, 0, 797, 435) + advert.Badge.At(810, 0, 130, 130);
            gallery.Save($"advert{index + 1}", Raster.Render(both, 940, 435, 1));
        }
    }
}
