namespace Grimvale.Game;

public abstract partial class BaseCameraScript : Component // PENDING
{
    public virtual void Init(Transform target) { } // PENDING
}
