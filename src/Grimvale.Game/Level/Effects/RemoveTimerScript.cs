namespace Grimvale.Game;

public sealed partial class RemoveTimerScript : Component // PENDING
{
    public float life; // PENDING

    protected override void OnStart() => Object.Destroy(life); // PENDING
    public void Init(Action callback) { } // PENDING
    public Vector3 pos; // PENDING
    public void f_Init(Action<Vector3> callback) { } // PENDING
}
