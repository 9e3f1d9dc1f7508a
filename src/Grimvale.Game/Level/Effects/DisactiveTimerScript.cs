namespace Grimvale.Game;

public sealed partial class DisactiveTimerScript : Component // PENDING
{
    public float activeTime; // PENDING
    public void Init() { } // PENDING
}
