/*
 * Paints the login sheet in one callback: a panel with a divider, two card buttons that differ in
 * their symbol, and the advert's frame and poster.
 */
namespace Grimvale.Content;

/// <summary>Paints the login choice screen and the full-page advert.</summary>
internal sealed class LoginArt : IContentModule
{
    public void Register(ResourceCatalog catalog) => catalog.AddAtlas(LoginAtlas.Sheet, sheet =>
    {
        // Arts joined by + are drawn from left to right, so the divider lies over the panel.
        sheet.Paint(LoginAtlas.Panel, Kit.Panel() + Kit.Divider(Ink.Amber).At(70, 68, 378, 4));
        sheet.Paint(LoginAtlas.GameCenter, Kit.CardButton(Kit.Symbol(Icon.Globe, Tone.Voltgem).Inset(18), Tone.Amber));
        sheet.Paint(LoginAtlas.LocalGame, Kit.CardButton(Kit.Symbol(Icon.Home).Inset(18), Tone.Amber));
        sheet.Paint(LoginAtlas.AdvertFrame, Kit.Panel());
        sheet.Paint(LoginAtlas.Advert, Kit.Framed(Advert.Raptorian.Poster).Inset(0, 0, 6, 6));
    });
}
