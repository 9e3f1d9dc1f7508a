namespace Grimvale.Game;

public partial class BaseMachine : Component // PENDING
{
    public bool m_bIsWork; // PENDING
    public float m_RoateAngle = 44; // PENDING
    public virtual void Init() { } // PENDING
}
