namespace Grimvale.Workbench;

// The sounds: each clip that starts in a frame, on one line, with its volume where the game sets one; and the music, each
// time the tunes that play, or their volume, change.
public sealed partial class Chronicle
{
    /// <summary>What a sound device got over some frames that ended with this one, written once the device has played them.</summary>
    public void HeardAtTheDevice(int frame, string what) => lines.Add(string.Concat(Number(frame), " device ", what));

    private void ObserveSounds(Host host, Watched seen)
    {
        var sources = host.Scene.SoundSources;
        var (heard, last, now) = (seen.Sounds, seen.SoundsTick, seen.SoundsTick + 1);
        seen.SoundsTick = now;
        List<string>? begun = null;
        var music = "";
        for (var i = 0; i < sources.Count; i++)
        {
            var source = sources[i];
            // A source that was not there in the last frame starts afresh.
            var isOld = heard.TryGetValue(source, out var before) && before.Tick == last && before.Count == source.PlayCount;
            heard[source] = (source.PlayCount, now);
            if (source is not { IsPlaying: true, Clip: { } clip })
                continue;

            if (source.IsMusic)
            {
                // A tune turned down, as for the perfect wave's jingle, is heard so: its volume to a tenth.
                var volume = Number(source.Volume, "0.0");
                var tune = volume == "1.0" ? clip.Name : string.Concat(clip.Name, " ", volume);
                music = music.Length == 0 ? tune : string.Concat(music, ", ", tune);
                continue;
            }

            if (isOld)
                continue;

            var sound = source.Volume == 1 ? clip.Name : string.Concat(clip.Name, " ", Number(source.Volume, "0.##"));
            (begun ??= []).Add(source.Mute ? sound + " muted" : sound);
        }

        // The sources that are gone are forgotten now and then, rather than the whole map made anew each frame.
        if (heard.Count > 2 * sources.Count + 64)
        {
            foreach (var gone in heard.Where(entry => entry.Value.Tick != now).Select(entry => entry.Key).ToList())
                heard.Remove(gone);
        }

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
        /// <summary>How often each source had started, and the last observation in which it was there.</summary>
        public Dictionary<SoundSource, (int Count, int Tick)> Sounds { get; } = [];

        /// <summary>The observations so far.</summary>
        public int SoundsTick { get; set; }

        public string Music { get; set; } = "";
    }
}
