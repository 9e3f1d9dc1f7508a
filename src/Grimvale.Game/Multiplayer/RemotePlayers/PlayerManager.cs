using static Grimvale.Game.Avatar;
using static Grimvale.Game.GameSetup;

namespace Grimvale.Game;

/// <summary>Owns the copies of the other players of a network battle, and settles its result.</summary>
public sealed partial class PlayerManager : Component
{
    public const string PropsMarkerPath = "Grimvale/Effect/MAX";

    private const float Idle = -1;
    private const float m_fUITime = 3;
    private const float m_fBrushStrangeTime = 1;
    private const int AnyPoint = -1;
    private const int WeaponPart = 2;
    private const float NameHeight = 2.5f;

    /// <summary>From an opponent's bar up to its name, which the bar would cross lower down.</summary>
    private const float NameOverBar = 0.9f;
    private const float PropsSignHeight = 3;

    public SceneObject? m_playerObjPrefab;

    /// <summary>The sign over a player whose gun carries a bonus.</summary>
    public SceneObject? m_MaxPrefab;
    public SceneObject? RedMarker;
    public SceneObject? BlueMarker;

    /// <summary>Set to 0, it counts the delay after which a floor's bosses are called.</summary>
    public float m_fBrushStrangeTimer = Idle;

    private readonly OrderedDictionary<int, Player> recipients = [];

    /// <summary>Counts from the battle's start message to the end of the loading view.</summary>
    private float m_fUITimer = NotStarted;

    /// <summary>That of the running battle, or of the last one, for its results.</summary>
    public static PlayerManager? Instance => Host.Current.Find<PlayerManager>();

    private static GameSetup Setup => GameSetup.Instance!;

    private static GameState Profile => GameApp.Profile;

    public Player GetPlayerClass() => LocalPlayer;

    /// <summary>The local player's object; null once the battle is over.</summary>
    public SceneObject? GetPlayerObject() => this.Exists() ? LocalPlayer.PlayerObject : null;

    public Player? GetRecipient(int id) => recipients.GetValueOrDefault(id);

    public OrderedDictionary<int, Player> GetRecipientList() => recipients;

    public List<Player> GetRecipientPlayerList() => [.. recipients.Values];

    /// <summary>The user whose copy this is, or -1.</summary>
    public int GetRecipientId(Player player) => recipients.Keys.FirstOrDefault(id => recipients[id] == player, -1);

    public Player? GetRecipientByObj(SceneObject obj) => recipients.Values.FirstOrDefault(copy => copy.PlayerObject == obj);

    /// <summary>Makes a user's copy, as it has published itself, at a spawn point or, below 0, at the origin.</summary>
    public void SpawnPlayer(LinkaUser user, int posId, bool ownTwo = false)
    {
        var group = Setup.GetGroupId(user.Id);
        if (group == NoGroup || recipients.ContainsKey(user.Id))
            return;

        var info = PlayerInfo.Of(user);
        var body = Scene.Instantiate(m_playerObjPrefab!, Vector3.Zero, LocalPlayer.GetTransform().Rotation);
        var copy = new Player { _ownTwo = ownTwo, PlayerObject = body, m_iNGroupID = group };
        copy.WearOwnersSuit((AvatarSuiteType)info.Head, (AvatarSuiteType)info.Body);
        copy.Init(false);
        body.Name = $"PlayerCopy_{user.Id}";
        body.Transform.Position = posId < 0 ? Vector3.Zero : GetPlayerPosition(Mode.m_eCooperaMode, posId);
        recipients[user.Id] = copy;

        SetPlayerAvater(body, info);
        Label(copy, Profile.GetNName(user.Name));
        copy.ChangeWeapon(WeaponFactory.GetInstance().CreateWeapon(info.Weapon), bIsNetwork: true, ownTwo);
        JudgeGameStart();
        if (info.Props.Contains(Profile.SetPropsAdditionsID((int)info.Weapon, WeaponPart)))
            copy.CreatePropsAdditionSign(0, PropsSignHeight, 0);
        body.GetComponentInChildren<RaptorianHatState>()?.SetRaptorianHatState();
        Profile.InitPlayerStatistics(user.Id, user.Name, group, info.Head, info.Props);
    }

    /// <summary>The place of a spawn point: for -1 any free-for-all one, and the first for an index that the map lacks.</summary>
    public Vector3 GetPlayerPosition(NetworkCooperationMode copMode, int PosId)
    {
        var root = copMode == NetworkCooperationMode.E_Simple || PosId == AnyPoint ? Setup.m_spawnSimpleGO : Setup.m_spawnTeamGO;
        if (!Enum.IsDefined(copMode) || root?.Transform.Children is not { Count: > 0 } points)
        {
            Setup.DebugMsg = "Get Wrong Position";
            return Vector3.Up * Constant.FLOORHEIGHT;
        }

        var index = PosId == AnyPoint ? Rng.Range(0, points.Count) : PosId;
        return (points.ElementAtOrDefault(index) ?? points[0]).Position.WithY(Constant.FLOORHEIGHT);
    }

    /// <summary>Removes the copy of a user who has left.</summary>
    public void DestroyEnemy(int id)
    {
        if (recipients.Remove(id, out var copy))
            copy.Clear();
    }

    public void SetPlayerAvater(SceneObject character, PlayerInfo info) => Costume.Dress(
        character,
        Costume.LookOf(new Avatar((AvatarSuiteType)info.Head, AvatarType.Head), info.HeadLook),
        Costume.LookOf(new Avatar((AvatarSuiteType)info.Body, AvatarType.Body), info.BodyLook));

    public void SyncAnimation(int id, string animationName, float fadeTime, float speedTime)
    {
        PeerData.Handled();
        if (GetRecipient(id) is not { } copy)
            return;

        var clip = copy.Animation[animationName] ?? throw new LinkaError("There is no such clip.");
        clip.Wrap = animationName.StartsWith("Death", StringComparison.Ordinal) ? WrapMode.ClampForever : WrapMode.Loop;
        copy.SetCirculationAttackFromNetwork(animationName.StartsWith("Shoot", StringComparison.Ordinal), true);
        clip.Speed = speedTime;
        copy.Animation.CrossFade(animationName, fadeTime);
    }

    public void SyncWeapon(int id, int weaponTypeID)
    {
        PeerData.Handled();
        PeerData.Require(PlayerInfo.IsGun((WeaponType)weaponTypeID), "There is no such gun.");
        if (Setup.GetUserByID(id) is { } user)
            SpawnPlayer(user, posId: -1);
        GetRecipient(id)?.ChangeWeapon(WeaponFactory.GetInstance().CreateWeapon((WeaponType)weaponTypeID), bIsNetwork: true);
    }

    /// <summary>Asks for the start once every other member has its copy.</summary>
    public void JudgeGameStart()
    {
        if (recipients.Count >= Setup.GetRoomUserList().Count - 1)
            Setup.ReqStartbattle();
    }

    /// <summary>On the master, ends a boss rush in which every player is down.</summary>
    public void CheckPVEEnd()
    {
        if (!Setup.RoomOwnerIsMe || recipients.Values.Any(static copy => copy.HP > 0))
            return;

        if (LocalPlayer.HP <= 0)
        {
            MyFlurry.EndPVEMode();
            var boss = NEnemyManager.Instance?.GetBossEnemyList(true).FirstOrDefault();
            Setup.ReqBattleEnd(boss is null ? 0 : (int)boss.EnemyType, AllDead);
        }

        Page?.SetupPlayerDeadUI(false);
    }

    protected override void OnCreate()
    {
        Host.Current.Provide(this);
        m_MaxPrefab ??= Resources.Get<SceneObject>(PropsMarkerPath);
    }

    protected override void OnUpdate()
    {
        if (Elapses(ref m_fUITimer, m_fUITime))
            OpenBattleView();
        if (Elapses(ref m_fBrushStrangeTimer, m_fBrushStrangeTime))
            NEnemyManager.Instance?.SetBrushStrange();
        foreach (var copy in recipients.Values)
            copy.DoLogic(Clock.Delta);
    }

    // A later single-player battle must find no targets here.
    protected override void OnDestroy() => recipients.Clear();

    private static bool Elapses(ref float timer, float length)
    {
        if (timer < 0 || (timer += Clock.Delta) < length)
            return false;

        timer = Idle;
        return true;
    }

    private static void Label(Player copy, string name)
    {
        copy.SetBloodRectPercent(1);
        if (Mode.m_ePlayMode is not (PlayMode.E_DeathMatch or PlayMode.E_PVE_BossRush))
            return;

        var isOpponent = !IsBossRush && (IsSolo || copy.m_iNGroupID != LocalPlayer.m_iNGroupID);
        var nameColor = isOpponent ? Constant.RedGroupColor.WithAlpha(1) : Color.White;
        var height = isOpponent ? copy.BloodRectHeight + NameOverBar : NameHeight;
        copy.CreateName(copy.PlayerObject, Vector3.Up * height, name, nameColor);
        copy.SetBloodRectColor(isOpponent ? Constant.RedGroupColor : Constant.BlueGroupColor);
        copy.SetBloodVisable(isOpponent);
    }

    private void OpenBattleView()
    {
        Page?.ResetLoadingToWaittingBeginGameUI();
        LocalPlayer.PlayerObject.GetComponent<NetworkTransformSender>()?.StartSendTransform();
        if (IsBossRush)
            m_fBrushStrangeTimer = 0;
        else
            Page?.BeginGameTimer();
    }
}
