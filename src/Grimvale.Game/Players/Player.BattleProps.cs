/*
 * Keeps the battle props of a death match and runs the stun that one of them causes.
 * CreateBattleProps fills the list, and the stun needs its anaesthetic projectile twice:
 * CheckVertigo takes the chance from it, and ShowSkillEffect_Vertigo the duration. Online, the
 * stun travels as a message to the room user who was hit. The effect's timer is given
 * StopVertigoShow, which clears the flag and reports the end.
 */
using static Grimvale.Game.enBattlefieldProps;
using static Grimvale.Game.GameSetup;

namespace Grimvale.Game;

public sealed partial class Player
{
    /// <summary>Empty but for the local player of a death match.</summary>
    private readonly OrderedDictionary<enBattlefieldProps, NBattleShopItemImpl> m_NBattleShopItemList = [];
    private SceneObject? m_SkillEffect_Vertigo;
    private bool m_bIsVertigo;

    private ItemAnaestheticProjectile? Anaesthetic => GetNBattleItemImpl(E_AnaestheticProjectile) as ItemAnaestheticProjectile;

    public OrderedDictionary<enBattlefieldProps, NBattleShopItemImpl> GetNBattleItemList() => m_NBattleShopItemList;

    public NBattleShopItemImpl? GetNBattleItemImpl(enBattlefieldProps kind) => m_NBattleShopItemList.GetValueOrDefault(kind);

    /// <summary>Rolls whether the local player's hit stuns room user <paramref name="userID"/>.</summary>
    public void CheckVertigo(int userID)
    {
        if (!IsLocalPlayer || Anaesthetic is not { IsActive: true } prop || !Roll(prop.GetProbability()))
            return;

        if (IsNetworkPlay)
            Peers?.ReqSyncPlayerInfo(NPlayerDataType.E_Skill_Vertigo, 1, userID);
        else
            ShowSkillEffect_Vertigo(true);
    }

    /// <summary>Starts or renews a stun, or removes the effect. Modes without props have no stun.</summary>
    public void ShowSkillEffect_Vertigo(bool bShow)
    {
        if (!bShow)
        {
            Remove(ref m_SkillEffect_Vertigo);
            return;
        }

        // The prop is looked up on the local player, because the list of any other character is
        // empty.
        if (Battle.GetPlayer().Anaesthetic is not { } prop)
            return;

        // An effect that still exists is reused, so a second stun restarts its timer and clip
        // instead of attaching another.
        if (!m_SkillEffect_Vertigo.Exists())
        {
            m_SkillEffect_Vertigo = Attach(PlayerEffects.Vertigo);
            m_SkillEffect_Vertigo.Transform.LocalRotation = Quaternion.Identity;
        }

        m_bIsVertigo = true;
        m_SkillEffect_Vertigo.RemoveIn(prop.GetTimer()).Init(StopVertigoShow);
        m_SkillEffect_Vertigo.Replay(WrapMode.Loop);
    }

    public void StopVertigoShow()
    {
        Report(NPlayerDataType.E_Skill_VertigoEffect, 0);
        m_bIsVertigo = false;
    }

    private void CreateBattleProps()
    {
        var factory = new NBattleShopItemImplFactory();
        foreach (var kind in Enum.GetValues<enBattlefieldProps>())
        {
            // A kind for which the factory gives null stays out of the list, and
            // GetNBattleItemImpl then returns null for it.
            if (factory.CreateNBShopItemImpl(kind) is { } prop)
                AddBattleProp(kind, prop);
        }
    }

    /// <summary>Uses left over from earlier matches apply at once, except those of the strong weapon.</summary>
    private void AddBattleProp(enBattlefieldProps kind, NBattleShopItemImpl prop)
    {
        // Any entry counts as owned, even one with 0 uses. The strong weapon starts as NotBought
        // whatever its entry says.
        var isOwned = Profile.m_eGameMode.m_PlaersNBattleBuff.TryGetValue(kind, out var uses) && kind != E_StrongWeapon;
        m_NBattleShopItemList[kind] = prop;
        prop.Init(this, new NBattleShopItem(kind), isOwned ? uses : NBattleShopItemImpl.NotBought);
        // Do must follow Init, which hands the prop its player and its uses.
        if (isOwned)
            prop.Do();
    }
}
