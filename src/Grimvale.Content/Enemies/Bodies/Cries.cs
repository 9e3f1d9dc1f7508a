/*
 * Builds lists that pair a sound's name with the sound, from a body's Voice and shared battle
 * sounds. The sets grow out of one another: Groans is the base of Walker, Hunter and Plant, and
 * Mutant extends Plant. Armoured stands apart and divides its metal pitch by the voice's size, so
 * a bigger body rings lower.
 */
namespace Grimvale.Content;

/// <summary>The sets of sounds that the enemies' rules ask a body for.</summary>
internal static class Cries
{
    private const int Hurts = 3, WalkerDeaths = 4;

    private static readonly (string, Sfx)[] Falls = [("DeadEnv01", BattleSounds.BodyFall), ("DeadEnv02", BattleSounds.Splat)];

    /// <summary>
    /// Death names end in the take's number, 1 to 4, unlike the other sets' single unnumbered one.
    /// </summary>
    public static (string, Sfx)[] Walker(Voice voice) =>
        [.. Groans(voice), .. Falls, .. Enumerable.Range(1, WalkerDeaths)
            .Select(take => (AudioName.DEAD + take, voice.Death(take)))];

    public static (string, Sfx)[] Hunter(Voice voice) => [.. Groans(voice), .. Falls, (AudioName.DEAD, voice.Death())];

    public static (string, Sfx)[] Mutant(Voice voice) => [.. Plant(voice), ("DeadEnv",
        BattleSounds.BodyFall with { Pitch = .75f })];

    public static (string, Sfx)[] Plant(Voice voice) => [.. Groans(voice), (AudioName.DEAD, voice.Roar())];

    /// <summary>One cry in three is the voice; the others are shots ringing on metal.</summary>
    public static (string, Sfx)[] Armoured(Voice voice) =>
    [
        ("Hit01", voice.Hurt()),
        ("Hit02", BattleSounds.MetalHit with { Volume = .22f, Pitch = 1.1f / voice.Size }),
        ("Hit03", BattleSounds.MetalHit with { Volume = .22f, Pitch = .85f / voice.Size }),
        (AudioName.DEAD, voice.Roar()),
    ];

    /// <summary>
    /// The zero is part of the name, so a tenth take would become "GetHit010".
    /// </summary>
    private static IEnumerable<(string, Sfx)> Groans(Voice voice) =>
        Enumerable.Range(1, Hurts).Select(take => ($"GetHit0{take}", voice.Hurt(take)));
}
