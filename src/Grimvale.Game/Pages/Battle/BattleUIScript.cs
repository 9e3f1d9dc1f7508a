namespace Grimvale.Game;

public sealed partial class BattleUIScript : Component // PENDING
{
    public void SetupWavePassedEffect() { } // PENDING
    public void SetupPerfectWavePassedEffect() { } // PENDING
    public void StagePassed() { } // PENDING
    public void StageLosed() { } // PENDING
    public void ShowSurvivalModeIndicatorUI() { } // PENDING
    public void Map3_Type_Win(List<KeyValuePair<int, int>>? giftItem) { } // PENDING
    public void SetupLoadingToNextSurvivalUI() { } // PENDING
    public void IsCoundDownOver(float seconde) { } // PENDING
    public void PlayerDead() { } // PENDING
}
