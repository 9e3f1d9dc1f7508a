namespace Grimvale.Content;

/// <summary>Paints the banners that announce achievements and rewards, and makes the toast.</summary>
internal sealed class BannerArt : IContentModule
{
    public void Register(ResourceCatalog catalog)
    {
        catalog.AddAtlas(BannerAtlas.Sheet, sheet =>
        {
            sheet.Paint(BannerAtlas.Achievement, Banner(Kit.Symbol(Icon.Cup, Tone.Cash), Tone.Amber));
            sheet.Paint(BannerAtlas.Voltgems, Banner(Kit.Voltgem(), Tone.Voltgem));
            sheet.Paint(BannerAtlas.Cash, Banner(Kit.Cash(), Tone.Cash));
            sheet.Paint(BannerAtlas.Toast, Banner(Kit.Symbol(Icon.Video, Tone.Silver), Tone.Danger));
        });

        // The fonts cover Latin-1 only, so Chinese devices get the English words too.
        var messages = new HalvexTextTip.MsgConfig("No internet connection.", "No video is ready. Try again soon.");
        catalog.AddTemplate(HalvexTextTip.Template,
            root => root.Add(new HalvexTextTip { MsgConfigEn = messages, MsgConfigCn = messages }));
    }

    private static Art Banner(Art emblem, Tone tone) =>
        Kit.Plate() + Kit.Well().Inset(66, 10, 8, 10) + Kit.Glow(tone.Base.Alpha(0.7f)).At(3, 2, 62, 60)
        + Kit.Rays(tone.Light.Alpha(0.6f)).At(6, 4, 56, 56) + emblem.Shadowed().At(13, 11, 42, 42);
}
