namespace Grimvale.Game;

/// <summary>Plays clips by path on children of its own, as far as the options file allows.</summary>
public sealed class AudioManager : Component
{
    private const string MusicPrefix = "AudioMusic::";
    private const string SoundPrefix = "AudioSound::";

    /// <summary>The hook for voice lines. The game has none, so it does nothing.</summary>
    public static void PlaySoundOnce(string path) { }

    /// <inheritdoc cref="PlaySoundOnce"/>
    public static void PlayMusicOnce(string path, Transform? at) { }

    public SoundClip? LoadMusic(string path) => Resources.Find<SoundClip>(path);

    public SoundClip? LoadSound(string path) => Resources.Find<SoundClip>(path);

    public void PlayMusic(string path)
    {
        if (OptionsInterface.IsOpenMusic())
            Play(MusicPrefix, Resources.Get<SoundClip>(path), loop: true);
    }

    public void PlaySound(string path)
    {
        if (OptionsInterface.IsOpenSound())
            Play(SoundPrefix, Resources.Get<SoundClip>(path), loop: false);
    }

    public void StopMusic()
    {
        foreach (var child in Transform.Children)
        {
            if (child.Object.Name.StartsWith(MusicPrefix, StringComparison.Ordinal))
                child.Object.Destroy();
        }
    }

    protected override void OnCreate() => (Transform.Position, Transform.Rotation) = (Vector3.Zero, Quaternion.Identity);

    private void Play(string prefix, SoundClip clip, bool loop)
    {
        var holder = Object.AddChild(prefix + clip.Name);
        holder.Add(new SoundSource { Clip = clip, Loop = loop, IsMusic = prefix == MusicPrefix }).Play();
        if (!loop)
            holder.Destroy(clip.Length);
    }
}
