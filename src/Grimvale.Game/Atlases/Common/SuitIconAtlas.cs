/*
 * Keeps three cells for each suit, its head, body and portrait, in one table indexed by the
 * numeric value of the suit. The table is filled once, when the class initializes: each row calls
 * Suit, which adds the head and body to one sheet and the portrait to the other. Of and PortraitOf
 * then only look up a row, after checking that the suit is a defined value, and answer with an
 * empty cell otherwise.
 */
using static Grimvale.Game.Avatar;

namespace Grimvale.Game;

/// <summary>The icons of the suit pieces and, on a sheet of their own, the portraits; each has the size its outline needs.</summary>
public static class SuitIconAtlas
{
    public static readonly Sheet Sheet = new("Grimvale/UI/Materials/AvatarIcons");
    /// <summary>
    /// Like Sheet, has to be declared above Suits, whose initializer adds cells to both.
    /// </summary>
    public static readonly Sheet PortraitSheet = new("Grimvale/UI/Materials/AvatarIconsHead");

    /// <summary>
    /// The position of a row is its key, so the 28 rows must follow the values of AvatarSuiteType
    /// from 0 to 27. Value 3 reads the fourth row, with a head of 127 by 92 and a portrait of 140
    /// by 96. A row moved or inserted shifts the icons of the suits after it, and a defined value
    /// above 27 would pass the check in Of and PortraitOf and then throw.
    /// </summary>
    private static readonly (Cell Head, Cell Body, Cell Portrait)[] Suits =
    [
        Suit(head: (76, 75), body: (117, 91), portrait: (86, 90)), // Driver
        Suit(head: (94, 93), body: (119, 93), portrait: (100, 102)), // Policeman
        Suit(head: (75, 77), body: (124, 98), portrait: (80, 84)), // Surgeon
        Suit(head: (127, 92), body: (117, 92), portrait: (140, 96)), // Cowboy
        Suit(head: (84, 84), body: (118, 91), portrait: (90, 90)), // Hacker
        Suit(head: (88, 88), body: (116, 92), portrait: (92, 98)), // Navy
        Suit(head: (77, 75), body: (119, 103), portrait: (90, 88)), // Ninjalong
        Suit(head: (99, 83), body: (119, 92), portrait: (102, 88)), // Swat
        Suit(head: (131, 81), body: (117, 92), portrait: (138, 88)), // MaskKnight
        Suit(head: (106, 90), body: (117, 93), portrait: (114, 98)), // Gentleman
        Suit(head: (87, 79), body: (116, 97), portrait: (94, 84)), // ZombieAssassin
        Suit(head: (84, 81), body: (117, 92), portrait: (88, 84)), // DeathSquads
        Suit(head: (83, 77), body: (119, 94), portrait: (90, 84)), // Waiter
        Suit(head: (88, 88), body: (118, 93), portrait: (96, 92)), // Mechanic
        Suit(head: (88, 107), body: (117, 96), portrait: (90, 108)), // Gladiator
        Suit(head: (81, 83), body: (117, 95), portrait: (86, 88)), // ViolenceFr
        Suit(head: (75, 77), body: (123, 104), portrait: (80, 84)), // SuperNemesis
        Suit(head: (91, 90), body: (118, 92), portrait: (106, 98)), // EvilClown
        Suit(head: (76, 76), body: (117, 93), portrait: (80, 84)), // X800
        Suit(head: (85, 78), body: (119, 93), portrait: (92, 86)), // ShadowAgents
        Suit(head: (106, 96), body: (122, 97), portrait: (106, 98)), // Pirate
        Suit(head: (110, 98), body: (113, 90), portrait: (110, 98)), // Eskimo
        Suit(head: (82, 74), body: (117, 100), portrait: (86, 78)), // Shinobi
        Suit(head: (89, 79), body: (114, 102), portrait: (90, 80)), // Kunoichi
        Suit(head: (81, 82), body: (122, 116), portrait: (82, 82)), // DemonLord
        Suit(head: (98, 92), body: (122, 106), portrait: (98, 92)), // Rugby
        Suit(head: (98, 84), body: (122, 97), portrait: (98, 84)), // VanHelsing
        Suit(head: (110, 90), body: (120, 90), portrait: (75, 75)), // PublishFree
    ];

    /// <summary>An empty cell for what is no piece.</summary>
    public static Cell Of(AvatarSuiteType suite, AvatarType part) => (Enum.IsDefined(suite), part) switch
    {
        (true, AvatarType.Head) => Suits[(int)suite].Head,
        (true, AvatarType.Body) => Suits[(int)suite].Body,
        _ => Sheet.Cell(0, 0, 0, 0),
    };

    /// <summary>
    /// Takes the empty cell from the portrait sheet, so the result belongs to that sheet whether or
    /// not the suit is defined.
    /// </summary>
    public static Cell PortraitOf(AvatarSuiteType suite) =>
        Enum.IsDefined(suite) ? Suits[(int)suite].Portrait : PortraitSheet.Cell(0, 0, 0, 0);

    /// <summary>
    /// Adds to both sheets as a side effect, so it serves only to build the table; a call for each
    /// lookup would add the pictures again.
    /// </summary>
    private static (Cell, Cell, Cell) Suit((int X, int Y) head, (int X, int Y) body, (int X, int Y) portrait) =>
        (Sheet.Add(head.X, head.Y), Sheet.Add(body.X, body.Y), PortraitSheet.Add(portrait.X, portrait.Y));
}
