namespace Grimvale.Game;

/// <summary>The lifetime player-versus-player counters that unlock achievements.</summary>
public sealed class CombatDataRecord
{
    public int iPVPWinTimes;
    public int iPVPKillPlayerCount;
    public int iPVPDoubleKillCount;
    public int iPVPThreeKillCount;
    public int iPVPFourKillCount;
    public int iPVPFiveKillCount;
    public int iPVPBestKillerCount;
    public int iWearShinobiToPlayTimes;
    public int iFirstBloodCount;
    public int iPVPNoUseFastRunCount;
    public int iPVPKillMoreTenPlayersOnceWar;
    public bool bIsNoDeathToWinOneGame;
    public readonly List<enBattlefieldProps> lsBuyNBattleShop = [];
    public readonly List<Avatar.AvatarSuiteType> lsWearAvatarTimes = [];

    /// <summary>1 once the shop has shown its notice about the first buff.</summary>
    public int bShowFirstBuffPresentation;
    public int iGetBuffCount;
}
