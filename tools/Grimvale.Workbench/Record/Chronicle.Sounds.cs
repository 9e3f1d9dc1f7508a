namespace Grimvale.Workbench;

// The sounds: each clip that starts in a frame, on one line, with its volume where the game sets one; and the music, each
// time the tune that plays changes.
public sealed partial class Chronicle
{
    private void ObserveSounds(Host host, Watched seen)
    {
        var sources = host.Scene.SoundSources;
        var (before, now) = (seen.Sounds, seen.SoundsAside);
        now.Clear();
        List<string>? begun = null;
        var music = "";
        for (var i = 0; i < sources.Count; i++)
        {
            var source = sources[i];
            now[source] = source.PlayCount;
            if (source is not { IsPlaying: true, Clip: { } clip })
                continue;

            if (source.IsMusic)
            {
                music = music.Length == 0 ? clip.Name : string.Concat(music, " ", clip.Name);
                continue;
            }

            if (before.TryGetValue(source, out var count) && count == source.PlayCount)
                continue;

            var heard = source.Volume == 1 ? clip.Name : string.Concat(clip.Name, " ", Number(source.Volume, "0.##"));
            (begun ??= []).Add(source.Mute ? heard + " muted" : heard);
        }

        (seen.Sounds, seen.SoundsAside) = (now, before);
        if (begun is not null)
            Write(seen, "sound " + string.Join(", ", begun));
        if (music != seen.Music)
        {
            seen.Music = music;
            Write(seen, music.Length == 0 ? "music stops" : "music " + music);
        }
    }

    private sealed partial class Watched
    {
        /// <summary>How often each source had started by the last frame.</summary>
        public Dictionary<SoundSource, int> Sounds { get; set; } = [];

        /// <summary>The dictionary of the frame before that, kept to be filled anew.</summary>
        public Dictionary<SoundSource, int> SoundsAside { get; set; } = [];

        public string Music { get; set; } = "";
    }
}
