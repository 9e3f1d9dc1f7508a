using System.Globalization;

namespace Grimvale.Game;

/// <summary>The player's profile: all that is owned, achieved and chosen, with one operation per rule of the game.</summary>
public sealed partial class GameState
{
    public const string LoginTypePreference = "LoginType";

    public GameLoginType m_LoginType;
    public string m_FirstLoginTime = "";
    public long m_lastLoginTime;
    public long lastSaveTime;

    /// <summary>The version of the program that wrote the loaded profile.</summary>
    public string Version = "0";
    public bool m_bIsNewVersion;
    public bool inited;
    public bool m_bCheckDataTimeOK;
    public bool m_bIsRightVersion;
    public bool m_bGameLoginExchange;
    public bool m_bReLogin;
    public int m_iPlayGameTimes;

    public bool m_MusicOn;
    public int m_iCameraModeType;

    /// <summary>One value for the whole program, whichever profile was loaded.</summary>
    public static PromotionType m_enPromotionType
    {
        get => Host.Current.Singleton<Promotion>().Type;
        set => Host.Current.Singleton<Promotion>().Type = value;
    }

    public string DeviceID { get; set; } = "";

    public string UUID { get; set; } = "";

    public string UserID { get; set; } = "";

    public string FacebookID { get; set; } = "";

    public string FacebookName { get; set; } = "";

    public List<string> FacebookFriendList { get; set; } = [];

    public string GameCenterID { get; set; } = "";

    public string GameCenterName { get; set; } = "";

    public List<string> GameCenterFriendList { get; set; } = [];

    public GameLoginType LoginType
    {
        get => m_LoginType;
        set => m_LoginType = value;
    }

    public string FirstLoginTime => m_FirstLoginTime;

    public bool FirstTimeGame { get; set; }

    /// <summary>Setting this also plays or pauses the current music.</summary>
    public bool MusicOn
    {
        get => m_MusicOn;
        set
        {
            m_MusicOn = value;
            MusicManager.Instance().ChangeMusicOption();
        }
    }

    public bool SoundOn { get; set; }

    private static FixedConfig Config => GameApp.Tables;

    /// <summary>Gives a new player's values, which a loaded file then replaces; only the first call counts.</summary>
    public void Init()
    {
        if (inited)
            return;

        Log.Message("game state init");
        DeviceID = UtilsEx.DeviceId;
        InitLoginType();
        GiveStartingEquipment();
        gold = 0;
        dollor = 0;
        MusicOn = true;
        SoundOn = true;
        WaveNum = 1;
        LoadUnlockFiles();
        ResetMapProgress();
        m_HireFriends = [];
        m_HiredFriendsInfo = [];
        m_CurSkillType = enSkillType.FastRun;
        m_Skilles = [new Skill(enSkillType.FastRun, 1)];
        m_eGameMode.InitBattleStatistics();
        AddFriend(GenerateDefaultFriendPlayer());
        m_FirstLoginTime = Clock.LocalNow.ToString("yyyy-MM-dd|HH:mm:ss", CultureInfo.InvariantCulture);
        inited = true;
    }

    private void InitLoginType()
    {
        var preferences = Preferences.Current;
        if (!preferences.HasKey(LoginTypePreference))
            preferences.SetInt(LoginTypePreference, (int)GameLoginType.LoginType_Local);

        m_LoginType = (GameLoginType)preferences.GetInt(LoginTypePreference);
    }

    private sealed class Promotion
    {
        public PromotionType Type { get; set; }
    }
}
