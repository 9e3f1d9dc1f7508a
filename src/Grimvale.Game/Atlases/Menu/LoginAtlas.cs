namespace Grimvale.Game;

/// <summary>The login choice screen, and the advert that the map page shows for a sibling game.</summary>
public static class LoginAtlas
{
    public static readonly Sheet Sheet = new("Grimvale/UI/Materials/GameLoginUI");

    public static readonly Cell AdvertFrame = Sheet.Add(849, 512);
    public static readonly Cell Advert = Sheet.Add(797, 435);
    public static readonly Cell Panel = Sheet.Add(518, 307);
    public static readonly ButtonCells GameCenter = Sheet.AddButton(109, 108);
    public static readonly ButtonCells LocalGame = Sheet.AddButton(109, 108);
}
