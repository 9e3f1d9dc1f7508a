namespace Grimvale.Game;

// The button of the chosen active skill. It stays down for as long as a lasting skill runs.
public sealed partial class BattleUIScript
{
    private UIButtonBase? skillButton;

    private enSkillType ChosenSkill => GameScene.IsSinglePlayer ? gameState.m_CurSkillType : enSkillType.FastRun;

    private bool IsTeamSkill => ChosenSkill is enSkillType.CoverMe or enSkillType.DoubleTeam;

    private bool IsSkillRunning => ChosenSkill == enSkillType.FastRun ? player.SpeedUpByStamina : player.ActiveSkillImpl is not null;

    private void AddSkillButton(uiGroup hud)
    {
        var (skill, shift) = (ChosenSkill, AutoUIResolution.RightAnchored);
        var id = skill == enSkillType.FastRun ? (int)Controls.kIDBattleSpeedUp : 0;
        skillButton = skill switch
        {
            enSkillType.ThrowGrenade => hud.Button(id, BattleAtlas.SkillButton(skill), SkillButtonCorner, shift: shift),
            enSkillType.FastRun or enSkillType.BuildCannon or enSkillType.CoverMe or enSkillType.DoubleTeam =>
                hud.PushButton(id, BattleAtlas.SkillButton(skill), SkillButtonCorner, shift: shift),
            _ => null,
        };
        UpdateSkillButton();
    }

    private void UpdateSkillButton()
    {
        if (IsTeamSkill && gameScene.GetFriendPlayer() is { HP: <= 0 } && IsSkillRunning)
            player.TerminateActiveSkill();

        // Only on a change: setting a button also takes it from the finger that is on it.
        if (skillButton is UIPushButton toggle && toggle.Get() != IsSkillRunning)
            toggle.Set(IsSkillRunning);
    }

    private void ToggleSkill()
    {
        var companion = gameScene.GetFriendPlayer();
        if (IsTeamSkill && companion is null)
            return;

        if (IsSkillRunning || (IsTeamSkill && companion is { HP: <= 0 }))
            player.TerminateActiveSkill();
        else
            player.UseActiveSkill();
    }
}
