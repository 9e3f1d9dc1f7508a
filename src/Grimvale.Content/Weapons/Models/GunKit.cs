namespace Grimvale.Content;

/// <summary>The parts that guns are put together from. Spans are (from, to); the origin is the middle of the grip.</summary>
internal static class GunKit
{
    public static readonly Pigment Blued = 0x5C6678, Polymer = 0x3E4450, Steel = 0x9AA6B4, Chrome = 0xD8E0E8, Ceramic = 0xECEEF0;
    public static readonly Pigment Wood = 0xA85E2A, Walnut = 0x733C20, Brass = 0xE8B23C, Copper = 0xD2763C, Olive = 0x6C7C3C;
    public static readonly Pigment Red = 0xD2382E, Orange = 0xF2862A, Yellow = 0xF6C62C, Hole = 0x121216;
    public static readonly Pigment Cyan = Pigment.Glow(0x58E8FF), Ember = Pigment.Glow(0xFFA22C), Gleam = Pigment.Glow(0xFFF0B4);

    private const int Facets = 8;
    private const double Bevel = .016;

    /// <summary>A bevelled box on the gun's middle plane.</summary>
    public static MeshBuilder Slab(this MeshBuilder gun, Xy z, Xy y, double width, Pigment colour, double bevel = Bevel) =>
        gun.Box((0, (y.X + y.Y) / 2, (z.X + z.Y) / 2), (width, y.Y - y.X, z.Y - z.X), colour, bevel);

    /// <summary>A plain box for small parts.</summary>
    public static MeshBuilder Bit(this MeshBuilder gun, Xy z, Xy y, double width, Pigment colour) => gun.Slab(z, y, width, colour, 0);

    /// <summary>A round part along the line of fire; <paramref name="end"/> is its front radius.</summary>
    public static MeshBuilder Pipe(this MeshBuilder gun, Xy z, double y, double radius, Pigment colour, double? end = null) =>
        gun.Rod((0, y, z.X), (0, y, z.Y), radius, colour, end, radius > .1 ? Facets + 2 : Facets);

    /// <summary>A pipe with a bore, dark or glowing, at its front.</summary>
    public static MeshBuilder Muzzle(
        this MeshBuilder gun, Xy z, double y, double radius, Pigment colour, double? end = null, Pigment? bore = null)
    {
        gun.Front(z.Y).Spot((0, y), (end ?? radius) * 1.35, bore ?? Hole);
        return gun.Pipe(z, y, radius, colour, end);
    }

    /// <summary>Evenly spaced bands or coils round a pipe.</summary>
    public static MeshBuilder Coils(this MeshBuilder gun, Xy z, int count, double y, double radius, Pigment colour)
    {
        double thickness = (z.Y - z.X) / (2.0 * count - 1);
        gun.Row(count, (0, 0, thickness * 2)).Pipe((z.X, z.X + thickness), y, radius, colour);
        return gun;
    }

    /// <summary>A frame that builds everything several times round the line of fire at a height.</summary>
    public static MeshBuilder Cluster(this MeshBuilder gun, int count, double y) =>
        gun.At((0, y, 0), (90, 0, 0)).Around(count).At(0, (-90, 0, 0));

    /// <summary>A raked pistol grip with its trigger and guard.</summary>
    public static MeshBuilder Grip(this MeshBuilder gun, Pigment colour, Pigment? metal = null) => gun
        .Box((0, -.035, -.015), (.1, .25, .125), colour, .022, turn: (14, 0, 0))
        .Box((0, -.16, -.045), (.112, .03, .145), metal ?? Blued, turn: (14, 0, 0))
        .Profile(0, .04, metal ?? Blued, (.04, -.045), (.15, -.045), (.185, .07), (.16, .07), (.135, -.02), (.04, -.02))
        .Box((0, .04, .085), (.025, .07, .022), Chrome, turn: (-18, 0, 0));

    /// <summary>A box magazine that hangs from the receiver and sweeps forwards by <paramref name="curve"/>.</summary>
    public static MeshBuilder Magazine(this MeshBuilder gun, double z, double length, Pigment colour, double curve = 0, double depth = .12)
    {
        (double middle, double foot) = (.08 - length * .55, .08 - length);
        gun.Mirrored().Side(.04).Stroke(.016, colour.Darker(.4), (depth / 2 + z, .04), (z + depth / 2 + curve * .3, middle),
            (z + depth / 2 + curve * .85, foot + .04 + curve * .25));
        return gun.Profile((0, 0, z), .08, colour,
            (0, .08), (curve * .3, middle), (curve, foot),
            (curve + depth * .9, foot + curve * .5), (curve * .3 + depth, middle), (depth, .08));
    }

    /// <summary>A shoulder stock with a butt pad, behind a receiver that ends at <paramref name="z"/>.</summary>
    public static MeshBuilder Stock(this MeshBuilder gun, double z, Pigment colour, Pigment? pad = null) => gun
        .Profile(0, .11, colour, (z, .21), (z - .07, .19), (-.36, .2), (-.36, -.04), (-.3, -.04), (z - .06, .08), (z, .08))
        .Slab((-.4, -.35), (-.055, .215), .125, pad ?? Polymer);

    public static MeshBuilder Scope(this MeshBuilder gun, Xy z, double foot, Pigment colour, Pigment lens) => gun
        .Bit((z.X + .05, z.Y - .09), (foot, foot + .05), .04, Polymer)
        .Pipe((z.X, z.Y - .08), foot + .08, .042, colour)
        .Pipe((z.X - .01, z.X + .03), foot + .08, .05, Polymer)
        .Muzzle((z.Y - .09, z.Y), foot + .08, .045, colour, .064, lens);

    /// <summary>A notch at the back and a bright post at the front.</summary>
    public static MeshBuilder Sights(this MeshBuilder gun, Xy z, double foot, Pigment post) => gun
        .Bit((z.X, z.X + .035), (foot, foot + .03), .07, Polymer)
        .Bit((z.Y - .035, z.Y), (foot, foot + .035), .025, post);

    /// <summary>A bow of metal over the gun, to carry it by.</summary>
    public static MeshBuilder Handle(this MeshBuilder gun, Xy z, double foot, Pigment colour) => gun.Profile((0, foot, 0), .055, colour,
        (z.X, 0), (z.X + .02, .11), (z.Y - .05, .11), (z.Y, 0), (z.Y - .05, 0), (z.Y - .08, .07), (z.X + .06, .07), (z.X + .05, 0));

    /// <summary>A drum that lies across the gun.</summary>
    public static MeshBuilder Drum(this MeshBuilder gun, double z, double y, double radius, double width, Pigment colour, Pigment hub)
    {
        gun.Sides(width).Spot((z, y), radius * 1.5, colour.Darker(), 10).Spot((z, y), radius * .7, hub);
        return gun.Cylinder((0, y, z), radius, width, colour, sides: 10, turn: (0, 0, 90));
    }

    /// <summary>A row of slots painted on both sides of a part of some width.</summary>
    public static MeshBuilder Vents(this MeshBuilder gun, double width, Xy z, int count, Xy y, Pigment? colour = null, double tilt = -15)
    {
        double step = (z.Y - z.X) / count;
        gun.Row(count, (0, 0, step)).Sides(width).Patch((z.X + step / 2, (y.X + y.Y) / 2), (step / 2, y.Y - y.X), colour ?? Hole, tilt);
        return gun;
    }

    /// <summary>A rectangle painted on both sides of a part of some width.</summary>
    public static MeshBuilder Plate(this MeshBuilder gun, double width, Xy z, Xy y, Pigment colour)
    {
        gun.Sides(width).Patch(((z.X + z.Y) / 2, (y.X + y.Y) / 2), (z.Y - z.X, y.Y - y.X), colour);
        return gun;
    }

    /// <summary>A frame for painting both sides of a part of some width; its points are (z, y).</summary>
    public static MeshBuilder Sides(this MeshBuilder gun, double width) => gun.Mirrored().Side(width / 2);
}
