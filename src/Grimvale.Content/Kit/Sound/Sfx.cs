namespace Grimvale.Content;

/// <summary>A sound effect and the way it is played. Use <c>with</c> for a higher, lower or softer one.</summary>
public sealed record Sfx(SoundClip Clip)
{
    private const float Peak = 0.9f;

    public float Volume { get; init; } = 0.6f;
    public float Pitch { get; init; } = 1f;
    public float PitchVariation { get; init; }
    public bool Positional { get; init; } = true;
    public bool Loop { get; init; }

    /// <summary>An effect that <paramref name="mix"/> lays into a silence of the given length, when it is first heard.</summary>
    public static Sfx Of(string name, float seconds, Func<Signal, Signal> mix) => new(new SoundClip(name, seconds, () =>
        mix(new Signal(seconds)).HighPass(25f).Fade(0.0005f, MathF.Min(0.03f, seconds / 4f)).Normalize(Peak).Samples));

    /// <summary>Puts a source of this sound on an object.</summary>
    public SoundSource AttachTo(SceneObject owner, bool playOnCreate = false) => owner.Add(new SoundSource
    {
        Clip = Clip,
        Volume = Volume,
        Pitch = Pitch,
        PitchVariation = PitchVariation,
        Positional = Positional,
        Loop = Loop,
        PlayOnCreate = playOnCreate,
    });
}

/// <summary>Gives actors their sounds.</summary>
public static class SfxExtensions
{
    private const string Folder = "Audio";

    /// <summary>Adds one child for each named sound under the actor's "Audio" child.</summary>
    public static SceneObject AddSounds(this SceneObject actor, params (string Name, Sfx Sound)[] sounds)
    {
        var folder = actor.Find(Folder) ?? actor.AddChild(Folder);
        foreach (var (name, sound) in sounds)
            sound.AttachTo(folder.AddChild(name));
        return actor;
    }
}
