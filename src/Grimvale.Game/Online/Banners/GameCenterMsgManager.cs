namespace Grimvale.Game;

/// <summary>Shows the profile's queued messages on its page as banners, one at a time, and announces multi-kills.</summary>
public sealed class GameCenterMsgManager : Component
{
    private const float Idle = -1;
    private const float SlotTime = 4f;
    private const float CallTail = 0.1f;
    private const int DoubleKill = 2;

    /// <summary>A multi-kill is always followed by its reward.</summary>
    private const int RunLength = 2;

    private float m_timer = Idle;

    /// <summary>The messages taken since a multi-kill began; 0 outside of one.</summary>
    private int m_iOneSuitOfGC;
    private SoundSource? m_asAudiosource;

    /// <summary>The words that mark two, three, four and five kills.</summary>
    public static IReadOnlyList<string> KillWords { get; } = ["Double", "Triple", "Quadra", "Mega"];

    private static List<string> Queue => GameApp.Profile.m_lsGameCenterMsg;

    private static NBattleUIScript? NetworkBattle => SceneUIManager.Instance().GetPage<NBattleUIScript>();

    public static string CallPath(string killWord) => $"Grimvale/Audio/Network/{killWord}killAudio";

    /// <summary>The index of the next message, or -1.</summary>
    public int GetID() => Queue.Count == 0 ? -1 : 0;

    protected override void OnUpdate()
    {
        // A page may get its UI manager some frames late, and a banner shown before that would be lost.
        if (m_timer == Idle && GetID() >= 0 && SceneUIManager.Instance().GetPage<UIManager>() is not null)
            ShowNext();
        if (m_timer == Idle)
            return;

        m_timer += Clock.Delta;
        if (m_timer >= SlotTime)
            EndSlot();
    }

    private void ShowNext()
    {
        var text = Queue[0];
        Queue.RemoveAt(0);
        m_timer = 0;
        GameApp.Profile.AchievementUI(text);

        var word = KillWords.Index().FirstOrDefault(entry => text.Contains(entry.Item, StringComparison.Ordinal));
        if (word.Item is null && m_iOneSuitOfGC == 0)
            return;

        if (m_iOneSuitOfGC++ == 0)
            NetworkBattle?.SetupFastKillMsgInfo(true, DoubleKill + word.Index);
        if (word.Item is not null && GameApp.Profile.SoundOn)
            PlayCall(word.Item);
    }

    private void EndSlot()
    {
        m_timer = Idle;
        if (m_iOneSuitOfGC != RunLength)
            return;

        NetworkBattle?.SetupFastKillMsgInfo(false, 0);
        m_iOneSuitOfGC = 0;
    }

    private void PlayCall(string killWord)
    {
        if (PlayerManager.Instance?.GetPlayerObject() is not { } player
            || Resources.Instantiate(CallPath(killWord))?.GetComponent<SoundSource>() is not { Clip: { } clip } call)
            return;

        call.Transform.Position = player.Transform.Position;
        call.Object.Add(new RemoveTimerScript { life = clip.Length + CallTail });
        m_asAudiosource.OrNull()?.Stop();
        m_asAudiosource = call;
        call.Loop = false;
        call.Play();
    }
}
