namespace Grimvale.Game;

/// <summary>A map object with hit points and a health bar, which the player's bullets wear down.</summary>
public abstract class Destructible(float fullHealth) : Component
{
    public float maxHp = fullHealth;

    private BloodRect? bloodRect;
    private Throttle throttle;

    public float curHp { get; private protected set; }

    public void OnHit(float damage) => curHp -= damage;

    public float GetHp() => curHp;

    protected override void OnTriggerEnter(Collider other) => OnHit(other.BulletDamage());

    protected override void OnUpdate()
    {
        if (!throttle.IsDue())
            return;

        bloodRect?.SetBloodPercent(Maths.Clamp01(curHp / maxHp));
        if (curHp <= 0)
            Break();
    }

    protected void FillHealth()
    {
        curHp = maxHp;
        bloodRect = Object.Find(nameof(BloodRect))?.GetComponent<BloodRect>();
        bloodRect?.SetBloodPercent(1f);
    }

    /// <summary>Runs when the hit points are gone, and must destroy the object.</summary>
    protected abstract void Break();
}
