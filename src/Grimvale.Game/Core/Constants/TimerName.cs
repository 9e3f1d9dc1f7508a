/*
 * Numbers the timer slots so that each kind of sound or action can be timed apart from the others.
 * The numbers lie in blocks: 0 to 3 for general use, 21 and 22 for enemy hit sounds, 60 to 83 for
 * weapon sounds and 90 to 94 for player sounds. A new slot needs a number not yet taken, unless it
 * is meant to share a timer.
 */
namespace Grimvale.Game;

/// <summary>The slots of <see cref="TimerManager"/>.</summary>
public static class TimerName
{
    public const int ZOMBIE_AUDIO = 0;
    public const int NURSE_AUDIO = 1;
    public const int AUTOLOCK = 2;
    public const int GUNFIRE_ANIMATION = 3;

    public const int Enemy_GotHitAudio01 = 21;
    public const int Enemy_GotHitAudio02 = 22;
    /// <summary>
    /// Shares slot 22 with Enemy_GotHitAudio02, so these two sounds have one timer between them.
    /// </summary>
    public const int Enemy_GotHitAudio03 = Enemy_GotHitAudio02;

    /// <summary>
    /// The weapon block runs without gaps up to 83, which leaves 84 to 89 free before the player
    /// sounds.
    /// </summary>
    public const int Beretta_33_AUDIO = 60;
    public const int GrewCar_15_AUDIO = 61;
    public const int UZI_E_AUDIO = 62;
    public const int RemingtonPipe_AUDIO = 63;
    public const int Springfield_9mm_AUDIO = 64;
    public const int Kalashnikov_II_AUDIO = 65;
    public const int Barrett_P90_AUDIO = 66;
    public const int ParkerGaussRifle_AUDIO = 67;
    public const int ZombieBusters_AUDIO = 68;
    public const int SimonovPistol_AUDIO = 69;
    public const int BarrettSplitIII_AUDIO = 70;
    public const int Tomahawk_AUDIO = 71;
    public const int SimonoRayRifle_AUDIO = 72;
    public const int Volcano_AUDIO = 73;
    public const int Hellfire_AUDIO = 74;
    public const int Nailer_AUDIO = 75;
    public const int NeutronRifle_AUDIO = 76;
    public const int BigFirework_AUDIO = 77;
    public const int Stormgun_AUDIO = 78;
    public const int Lightning_AUDIO = 79;
    public const int MassacreCannon_AUDIO = 80;
    public const int DoubleSnake_AUDIO = 81;
    public const int Longinus_AUDIO = 82;
    public const int Cannon_AUDIO = 83;

    public const int Player_BeginRun_Audio = 90;
    public const int Player_StopRun_Audio = 91;
    public const int Player_KillCorpse_Audio = 92;
    public const int Player_CorpseCreate_Audio = 93;
    public const int Player_BigCorpseCreate_Audio = 94;
}
