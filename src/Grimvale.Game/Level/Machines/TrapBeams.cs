/*
 * Finds the three beam models under the muzzle, measures them and switches between them. The
 * turret code casts and stretches the beams itself and calls ShowOnly to pick the visible one.
 */
namespace Grimvale.Game;

/// <summary>The three beams of a laser turret, of which one shows at a time: searching, warning and burning.</summary>
public sealed class TrapBeams
{
    public const string CatchName = "CatchLine";
    public const string ReadyName = "ReadyLine";
    public const string FireName = "FireLine";
    public const string WarningName = "ReadyLineEffect";
    public const string WarningClip = "laser gun_ready";

    // Seconds.
    public const float WarningTime = 2f;
    public const float BurnInterval = 0.33f;

    /// <summary>
    /// Of the maximum health when the beams are built: 500 gives burns of 50, even if the maximum
    /// changes later.
    /// </summary>
    private const float BurnShare = 0.1f;
    private const float FlickerRate = 50f;

    public TrapBeams(SceneObject muzzle)
    {
        // Measured before the fire beam is stretched below, because the distance between its
        // children grows with the scale.
        Catch = TrapBeam.Measured(muzzle.Require(CatchName), TrapBeam.OriginName, TrapBeam.GlowName);
        Ready = TrapBeam.Measured(muzzle.Require(ReadyName), TrapBeam.OriginName, TrapBeam.GlowName);
        Fire = TrapBeam.Measured(muzzle.Require(FireName), TrapBeam.FireOriginName, TrapBeam.FireEndName);
        Fire.Stretch(TurretMount.Reach);
        ShowOnly(null);
    }

    /// <summary>Swings between -1 and 1.</summary>
    public static float FlickerWave => MathF.Sin(FlickerRate * Clock.Time);

    public TrapBeam Catch { get; }
    public TrapBeam Ready { get; }
    public TrapBeam Fire { get; }

    /// <summary>Of one burn.</summary>
    public float Damage { get; } = GameApp.Profile.CalcMaxHp() * BurnShare;

    public void ShowOnly(TrapBeam? shown)
    {
        foreach (var beam in (ReadOnlySpan<TrapBeam>)[Catch, Ready, Fire])
        {
            // A beam already shown is left alone, so repeated calls do not switch on child parts,
            // such as the glow, that were turned off.
            if (beam != shown || !beam.IsShown)
                beam.Object.SetActiveWithChildren(beam == shown);
        }
    }
}
