namespace Grimvale.Game;

public partial class OzuTriggerScript : Component // PENDING
{
    public int MapIndex { get; set; } // PENDING
    public int PointsIndex { get; set; } // PENDING
    public int WaveIndex { get; set; } // PENDING
    public bool WaveRefreshEnd { get; set; } // PENDING
    public virtual void PullTrigger() { } // PENDING
    public void StopRefreshEnemies() { } // PENDING
}
