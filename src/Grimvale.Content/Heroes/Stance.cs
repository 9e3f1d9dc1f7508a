namespace Grimvale.Content;

/// <summary>How the hero holds one family of guns.</summary>
/// <param name="Suffix">The ending of the stance's clip names.</param>
/// <param name="Grip">The right fist in the model.</param>
/// <param name="Support">The left fist in the model.</param>
/// <param name="Twist">Degrees by which the shoulders turn to bring the left one forwards.</param>
/// <param name="Kick">How far a shot drives the gun back.</param>
internal sealed record Stance(string Suffix, Xyz Grip, Xyz Support, double Twist, double Kick)
{
    public static Stance Rifle { get; } = new("", (.2, 1, .36), (.17, 1, .63), 34, .08);

    public static Stance Shotgun { get; } = new("_Shotgun", (.22, .9, .32), (.19, .92, .6), 36, .13);

    public static Stance Launcher { get; } = new("_RPG", (.42, .84, .16), (.28, .98, .46), 42, .12);

    public static Stance Pistols { get; } = new("_Two", (.3, 1.04, .5), (-.3, 1.04, .5), 0, .17);

    public static IReadOnlyList<Stance> All { get; } = [Rifle, Shotgun, Launcher, Pistols];

    public bool HasTwoGuns => Support.X < 0;
}
