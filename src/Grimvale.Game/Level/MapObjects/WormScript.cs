namespace Grimvale.Game;

/// <summary>A worm that plugs a door until it is shot away.</summary>
public sealed class WormScript() : Destructible(FullHealth)
{
    public const float FullHealth = 220f;

    protected override void OnCreate() => FillHealth();

    protected override void OnStart()
    {
        FillHealth();
        GetComponent<AnimationPlayer>()?.LoopDefaultClip();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        if (curHp <= 0)
            Break();
    }

    protected override void Break() => Object.Destroy();
}
