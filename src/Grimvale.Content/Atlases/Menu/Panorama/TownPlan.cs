using SkiaSharp;

namespace Grimvale.Content;

/// <summary>Where things lie in Lakeside, in the panorama's units from its top left corner.</summary>
internal static class TownPlan
{
    public const float RoadWidth = 20;

    // The middles of the markers that the map page puts on the panorama.
    public static readonly Vector2 Survival = new(173, 170);
    public static readonly Vector2 LuxuryHeights = new(194, 370);
    public static readonly Vector2 TownSquare = new(292, 515);
    public static readonly Vector2 Hospital = new(473, 186);
    public static readonly Vector2 Arena = new(415, 345);
    public static readonly Vector2 Lair = new(640, 305);
    public static readonly Vector2 Bank = new(617, 492);
    public static readonly Vector2 MercCamp = new(821, 375);
    public static readonly Vector2 Plant = new(995, 215);
    public static readonly Vector2 Reactor = new(1190, 187);
    public static readonly Vector2 Chapel = new(1075, 345);

    /// <summary>What no house or tree may stand on: the landmarks with their labels, and the two billboards.</summary>
    public static readonly IReadOnlyList<(Vector2 Centre, float Radius)> Clearings =
    [
        (Survival, 70), (LuxuryHeights, 74), (TownSquare, 74), (Hospital, 74), (Arena, 56), (Lair, 56), (Bank, 70),
        (MercCamp, 72), (Plant, 80), (Reactor, 80), (Chapel, 78), (new(475, 545), 42), (new(791, 595), 52),
    ];

    public static SKPath Water() => Shape.Svg(
        "M1440-10C1400 90 1490 170 1450 270S1370 400 1330 480C1290 540 1170 520 1100 590S1040 720 950 770S850 870 860 910"
        + "H1740V520C1660 560 1600 470 1520 500S1400 520 1410 450S1480 360 1500 280S1450 100 1490-10Z");

    public static SKPath Roads() => Shape.Svg(
        "M-10 272C120 262 220 282 320 268S480 280 540 262S640 210 740 240S850 300 930 302"
        + "S1130 262 1290 282L1560 300S1680 270 1740 280"
        + "M300-10C310 90 335 180 320 268S310 420 385 445S490 420 535 410S690 400 725 440S840 490 940 460"
        + "S1160 470 1230 420S1290 340 1290 282"
        + "M385 445C400 520 380 580 390 640S330 760 350 910M535 410C525 360 530 310 540 262"
        + "M-10 620C100 590 250 640 390 640S600 600 700 650S880 690 960 620S930 520 940 460"
        + "M740 240C750 160 720 80 740-10M725 440C700 520 720 590 700 650S640 800 670 910M60 268C50 400 100 500 80 606"
        + "M-10 790C120 770 230 800 348 790S540 770 662 790");

    /// <summary>The built-up middle of the town.</summary>
    public static SKPath Downtown() => Shape.Svg(
        "M330 60C450 20 700 40 790 130S770 300 745 400S800 560 700 660S420 720 280 660S170 500 260 440S280 140 330 60Z");

    public static SKPath Works() => Shape.Svg(
        "M890 110C980 60 1200 50 1300 100S1330 250 1260 268S960 300 905 270S850 140 890 110Z");

    /// <summary>Beyond this there is only forest.</summary>
    public static SKPath Suburbs() => Shape.Svg(
        "M-10 230C200 240 250 20 330-10H860C900 200 880 400 1000 470S1000 760 760 860H-10Z");
}
