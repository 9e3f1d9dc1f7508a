/*
 * Carries a character through death, revival and the short invincibility that follows. OnDead puts
 * it in the dead state; a sidekick's part ends there, while a lone player's death also freezes the
 * battle through HaltBattle. A revival method later refills HP, takes the body off the dead layer
 * and returns to idle, either through GetUp or with its own steps. m_ResurrectionNoAttackTimer
 * ties the rest together: SetResurrectionNoAttack starts it, IsInvincible reads it and
 * UpdateInvincibility ends the effect. The two ShowNPlayer methods only change how a network copy
 * looks, collides and stands, and leave its state and HP alone.
 */
using static Grimvale.Game.GameSetup;

namespace Grimvale.Game;

public sealed partial class Player
{
    private const float InvincibleTime = 5f;
    private const float ReviveSoundLife = 2f;
    private const int AnySpawnPoint = -1;

    /// <summary>Stands an effect upright that is modelled along its z axis.</summary>
    private static readonly Quaternion Upright = Quaternion.Euler(270, 0, 0);

    private Countup m_ResurrectionNoAttackTimer;
    private SceneObject? m_GOInvincible;

    private bool IsInvincible => m_ResurrectionNoAttackTimer.IsRunning;

    public void OnDead()
    {
        audioPlayer.PlaySound(AudioName.DEAD);
        weapon.StopFire();
        playerObject.Layer = PhysicsLayer.DEADBODY;
        PlayAnim(AnimationName.PLAYER_DEATH, WrapMode.ClampForever);
        SetState(DEAD_STATE);
        // UpdateStamina returns early at zero HP, so a sprint left on here would keep its speed
        // bonus and effect while the character lies dead.
        if (m_bSpeedUpByStamina)
            BreakOffSprint();

        if (FriendPlayer)
        {
            Profile.AddGCFriendPlayerDeadTimes();
            Say("FriendIsDead_", takes: 4);
            return;
        }

        Report(NPlayerDataType.E_PlayerDeath);
        // The pattern skips a sidekick that is missing or already dead, so a dead one keeps its
        // dead state.
        if (Battle.GetFriendPlayer() is { hp: > 0 } sidekick)
            sidekick.SetState(FORCEIDLE_STATE);

        // Writing the field instead of the property leaves the stamina saved for a survival run
        // untouched.
        m_Stamina = 0;
        // Only a lone player's battle can wait. In a network battle play goes on, and in player
        // versus player the camera moves to the killer if he can be found.
        if (!IsNetworkPlay)
            HaltBattle();
        else if (IsPlayerVersusPlayer && PlayerManager.Instance?.GetRecipient(m_iKillerID) is { } killer)
            gameCamera.SetCameraTarget(killer.playerTransform);

        Profile.AddGCPlayerDeadTimes();
        gameCamera.GetComponent<SoundSource>()?.Stop();
        if (gameCamera.loseAudio is { } defeat)
            AudioPlayer.PlaySound(defeat);
        GameCollectionInfoManager.Instance().GetCurrentInfo().AddUIEnterLog(enUIEnterIndex.BattleUI_Dead);
    }

    /// <summary>The single-player revival, where the character lies.</summary>
    public void ResurrectionAtCurrentPos()
    {
        RestoreHp();
        RestoreStamina();
        playerObject.Layer = PhysicsLayer.PLAYER;
        GetUp();
        if (FriendPlayer)
            return;

        gameCamera.ShowDeathOverlay(false);

        // The last enemy may have died while he was down.
        GameApp.Battle.CheckWaveEnd();
    }

    public void ResurrectionAtRespawnPos()
    {
        gameCamera.ShowDeathOverlay(false);
        playerTransform.Position = respawnTrans.Position.WithY(Constant.FLOORHEIGHT);
        playerTransform.Rotation = respawnTrans.Rotation;
        RestoreHp();
        playerObject.Layer = PhysicsLayer.PLAYER;
        SetState(IDLE_STATE);
        SetResurrectionNoAttack();
        if (!FriendPlayer)
            PlayReviveSound();
    }

    /// <summary>The local player's revival in a network battle, where it lies or at some spawn point.</summary>
    public void NResurrectionAtCurrentPos(bool bIsCurrentPos)
    {
        RestoreHp();
        RestoreStamina();
        Report(NPlayerDataType.E_HP, hp);
        if (!bIsCurrentPos)
            MoveToSpawnPoint(AnySpawnPoint);
        // OnDead left the body on DEADBODY, so here it goes back to the layer that the mode needs
        // for hits and collisions.
        if (playerObject.Layer != PhysicsLayer.PLAYER)
            playerObject.Layer = IsPlayerVersusPlayer ? PhysicsLayer.PVPMODE_PLAYER : PhysicsLayer.PLAYER;

        // Read after the possible move, so that the arrival effect and the message to the peers
        // both give the new place. The message carries X and Z but no height.
        var place = playerTransform.Position;
        PlayerEffects.ShowArrival(place, playerTransform.Rotation);
        Peers?.ReqSyncPlayerInfo2Value(NPlayerDataType.E_PlayerALive, place.X, place.Z, Everybody);
        GetUp();
        // Takes the camera back from the killer, whom OnDead may have made its target.
        if (!FriendPlayer)
            gameCamera.SetCameraTarget(playerTransform);
    }

    /// <summary>Starts the seconds of invincibility that follow a revival.</summary>
    public void SetResurrectionNoAttack()
    {
        m_ResurrectionNoAttackTimer.Start();
        ShowResurrectionNoAttck(true);
        Report(NPlayerDataType.E_Invincible, 1);
    }

    public void ShowResurrectionNoAttck(bool bShow)
    {
        if (!bShow)
        {
            Remove(ref m_GOInvincible);
            return;
        }

        // A second revival during the effect reuses the object instead of stacking another on the
        // character.
        if (!m_GOInvincible.Exists())
        {
            m_GOInvincible = Attach(PlayerEffects.Invincible);
            m_GOInvincible.Transform.LocalRotation = Upright;
        }

        m_GOInvincible.CancelRemoval();
        m_GOInvincible.Replay(WrapMode.Loop);
    }

    /// <summary>On a copy: its user has died.</summary>
    public void ShowNPlayerDead()
    {
        audioPlayer.PlaySound(AudioName.DEAD);
        playerObject.Layer = PhysicsLayer.DEADBODY;
        playerObject.GetComponent<NetworkTransformInterpolation>()?.ClearBuffer();
    }

    /// <summary>On a copy: its user is back, at <paramref name="pos"/>.</summary>
    public void ShowNPlayerALive(Vector3 pos)
    {
        // Group numbers count only in team mode; in other modes two players with the same number
        // are still foes.
        var isTeamMate = Profile.m_eGameMode.m_eCooperaMode == NetworkCooperationMode.E_Team
            && m_iNGroupID == Battle.GetPlayer().m_iNGroupID;
        playerObject.Layer = IsPlayerVersusPlayer && !isTeamMate ? PhysicsLayer.PVPMODE_PLAYER : PhysicsLayer.PLAYER;
        PlayerEffects.ShowArrival(pos, playerTransform.Rotation);
        playerTransform.Position = pos;
    }

    /// <summary>Everything waits while a lone player lies dead and is offered a revival.</summary>
    private void HaltBattle()
    {
        gameCamera.ShowDeathOverlay(true);
        Battle.OzuTrigger?.StopRefreshEnemies();
        // ToList takes a snapshot first, so a state change that alters the battle's enemies cannot
        // disturb the loop.
        foreach (var enemy in Battle.GetEnemies().Values.Where(static enemy => enemy.HP > 0).ToList())
            enemy.SetState(Enemy.FORCEIDLE_STATE);

        Page?.GetComponent<BattleUIScript>()?.PlayerDead();
        (gameCamera as TopWatchingCameraScript)?.ShowPlayerDeadEffect();
    }

    private void RestoreHp()
    {
        maxHp = CalcMaxHp();
        HP = maxHp;
    }

    private void RestoreStamina()
    {
        // The Stamina setter clamps to m_MaxStamina, so the maximum has to be brought up to date
        // before the refill.
        CalcMaxStamina();
        Stamina = m_MaxStamina;
    }

    /// <summary>
    /// The sidekick gets only the idle state and a spoken line; invincibility and the revival sound
    /// are for the player.
    /// </summary>
    private void GetUp()
    {
        SetState(IDLE_STATE);
        if (FriendPlayer)
        {
            Say("FriendIsRelive", takes: 2);
            return;
        }

        SetResurrectionNoAttack();
        Say("ReliveBoth", takes: 4);
        PlayReviveSound();
    }

    private void PlayReviveSound()
    {
        if (!Profile.SoundOn)
            return;

        var sound = Resources.Instantiate(PlayerEffects.ReviveSound, playerTransform.Position, Quaternion.Identity);
        sound.RemoveIn(ReviveSoundLife);
        if (sound.GetComponent<SoundSource>() is { } source)
        {
            source.Loop = false;
            source.Play();
        }
    }

    private void UpdateInvincibility(float deltaTime)
    {
        if (!m_ResurrectionNoAttackTimer.Exceeds(InvincibleTime, deltaTime))
            return;

        ShowResurrectionNoAttck(false);
        Report(NPlayerDataType.E_Invincible, 0);
    }
}
