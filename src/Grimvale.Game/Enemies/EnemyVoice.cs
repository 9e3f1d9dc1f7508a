namespace Grimvale.Game;

/// <summary>The sounds under a body's "Audio" child with which it answers wounds and death.</summary>
public sealed class EnemyVoice
{
    private const float CryInterval = 0.1f;

    private static readonly string[] Groans = ["GetHit01", "GetHit02", "GetHit03"];
    private static readonly string[] Clanks = ["Hit01", "Hit02", "Hit03"];

    // Shared by all enemies, so that a crowd under fire stays bearable.
    private static readonly int[] GroanSlots =
        [TimerName.Enemy_GotHitAudio01, TimerName.Enemy_GotHitAudio02, TimerName.Enemy_GotHitAudio03];

    private readonly string[] hits;
    private readonly string[] deaths;

    private EnemyVoice(string[] hits, params string[] deaths) => (this.hits, this.deaths) = (hits, deaths);

    public static EnemyVoice Mutant { get; } = new(Groans, "DeadEnv", AudioName.DEAD);

    public static EnemyVoice Plant { get; } = new(Groans, AudioName.DEAD);

    /// <summary>Answers every hit, however fast they come.</summary>
    public static EnemyVoice Armoured { get; } = new(Clanks, AudioName.DEAD);

    private bool IsRationed => hits == Groans;

    /// <summary>One of four death cries with one of two falls.</summary>
    public static EnemyVoice RandomWalker() => new(Groans, RandomFall(), AudioName.DEAD + Rng.Range(1, 5));

    public static EnemyVoice RandomHunter() => new(Groans, RandomFall(), AudioName.DEAD);

    internal void Register(AudioPlayer audio, Transform body)
    {
        var folder = body.Find("Audio");
        foreach (var name in hits.Concat(deaths))
            audio.AddAudio(folder, name);

        if (!IsRationed)
            return;

        foreach (var slot in GroanSlots)
            TimerManager.GetInstance().SetTimer(slot, CryInterval, doAtStart: true);
    }

    internal void CryHit(AudioPlayer audio)
    {
        var take = Rng.Range(0, hits.Length);
        if (IsRationed)
        {
            var timers = TimerManager.GetInstance();
            if (!timers.Ready(GroanSlots[take]))
                return;
            timers.Do(GroanSlots[take]);
        }

        audio.PlaySound(hits[take], force: true);
    }

    internal void CryDeath(AudioPlayer audio)
    {
        foreach (var name in deaths)
            audio.PlaySound(name, force: true);
    }

    private static string RandomFall() => "DeadEnv0" + Rng.Range(1, 3);
}
