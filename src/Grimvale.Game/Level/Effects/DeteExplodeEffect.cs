namespace Grimvale.Game;

/// <summary>Destroys an explosion once it has run for some seconds.</summary>
public sealed class DeteExplodeEffect : Component
{
    public float time = 3f;

    private Throttle timer;

    protected override void OnUpdate()
    {
        if (timer.IsDue(time))
            Object.Destroy();
    }
}
