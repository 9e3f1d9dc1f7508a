/*
 * Paints three atlases of network play: the lobby, the room and the table of results. Register
 * gives each atlas a paint method, which fills the cells by layering Kit pieces, with later terms
 * of a sum lying over earlier ones. Fighter, ModeButton, RoomLabel and Row build the pieces that
 * recur, while Column and TopBar draw the metal frame by hand. Teams supplies the colours for both
 * the room labels and the result rows, so a team looks the same on the two pages.
 */
using SkiaSharp;
using static Grimvale.Game.Avatar;

namespace Grimvale.Content;

/// <summary>Paints the lobby, its rooms and the table of results.</summary>
internal sealed class LobbyArt : IContentModule
{
    /// <summary>
    /// The position is the team's number: TeamLabels looks teams up by index, and the result rows
    /// take entry 0 for the first team and entry 1 for the second.
    /// </summary>
    private static readonly (string Name, Tone Tone)[] Teams = [("Red team", Tone.Danger), ("Blue team", Tone.Voltgem)];

    public void Register(ResourceCatalog catalog)
    {
        catalog.AddAtlas(LobbyAtlas.Sheet, PaintLobby);
        catalog.AddAtlas(RoomAtlas.Sheet, PaintRoom);
        catalog.AddAtlas(NetworkResultsAtlas.Sheet, PaintResults);
    }

    private static void PaintLobby(AtlasPainter sheet)
    {
        sheet.Paint(LobbyAtlas.LeftColumn, Column);
        // The right column is the left one mirrored, so a change to Column shows on both sides.
        sheet.Paint(LobbyAtlas.RightColumn, new Art(Column).Mirrored());
        sheet.Paint(LobbyAtlas.TopBar, TopBar);
        sheet.Paint(LobbyAtlas.VersusTitle, Kit.Caption("Versus", 32));
        sheet.Paint(LobbyAtlas.BossRushTitle, Kit.Caption("Boss rush", 32));
        sheet.Paint(LobbyAtlas.NameBanner, Kit.Plate(rivets: true) + Kit.Banner("Your name", Tone.Cash).Inset(40, 12));
        // The two fighters get opposite turns so that they form a mirrored pair around the text.
        // The six-character limit is painted into the picture, so a change to the name's length
        // has to be made here too.
        sheet.Paint(LobbyAtlas.NamePanel, Kit.Panel()
            + Fighter(AvatarSuiteType.Cowboy, 48).At(20, 60, 190, 230) + Fighter(AvatarSuiteType.Swat, -48).At(460, 60, 190, 230)
            + Kit.Caption("Type a name", 28, Tone.Amber).At(200, 112, 276, 40)
            + Kit.Label("Up to six characters.\nOther survivors will see it\nabove your head.", 18, Ink.Silver).At(200, 158, 276, 84));
        // The glow and the swords are centred on x = 456, midway between the two lines of text,
        // whose middles are 246 and 666.
        sheet.Paint(LobbyAtlas.ModePanel, Kit.Panel("Death match")
            + Kit.Label("Two teams. Most kills win.", 17, Ink.Silver).At(121, 62, 250, 28)
            + Kit.Label("Everyone for themselves.", 17, Ink.Silver).At(541, 62, 250, 28)
            + Kit.Glow(Ink.Amber.Alpha(0.35f)).At(376, 86, 160, 160) + Kit.Symbol(Icon.Swords, Tone.Amber).At(411, 120, 90, 90));
        // The middle fighter is added last so that he overlaps the two beside him.
        sheet.Paint(LobbyAtlas.Team, ModeButton("Team", Tone.Voltgem,
            Fighter(AvatarSuiteType.Policeman, -40).At(8, 16, 90, 96) + Fighter(AvatarSuiteType.Navy, 40).At(103, 16, 90, 96)
            + Fighter(AvatarSuiteType.Swat, 10).At(52, 6, 97, 110)));
        sheet.Paint(LobbyAtlas.Solo, ModeButton("Solo", Tone.Danger,
            Kit.Rays(Ink.Gold.Alpha(0.5f)).At(30, 4, 141, 112) + Fighter(AvatarSuiteType.Cowboy, 35).At(45, 6, 111, 110)));
        sheet.Paint(LobbyAtlas.PlayerPanel, Kit.Plate(rivets: true) + Kit.Well().At(24, 9, 172, 121) + Kit.Well().At(206, 9, 264, 121));
        sheet.Paint(LobbyAtlas.EditName, Kit.Button("Edit name", Tone.Amber, Icon.Pencil));
        sheet.Paint(LobbyAtlas.Save, Kit.Button("Save", Tone.Confirm, Icon.Check));
        sheet.Paint(LobbyAtlas.CreateRoom, Kit.Button("New room", Tone.Confirm));
    }

    /// <summary>
    /// Kit.Picture passes in the size, so the model is rendered for the box it is placed in rather
    /// than scaled from a fixed bitmap.
    /// </summary>
    private static Art Fighter(AvatarSuiteType suit, float turn) => Kit.Picture((width, height) => IconRenderer.Render(
        Hero.Dressed(suit, suit, GunPictures.Model(WeaponType.UZI_E)),
        new Shot(width, height) { Density = 1, Turn = turn, Pitch = 4, Outline = 2, Pose = ("Shoot01_Two", 0.45f) }));

    /// <summary>
    /// The parts are laid out in a space of 201 by 142, which Fitted then fits to the button. The
    /// ribbon starts at y = 100, above the fighters' lower edge, and so covers their legs. The name
    /// shares the ribbon's rectangle to stay centred on it.
    /// </summary>
    private static ButtonArt ModeButton(string name, Tone tone, Art fighters) =>
        Kit.CardButton(
            (fighters + Kit.Ribbon(tone).At(14, 100, 173, 34) + Kit.Caption(name, 28).At(14, 100, 173, 34)).Fitted(201, 142), tone);

    private static void Column(Canvas canvas)
    {
        // The shape starts at x = -4, so its outer outline falls beyond the cell and the column
        // seems to run off the screen. Below y = 524 it widens from 24 to 40 to make room for the
        // striped plate.
        Kit.Metal(canvas, Shape.Polygon(-4, 0, 24, 0, 24, 500, 40, 524, 40, 628, -4, 628), Ink.Steel.Darker(0.25f), Ink.Plate);
        canvas.Hazard(Shape.Rect(5, 536, 26, 78), 22);
        // Rivets run from 90 to 486 in steps of 66, seven in all, and stop before the foot begins
        // to widen.
        for (var y = 90; y < 500; y += 66)
            canvas.Rivet(12, y);
    }

    private static void TopBar(Canvas canvas)
    {
        // The bar is symmetrical about x = 480: matching left and right points add up to 960. It
        // hangs down to 60 in the middle and to 44 at the sides, and overshoots the top and both
        // ends by 4 to keep the outline out of sight there.
        Kit.Metal(canvas, Shape.Polygon(-4, -4, 964, -4, 964, 44, 830, 44, 812, 60, 148, 60, 130, 44, -4, 44), Ink.Steel, Ink.Plate);
        Kit.Recess(canvas, Shape.Cut(SKRect.Create(170, 8, 620, 44), 8), Ink.Night, Ink.Gunmetal);
        canvas.Hazard(Shape.Rect(14, 15, 130, 14), 22);
        canvas.Hazard(Shape.Rect(816, 15, 130, 14), 22);
    }

    private static void PaintRoom(AtlasPainter sheet)
    {
        sheet.Paint(RoomAtlas.SeatPanel, Kit.Panel());
        sheet.Paint(RoomAtlas.Tips, Kit.Panel() + Kit.Glow(Ink.Gold.Alpha(0.4f)).At(14, 14, 112, 112)
            + Kit.Symbol(Icon.Info, Tone.Cash).At(38, 38, 64, 64));
        sheet.Paint(RoomAtlas.Seat, Kit.Well() + Kit.Stencil(Icon.Person, Ink.Steel.Alpha(0.3f)).Centered(84, 84));
        sheet.Paint(RoomAtlas.TakenSeat, Kit.Card(Tone.Neutral) + Kit.Well().At(28, 112, 118, 28));
        sheet.Paint(RoomAtlas.OwnSeat, Kit.Highlight().Inset(6));
        sheet.Paint(RoomAtlas.GearBadge, Kit.Medal(Kit.Symbol(Icon.Armor), Tone.Amber));
        // The atlas supplies the team number, which must be a valid index into Teams.
        sheet.Paint(RoomAtlas.TeamLabels, team => RoomLabel(Teams[team].Name, Teams[team].Tone));
        sheet.Paint(RoomAtlas.SoloLabel, RoomLabel("Free for all", Tone.Amber));
        sheet.Paint(RoomAtlas.BossRushLabel, RoomLabel("Boss rush", Tone.Dark));
        sheet.Paint(RoomAtlas.Waiting, Kit.Caption("Waiting for players...", 27, Tone.Amber));
    }

    private static Art RoomLabel(string words, Tone tone) => Kit.Ribbon(tone) + Kit.Caption(words, 24).Inset(14, 2);

    private static void PaintResults(AtlasPainter sheet)
    {
        sheet.Paint(NetworkResultsAtlas.Panel, Kit.Panel() + Kit.Divider().At(30, 66, 790, 3));
        sheet.Paint(NetworkResultsAtlas.Title, Kit.Caption("Battle report", 34, Tone.Cash, Align.Left));
        sheet.Paint(NetworkResultsAtlas.ScrollTrack, Kit.ScrollTrack());
        sheet.Paint(NetworkResultsAtlas.ScrollThumb, Kit.ScrollThumb());
        sheet.Paint(NetworkResultsAtlas.Highlight, Kit.Highlight());
        // mine is 1 for the player's own row and 0 otherwise. Without teams the tone changes as
        // well, while team rows keep the team's colour and differ in strength alone.
        sheet.Paint(NetworkResultsAtlas.SoloRows, mine => Row(mine == 1 ? Tone.Amber : Tone.Neutral, mine));
        sheet.Paint(NetworkResultsAtlas.FirstTeamRows, mine => Row(Teams[0].Tone, mine));
        sheet.Paint(NetworkResultsAtlas.SecondTeamRows, mine => Row(Teams[1].Tone, mine));
        sheet.Paint(NetworkResultsAtlas.Offline, Kit.Badge("Left", Tone.Danger));
    }

    /// <summary>
    /// With mine at 1 the first two colour stops rise from 0.5 to 0.8 and from 0.3 to 0.6, and the
    /// last stays at 0.2. The inset of 3 leaves the well's edge visible around the fill.
    /// </summary>
    private static Art Row(Tone tone, int mine) => Kit.Well()
        + Kit.Fill(Brush.Horizontal(
            tone.Base.Alpha(0.5f + 0.3f * mine), tone.Deep.Alpha(0.3f + 0.3f * mine), tone.Deep.Alpha(0.2f))).Inset(3);
}
