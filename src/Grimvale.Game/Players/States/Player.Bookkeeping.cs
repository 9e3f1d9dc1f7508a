namespace Grimvale.Game;

// The state objects are shared by all characters, so what they remember is kept here.
public sealed partial class Player
{
    internal bool m_bIdle;
    internal bool m_bRunAndShooting;
    internal bool m_bFirstShoot;
    internal float m_LastShootBeginTime;
    internal int m_TwoHandGunAnimSpecialCounter;
    internal int m_HitBackAnimPlayedTimes;
}
