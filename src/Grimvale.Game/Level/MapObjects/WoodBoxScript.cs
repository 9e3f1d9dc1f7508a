namespace Grimvale.Game;

/// <summary>A crate that breaks and rolls for loot.</summary>
public sealed class WoodBoxScript : Component
{
    public float hp = 10f;

    public void OnHit(float damage)
    {
        // Two hits in one frame must not break it twice.
        if (hp <= 0)
            return;

        hp -= damage;
        if (hp > 0)
            return;

        Blast.Show(GameApp.Templates.woodExplode, Transform.Position);
        GetComponent<LootManagerScript>()?.OnLoot();
        Object.Destroy();
    }
}
