namespace Grimvale.Game;

public sealed partial class RemoveTimerScript : Component // PENDING
{
    public float life; // PENDING

    protected override void OnStart() => Object.Destroy(life); // PENDING
    public void Init(Action callback) { } // PENDING
}
