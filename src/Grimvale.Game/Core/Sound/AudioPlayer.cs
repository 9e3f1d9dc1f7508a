namespace Grimvale.Game;

/// <summary>One actor's sounds by name, played while the profile's sound switch is on.</summary>
public sealed class AudioPlayer
{
    private readonly Dictionary<string, SoundSource?> audioTable = [];
    private SceneObject? m_MusicManager;

    public static void PlaySound(SoundSource source)
    {
        if (GameApp.Profile.SoundOn)
            source.Play();
    }

    /// <summary>Registers the source on the child of that name in an actor's "Audio" folder, if there is one.</summary>
    public void AddAudio(Transform? folder, string name)
    {
        if (folder?.Find(name) is { } child && !audioTable.TryAdd(name, child.Object.GetComponent<SoundSource>()))
            Log.Error($"The sound '{name}' is registered twice.");
    }

    /// <summary>Plays a registered sound; one that is still playing starts again only with <paramref name="force"/>.</summary>
    public void PlaySound(string name, bool force = false)
    {
        if (audioTable.GetValueOrDefault(name).OrNull() is { } source && (force || !source.IsPlaying))
            PlaySound(source);
    }

    public void PlayMusic(SceneObject template)
    {
        if (!GameApp.Profile.MusicOn)
            return;

        m_MusicManager?.Destroy();
        m_MusicManager = Scene.Create("MusicManager");
        m_MusicManager.Transform.Position = new Vector3(0, 10000, 0);
        var music = Scene.Instantiate(template, Vector3.Zero, Quaternion.Identity);
        music.Transform.SetParent(m_MusicManager.Transform, keepWorldPose: false);
        if (music.GetComponent<SoundSource>() is { } source)
        {
            source.IsMusic = true;
            source.Play();
        }
    }
}
