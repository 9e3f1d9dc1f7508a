/*
 * Pairs the comic's atlas cells with their pictures and paints them sheet by sheet. Four tables,
 * one for each part of the story, list cells with art; Register gives every sheet in its list the
 * same Paint method, which picks out that sheet's cells. A picture is either a Scene, with a set,
 * haze and cast seen through a ComicCamera, or loose Figures over a hand-drawn background. The
 * small helpers at the top prepare actors, and At and Doing return changed copies, so an actor can
 * be reused freely.
 */
using static Grimvale.Content.Actor;
using static Grimvale.Content.ComicInk;
using static Grimvale.Content.ComicSets;
using static Grimvale.Game.Avatar;
using static Grimvale.Game.ComicAtlas;

namespace Grimvale.Content;

/// <summary>Draws the comic: the leak at the plant, the fall of the town, the hero's arrival, and his fight.</summary>
internal sealed class ComicArt : IContentModule
{
    /// <summary>
    /// Stances are suffixes: they are appended to clip names such as PLAYER_IDLE and are also
    /// passed to Hero.Dressed, so they must match the names of the clips exactly.
    /// </summary>
    private const string Shotgun = "_Shotgun";
    private const string Pistols = "_Two";

    private static Actor Officer => Person(AvatarSuiteType.Policeman, WeaponType.Beretta_33, Pistols);

    private static Actor Rifleman => Driver(WeaponType.Kalashnikov_II, "");

    private static Actor Butcher => Monster(EnemyType.E_BATCHER);

    public void Register(ResourceCatalog catalog)
    {
        // The veils' sheet is registered with a painter that does nothing, so its cells get no art
        // here.
        catalog.AddAtlas(Veils.Sheet, _ => { });
        // A sheet used in the tables must also be listed here, or its cells are silently left
        // unpainted.
        foreach (Sheet sheet in (Sheet[])[Sheet01.Sheet, Sheet03.Sheet, Sheet04.Sheet, Sheet05.Sheet, Sheet06.Sheet, Sheet07.Sheet])
            catalog.AddAtlas(sheet, Paint);
    }

    private static void Paint(AtlasPainter painter)
    {
        // The tables follow the story, not the sheets: Leak, for example, fills cells of Sheet01
        // and Sheet07. So each sheet walks all four tables and keeps its own cells. Walking them
        // is cheap, as sets and models are built only when a layer is drawn.
        foreach (var (cell, art) in Leak().Concat(Outbreak()).Concat(Ambush()).Concat(Fight()))
        {
            if (cell.Sheet == painter.Sheet)
                painter.Paint(cell, art);
        }
    }

    private static Actor Driver(WeaponType gun = WeaponType.RemingtonPipe, string stance = Shotgun) =>
        Person(AvatarSuiteType.Driver, gun, stance);

    /// <summary>
    /// The stance should be the one the person was dressed with, so that the clip suits the way the
    /// gun is held. A moment of .1 is a tenth of the way into the shot.
    /// </summary>
    private static Actor Firing(Actor person, string stance) => person.Doing(AnimationName.PLAYER_SHOT + stance, .1f);

    private static Actor Lunging(Actor enemy) => enemy.Doing(AnimationName.ENEMY_ATTACK, .3f);

    /// <summary>
    /// Moment 1 is the clip's last pose, with the body already down. The Hit picture uses the same
    /// clip at .05 to show the fall just beginning.
    /// </summary>
    private static Actor Dead(Actor enemy) => enemy.Doing(AnimationName.ENEMY_DEATH1, 1);

    /// <summary>
    /// The index picks each zombie's look and turns it by -20 to 19 degrees, so that a crowd does
    /// not stand in file yet comes out the same on every run. With yaw 180 the first three face
    /// 160, 177 and 194.
    /// </summary>
    private static Actor[] Crowd(double yaw, params (double X, double Z)[] places) =>
        [.. places.Select((place, index) => Zombie(index).At(place.X, place.Z, yaw + index * 17 % 40 - 20))];

    /// <summary>
    /// Scene finishes with Print by itself, but Figures does not, which is why Turned adds it by
    /// hand. Where the frame has its own cell, the picture is left without one.
    /// </summary>
    private static (Cell, Art)[] Leak() =>
    [
        (Sheet01.Town, new ComicCamera((0, 3.4, -9), (0, 4.6, 20), 46).Scene(
            Street, [], Fumes(.16f).Part(.52f, -.3f, .56f, .72f) + Mist(.62f, Venom).Faded(.4f))),
        (Sheet07.Leak, new ComicCamera((-.6, 1.7, -5), (.2, 1.2, 0), 48) { Bearing = .95f }.Scene(
            Yard, [], Fumes(.22f).Part(-.2f, -.1f, 1.3f, .8f))),
        (Sheet07.Worker, new ComicCamera((-1.6, 1.5, -6.4), (-1.2, 1.15, 0), 30).Scene(
            Yard,
            [Person(AvatarSuiteType.Mechanic).Doing(AnimationName.PLAYER_DEATH, .12f).At(-2.2, -1.4, 130)],
            Fumes(.24f).Part(.15f, -.3f, .85f, 1.1f))),
        (Sheet07.Turned, Rush(Venom, Sick.Deep) + new ComicCamera((.2, 1.4, -3.1), (0, 1.45, 0), 34).Figures(
            Zombie(1).At(0, 0, 190)) + Print),
        (Sheet01.LeakFrame, Frame),
        (Sheet01.WorkerFrame, Frame),
        (Sheet01.TurnedFrame, Frame),
    ];

    /// <summary>
    /// The last argument of Scene is painted over the set but behind the cast, so mist and the
    /// alarm pole never cover the actors.
    /// </summary>
    private static (Cell, Art)[] Outbreak() =>
    [
        (Sheet03.Horde, new ComicCamera((.3, 1.5, -5.6), (0, 2.1, 4), 58) { Bearing = .1f }.Scene(
            Street,
            Crowd(180, (-.7, -1.6), (1.2, -.4), (-1.9, 1), (.2, 2), (2.4, 2.6), (-1, 4), (1.3, 5.4), (-.2, 8)),
            Mist(.58f, Venom))),
        (Sheet03.Fumes, Fumes() + Kit.Stencil(Icon.Skull, Venom.Lighter(.4f).Alpha(.85f)).Glowing(Venom, 8).At(35, 25, 90, 90)),
        (Sheet03.Officer, new ComicCamera((-1.2, 1.6, -2), (-2, 1.6, 2), 40).Scene(Street, [Officer.At(-2, 2, 145)])),
        (Sheet03.Puzzled, Burst("?", Tone.Silver, Tone.Voltgem)),
        (Sheet03.Alarm, Burst("!", Tone.Cash, Tone.Danger)),
        (Sheet03.Stranger, new ComicCamera((1.4, 1.1, -2.4), (2, 1.2, 2), 36).Scene(
            Street, [Zombie(3).At(2, 1.6, 210)], Mist(.6f, Venom))),
        (Sheet03.Groan, Noise("Grrr", Sick).Inset(2, 8, 16, 8)),
        (Sheet03.LastStand, new ComicCamera((-.4, 1.6, -4.6), (-.4, 1.5, 3), 38).Scene(
            Street,
            [Firing(Officer, Pistols).At(-2.4, 1.2, 110), .. Crowd(245, (.5, 1), (1.8, .2), (1.5, 2.6), (2.9, 2.4))],
            Mist(.6f, Ink.Red) + AlarmPole)),
        (Sheet03.Beacon, Kit.Glow(Ink.Red) + Kit.Glow(Ink.White).Inset(10)),
        (Sheet03.Panic, Burst("Help!", Tone.Cash, Tone.Danger)),
        (Sheet03.Fallen, new ComicCamera((.5, 3, -3.6), (.5, .4, 0), 40).Scene(
            Street, [Officer.Doing(AnimationName.PLAYER_DEATH, 1).At(.6, -.2, 110)], Mist(.6f, Ink.Red))),
        (Sheet03.PortraitFrame, Frame),
        (Sheet03.LastStandFrame, Frame),
        (Sheet03.FallenFrame, Frame),
    ];

    /// <summary>
    /// The muzzle flash is placed in the picture's own units, not in the set's. If Recoil's camera,
    /// lens or shooter moves, the flash must be moved by hand to stay at the gun.
    /// </summary>
    private static (Cell, Art)[] Ambush() =>
    [
        (Sheet04.Arrival, new ComicCamera((1.2, 1.5, .2), (2.2, 1.75, 5), 46).Scene(Street, [Driver().At(1.9, 4.8, 160)])),
        (Sheet05.Doubt, Balloon("...?").At(70, 26, 104, 84)),
        (Sheet05.Lurker, Rush(Ink.Red, Ink.Night)
            + new ComicCamera((0, 1.4, -5), (0, 1.3, 0), 32).Figures(Zombie(2).At(.1, 0)) + Print),
        (Sheet04.Ambush, Rush(Ink.Night, Tone.Danger.Light) + new ComicCamera((0, 1.3, -4.6), (0, 1.35, 0), 42).Figures(
            Zombie(2).At(-1.3, -.9, 160), Zombie(1).At(1.35, -.7, 205), Lunging(Butcher).At(0, 1)).Brightened(1.3f)),
        (Sheet05.Startled, Rush(Tone.Voltgem.Light, Tone.Voltgem.Deep) + new ComicCamera((0, 1.3, -4.4), (0, 1.3, 0), 38).Figures(
            Driver().Doing(AnimationName.PLAYER_GOTHIT + Shotgun, .3f).At(0, 0, 215)) + Frame),
        (Sheet05.Shock, Burst("!!", Tone.Cash, Tone.Danger).Inset(30, 50)),
        (Sheet05.Recoil, Kit.Glow(Ink.Amber.Alpha(.6f)) + Streaks(Ink.Gold)
            + new ComicCamera((.2, 1.1, -8), (-.3, 1.1, 0), 18).Figures(
                Firing(Driver(), Shotgun).At(0, 0, 115)) + MuzzleFlash.At(400, 85, 136, 110)),
        (Sheet04.Blam, Burst("Blam!", Tone.Amber, Tone.Danger)),
        (Sheet05.Splat, Splat("Splat")),
        (Sheet04.Aftermath, new ComicCamera((0, 2, -6.4), (0, 1.1, 0), 34).Scene(
            Street,
            [
                Driver().At(0, -.6, 160),
                Dead(Zombie(2)).At(-1.3, -1, 70),
                Dead(Zombie(1)).At(.9, -1.4, 290),
                Dead(Butcher).At(1.6, 1.8, 230),
            ]) + Frame),
        (Sheet05.Resolve, (Rush(Tone.Amber.Light, Tone.Amber.Deep)
            + new ComicCamera((0, 1.6, -3), (0, 1.65, 0), 24).Figures(Driver().At(0, 0, 200)) + Frame).Inset(0, 0, 29, 0)),
        (Sheet04.ArrivalFrame, Frame),
        (Sheet05.LurkerFrame, Frame),
    ];

    /// <summary>
    /// In Volley the streaks go in as haze, behind the figures, while the flash is added after the
    /// scene and so lies over them.
    /// </summary>
    private static (Cell, Art)[] Fight() =>
    [
        (Sheet07.Volley, new ComicCamera((0, 1.4, -7), (0, 1.2, 0), 24).Scene(
            Street,
            [Firing(Rifleman, "").At(-2.2, 0, 100), .. Crowd(250, (1.3, 0), (2.6, -.4), (2.3, 1.6))],
            Streaks(Ink.Gold).Part(.3f, .4f, .7f, .3f)) + MuzzleFlash.At(172, 88, 90, 70)),
        (Sheet07.Bam, Burst("Bam", Tone.Amber, Tone.Danger)),
        (Sheet07.Hit, Rush(Tone.Amber.Light, Tone.Danger.Deep) + new ComicCamera((0, 1.1, -4), (0, 1.1, 0), 38).Figures(
            Zombie().Doing(AnimationName.ENEMY_DEATH1, .05f).At(0, 0, 205)) + Print),
        (Sheet06.Splash, Splat("Splurt")),
        (Sheet07.Reload, Rush(Tone.Voltgem.Light, Tone.Voltgem.Deep) + new ComicCamera((0, 1.2, -5), (0, 1.2, 0), 32).Figures(
            Rifleman.At(0, 0, 170))),
        (Sheet06.Finale, new ComicCamera((-.2, 1.3, -7.4), (0, 2, 4), 42).Scene(
            Street,
            [
                Driver(WeaponType.Beretta_33, Pistols).At(1.15, -2.9, 200),
                .. Crowd(190, (3.4, .6), (2.4, 3), (-.1, 1.6), (4.6, 2), (-2, 1), (-3.8, 2.4)),
                Monster(EnemyType.E_BATCHER_Boss).At(1.4, 6),
            ],
            Mist(.62f, Venom))),
        (Sheet06.Roar, Burst("Roar!", Tone.Danger, Tone.Silver).Inset(0, 40)),
        (Sheet06.VolleyFrame, Frame),
        (Sheet07.HitFrame, Frame),
        (Sheet07.ReloadFrame, Frame),
    ];

    /// <summary>The town's siren, under the beacon that blinks over the last stand.</summary>
    private static void AlarmPole(Canvas canvas)
    {
        // The pole runs from x 221 to 226 and the lamp from 214 to 233, so both are centred on
        // 223.5, and the lamp's base at y 72 meets the pole's top.
        canvas.Outlined(Shape.Rect(221, 72, 5, 140), Ink.Plate);
        canvas.Outlined(Shape.Svg("M221 84l-18-7v20l18-7ZM226 84l18-7v20l-18-7Z"), Ink.Steel);
        canvas.Outlined(Shape.Svg("M214 72v-9a9.5 9.5 0 0 1 19 0v9Z"), Tone.Danger.Fill);
    }
}
