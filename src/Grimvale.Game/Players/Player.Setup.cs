/*
 * Builds a character ready for battle: the player, the sidekick or a network copy. Init runs the
 * steps in a fixed order, since each leans on the one before: the object and its bones, then
 * sounds, then weapons and avatars, and the attributes last. A character without an object gets
 * one from CreateObject, which also announces it in a network battle. m_bIsNetControl and
 * FriendPlayer decide which values come from the local profile.
 */
using static Grimvale.Game.GameSetup;

namespace Grimvale.Game;

public sealed partial class Player
{
    private const float SidekickStartOffset = 2f;
    private const float RunVoiceInterval = 15f;
    private const float PropsSignHeight = 3f;

    /// <summary>Whether HP and stamina come from the last map of a survival run.</summary>
    private static bool ContinuesSurvival => Profile.m_bIsSurvivalMode && Profile.m_SurvivalModeBattledMapCount != 0;

    /// <summary>Builds the character. One that has been given its <see cref="PlayerObject"/> beforehand is a network copy.</summary>
    public void Init(bool friend_player)
    {
        FriendPlayer = friend_player;
        // The start point is needed both for creating the character and for
        // ResurrectionAtRespawnPos, so a map without one stops the setup at once.
        respawnTrans = (Scene.FindWithTag(Tags.Respawn) ?? throw new InvalidOperationException("The map has no start.")).Transform;
        m_nHpLimit = 0;
        if (playerObject is null)
            CreateObject();

        SetUpObject();
        SetUpSounds();
        Profile.InitWeapons();
        SetState(IDLE_STATE);
        if (FriendPlayer)
            EquipSidekick();
        else
            EquipFromProfile();

        SetUpAttributes();
        if (!FriendPlayer)
            CreateInputController();
        playerObject!.GetComponentInChildren<RaptorianHatState>()?.SetRaptorianHatState();
    }

    private void CreateObject()
    {
        m_bIsNetControl = false;
        var start = respawnTrans.Position.WithY(Constant.FLOORHEIGHT);
        playerObject = Scene.Instantiate(GameApp.Templates.player!, start, respawnTrans.Rotation);
        playerTransform = playerObject.Transform;
        if (IsNetworkPlay)
            JoinNetworkBattle();
    }

    private void JoinNetworkBattle()
    {
        // Without a GameSetup the character stays at the map's start and no spawn is requested.
        if (GameSetup.Instance is not { } setup)
        {
            Log.Error("GameSetup.Instance NULL");
            return;
        }

        Log.Warning("GameSetup.Instance  Is  Not  Null");
        m_iNGroupID = setup.GetGroupId(0, true);
        Log.Warning($"MyPlayerInit _GroupId:{m_iNGroupID}");
        // The same index places the character here and goes into the spawn request, so both speak
        // of one spot.
        var spawnIndex = setup.GetPosId(m_iNGroupID);
        MoveToSpawnPoint(spawnIndex);
        setup.ReqSpawnPlayer(spawnIndex);
        SetBloodVisable(false);
        if (DamageAddition(Profile.GetBattleWeapons().FirstOrDefault()) is not null)
            CreatePropsAdditionSign(0, PropsSignHeight, 0);
        var headSuite = Profile.GetAvatarHeadID();
        if (setup.MineUser is { } user)
            Profile.InitPlayerStatistics(user.Id, user.Name, m_iNGroupID, headSuite, Profile.GetPropsAdditionsIDList());
    }

    private void MoveToSpawnPoint(int index)
    {
        // Without a PlayerManager the character stays where it is. Revival passes AnySpawnPoint
        // instead of a definite index.
        if (PlayerManager.Instance is { } players)
            playerTransform.Position = players.GetPlayerPosition(Profile.m_eGameMode.m_eCooperaMode, index);
    }

    private void SetUpObject()
    {
        // Set here too, because a network copy arrives with its object and skips CreateObject.
        playerTransform = EnemyTarget = playerObject.Transform;
        // Moves the sidekick 2 units to its own left, since it was created on the same start point
        // as the player.
        if (FriendPlayer)
            playerTransform.TranslateLocal(Vector3.Left * SidekickStartOffset);

        AddWeaponRoot(BoneName.WEAPON_ROOT, BoneName.WEAPON_PATH);
        AddWeaponRoot(BoneName.WEAPON_L_ROOT, BoneName.WEAPON_L_PATH);
        AddWeaponRoot(BoneName.WEAPON_R_ROOT, BoneName.WEAPON_R_PATH);

        playerObject.Name = FriendPlayer ? "PlayerFriend" : "Player";
        // In a network battle the layer is left as it is, because the mode decides between PLAYER
        // and PVPMODE_PLAYER.
        if (!IsNetworkPlay)
            playerObject.Layer = PhysicsLayer.PLAYER;

        gameCamera = Battle.GetCamera();
        charController = playerObject.GetComponent<CharacterMover>();
        Animation = playerObject.GetComponent<AnimationPlayer>()!;
        collider = playerObject.GetComponent<Collider>()!;
    }

    private void AddWeaponRoot(string name, string bonePath)
    {
        var root = Scene.Create(name).Transform;
        // Turned to match the character before it is hung on the bone; the position is then zeroed
        // so that it sits exactly on the bone.
        root.Rotation = playerTransform.Rotation;
        root.SetParent(playerTransform.Find(bonePath));
        root.LocalPosition = Vector3.Zero;
    }

    private void SetUpSounds()
    {
        var folder = playerTransform.Find("Audio");
        audioPlayer.AddAudio(folder, AudioName.DEAD);
        audioPlayer.AddAudio(folder, AudioName.SWITCH);
        audioPlayer.AddAudio(folder, AudioName.GETITEM);
        if (Profile.SoundOn)
            AudioManager.PlaySoundOnce(VoiceLine("EnterToll-Gate", takes: 5));

        TimerManager.GetInstance().SetTimer(TimerName.Player_BeginRun_Audio, RunVoiceInterval, true);
        TimerManager.GetInstance().SetTimer(TimerName.Player_StopRun_Audio, RunVoiceInterval, true);
    }

    private void EquipSidekick()
    {
        Arm([WeaponType.Beretta_33]);
        m_Avatars = new()
        {
            [new Avatar(Avatar.AvatarSuiteType.Driver, Avatar.AvatarType.Head)] = true,
            [new Avatar(Avatar.AvatarSuiteType.Driver, Avatar.AvatarType.Body)] = true,
        };
        LoadAvatars();
        SetAvatarEffect();
    }

    private void EquipFromProfile()
    {
        Arm([.. Loadout.UsableWeapons(Profile.GetBattleWeapons())]);
        LearnPassiveSkills();
        (Exp, Level) = (Profile.exp, Profile.GetPlayerLevel());
        (Gold, Dollor) = (Profile.gold, Profile.dollor);
        m_PowerUPS = Profile.GetPowerUPS();
        // A copy wears its own user's avatars, so the local profile must not replace them.
        if (!m_bIsNetControl)
            m_Avatars = Profile.GetAvatars();
        LoadTransAvatar();
        if (!m_bIsNetControl)
            SetAvatarEffect();
    }

    /// <summary>
    /// Needs at least one weapon, because the first slot is put in hand at once; an empty list
    /// would throw.
    /// </summary>
    private void Arm(List<WeaponType> slots)
    {
        WeaponList = slots;
        ChangeWeapon(CreateWeapon(slots[0]), false, false);
    }

    private void SetUpAttributes()
    {
        // A copy keeps the maxHp it already has, because CalcMaxHp is run only for characters
        // controlled here.
        if (!m_bIsNetControl)
        {
            if (Mode == PlayMode.E_DeathMatch)
                CreateBattleProps();
            maxHp = CalcMaxHp();
        }

        // Follows maxHp, which StartingHp falls back on.
        HP = StartingHp();
        Report(NPlayerDataType.E_HP, hp);
        CalcAttack();
        CalcAttackSpeedAdditive();
        CalcDefence();
        CalcMaxStamina();
        // Set through the field, so a value carried over from the last map is taken as it is,
        // without clamping or saving it again.
        m_Stamina = ContinuesSurvival ? Profile.playerStaInSurvivalMode : m_MaxStamina;
        // Reads the weapon's speed bonus, so a weapon must be in hand by now.
        CalcWalkSpeed();
        // PowerBuff would otherwise start at 0 instead of the neutral 1.
        ChangeToNormalState();
    }

    private float StartingHp()
    {
        if (!ContinuesSurvival)
            return maxHp;
        if (!FriendPlayer)
            return Profile.playerHpInSurvivalMode;
        // A sidekick that ended the last map with 0 HP starts this one at full health; with 40
        // left it starts at 40. The player gets the saved value unchecked.
        return Profile.friendPlayerHpInSurvivalMode > 0 ? Profile.friendPlayerHpInSurvivalMode : maxHp;
    }

    private void CreateInputController()
    {
        InputController = gameCamera.GetCameraType() == CameraType.TPSCamera
            ? new TPSInputController()
            : new TopWatchingInputController();
        InputController.Init();
    }
}
