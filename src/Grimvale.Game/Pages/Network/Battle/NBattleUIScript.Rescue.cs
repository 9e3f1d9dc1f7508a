using static Grimvale.Game.NetWorkMessageInfo;

namespace Grimvale.Game;

// Spending an Epinephrine on a fallen team mate in a boss rush. The button stands where a death match has its shop.
public sealed partial class NBattleUIScript
{
    private const float RescueSeconds = 1;

    private UIClickButton? m_RescueClickBtn;
    private UIText? m_RescueCountText;
    private UIImage? m_NoRescueImg;
    private bool m_bCanRescurePlayer = true;

    public void ChangeCanResucre() => m_bCanRescurePlayer = true;

    /// <summary>Shows the rescue button while there is somebody to rescue, greyed out when the player has no Epinephrine.</summary>
    public void UpdateFloorbalanceTimer()
    {
        if (m_RescueClickBtn is null)
            return;

        var (isNeeded, stock) = (FallenMate() is not null, CountOf(ReliveItem));
        m_RescueClickBtn.Visible = m_RescueClickBtn.Enable = isNeeded && stock > 0;
        m_NoRescueImg?.Visible = isNeeded && stock == 0;
        m_RescueCountText?.Visible = isNeeded;
        if (isNeeded)
            m_RescueCountText?.SetText($"RESCUE  X{stock}");
    }

    private void AddRescueButton(uiGroup hud)
    {
        m_RescueClickBtn = hud.Button(Controls.kIDRescue, NetworkBattleAtlas.Rescue, ShopCorner);
        m_NoRescueImg = hud.Decal(NetworkBattleAtlas.Rescue.Disabled, ShopCorner);
        m_RescueCountText = hud.CenteredText("", Fonts.Size18, Color.White, at: (228, 98, 160, 25));
        UpdateFloorbalanceTimer();
    }

    /// <summary>The first user who is down and whom the player, still standing, is not rescuing already.</summary>
    private int? FallenMate()
    {
        if (player.HP <= 0 || GameSetup.Instance is not { m_bIsReceiveBattleEndMsg: false } match)
            return null;

        foreach (var (id, mate) in PlayerManager.Instance?.GetRecipientList() ?? [])
        {
            if (mate.HP <= 0 && !match.m_lsLockedIdList.Contains(id))
                return id;
        }

        return null;
    }

    private void RescueTeamMate()
    {
        if (!m_bCanRescurePlayer || CountOf(ReliveItem) < 1 || FallenMate() is not { } id)
            return;

        GameSetup.Instance?.SendLock(id);
        m_bCanRescurePlayer = false;
        TimeManager.Instance.Init(E_CalculagraphID.E_RescureInterval, RescueSeconds, ChangeCanResucre, null, "RescureInterval");
    }
}
