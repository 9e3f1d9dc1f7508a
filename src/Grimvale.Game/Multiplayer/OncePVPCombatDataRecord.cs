/*
 * Holds a flag that must be false for CountHonours to call AddNoUseBestRunWinGameCount.
 */
namespace Grimvale.Game;

public sealed partial class OncePVPCombatDataRecord // PENDING
{
    public bool m_UseFastRun; // PENDING
}
