using static Grimvale.Game.GameSetup;

namespace Grimvale.Game;

public sealed partial class Player
{
    private const float MessiahDodgeChance = 0.1f;
    private const float HitReactionInterval = 0.5f;
    private const float GuiHpClosingRate = 5f;
    private const float DamageOfFullScreenBlood = 10f;

    // The current knock-back; its direction is in the frame of the respawn point.
    internal float faintTime;
    internal float hitBackDistance;
    internal Vector3 hitBackDir;

    private float faintTimer;
    private float hp;
    private float maxHp;
    private float guiHp;
    private float gothitEndTime;

    /// <summary>Written within its bounds, and carried to the next map of a survival run.</summary>
    public float HP
    {
        get => hp;
        set
        {
            hp = Maths.Clamp(value, 0, maxHp);
            if (!Profile.m_bIsSurvivalMode)
                return;

            if (FriendPlayer)
                Profile.friendPlayerHpInSurvivalMode = hp;
            else
                Profile.playerHpInSurvivalMode = hp;
        }
    }

    /// <summary>Whether the character is being knocked back, and so can neither walk nor fire.</summary>
    public bool Faint { get; set; }

    public float GetHp() => hp;

    /// <summary>The HP to show, which eases towards the true value.</summary>
    public float GetGuiHp() => guiHp;

    public float GetMaxHp() => maxHp;

    public void SetMaxHp(float h) => maxHp = h;

    /// <summary>Heals by so many points; the other players' copies are told, as of every change of HP.</summary>
    public void GetHealed(int point)
    {
        hp = Maths.Clamp(hp + point, 0, maxHp);
        Report(NPlayerDataType.E_HP, hp);
    }

    public void GetFullyHealed() => GetHealed((int)MathF.Ceiling(maxHp));

    /// <summary>Takes a hit; <paramref name="NAttackerID"/> is the room user who dealt it, if a player did.</summary>
    public void OnHit(float damage, int NAttackerID = Nobody)
    {
        if (hp <= 0)
            return;

        if (!Dodges())
            TakeHit(damage * Maths.Clamp01(1 - Defense), NAttackerID);
        if (FriendPlayer)
            hp = maxHp;
    }

    /// <summary>On a copy: the local player's gun has hit it. The hit is sent to its owner, whose game applies it.</summary>
    public void NPlayerOnHitted(float damage)
    {
        if (!IsNetworkPlay || PlayerManager.Instance?.GetRecipientId(this) is not ({ } owner and not Nobody))
            return;

        GameSetup.Instance?.ReqSyncPlayerInfo(NPlayerDataType.E_Hitted, damage, owner);
        Battle.GetPlayer().CheckVertigo(owner);
    }

    /// <summary>Whether enough time has passed for another hit reaction; if so, the wait starts again.</summary>
    public bool CouldGetAnotherHit()
    {
        if (Clock.Time - gothitEndTime <= HitReactionInterval)
            return false;

        gothitEndTime = Clock.Time;
        return true;
    }

    /// <summary>Knocks the character back by a distance over a time, unless it still flashes from an earlier hit.</summary>
    public void OnHitBack(float time, float distance, Vector3 dir)
    {
        if (hp <= 0 || m_bColorChanging)
            return;

        // Only the heading turns: a blow from above or below must not tip the character over.
        var facing = respawnTrans.TransformDirection(-dir).WithY(0);
        if (facing != Vector3.Zero)
            playerTransform.Rotation = Quaternion.LookRotation(facing);

        SetFaint(true, time);
        hitBackDistance = distance;
        hitBackDir = dir.Normalized();
        SetState(HITBACK_STATE);
    }

    public void SetFaint(bool faint, float faint_time) => (Faint, faintTime, faintTimer) = (faint, faint_time, 0);

    public void CreateScreenBlood(float damage) => gameCamera.OrNull()?.CreateScreenBlood(damage / DamageOfFullScreenBlood);

    private bool Dodges()
    {
        var skill = Passive<SkillFancyFootwork>();
        var chance = (skill?.m_FancyPercent ?? 0) + (weapon.GetWeaponType() == WeaponType.Messiah ? MessiahDodgeChance : 0);
        if (FriendPlayer || chance <= 0 || !Roll(chance))
            return false;

        if (skill is not null)
            TookEffect(enSkillType.FancyFootwork);

        if (IsNetworkPlay)
            Report(NPlayerDataType.E_Skill_FancyFootwork);
        else
            ShowSkillEffect_FancyFootwork();
        return true;
    }

    private void TakeHit(float damage, int attacker)
    {
        if (m_bPowerUpsShieldFac)
            WearDownShield(damage);
        else if (damage > 0 && !IsInvincible && !FriendPlayer)
            LoseHp(damage, attacker);

        if (IsInvincible)
            return;

        OnHitChangeColor(damage, true);
        Report(NPlayerDataType.E_HittedColorChanged, damage);
    }

    private void LoseHp(float damage, int attacker)
    {
        HP = MathF.Truncate(hp - damage);
        Battle.waveWounded = true;
        Report(NPlayerDataType.E_HP, hp);
        if (hp > 0 || !IsNetworkPlay)
            return;

        if (attacker != Nobody)
        {
            m_iKillerID = attacker;
            Peers?.BattleStatisticsOfDeath(attacker);
        }

        if (Profile.m_eGameMode.IsBossRush)
            Page?.GetComponent<NBattleUIScript>()?.SetupPlayerDeadUI(true);
    }

    private void UpdateFaint(float deltaTime)
    {
        if (!Faint)
            return;

        faintTimer += deltaTime;
        Faint = faintTimer < faintTime;
    }

    private void UpdateGuiHp(float deltaTime) =>
        guiHp = Maths.MoveTowards(guiHp, hp, MathF.Abs(guiHp - hp) * GuiHpClosingRate * deltaTime);
}
