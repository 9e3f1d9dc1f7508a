/*
 * Enters itself in the battle's enemy table as it is constructed, so a battle must already exist.
 * OnHit only appends to Hits, so HP stays at FullHealth however much damage arrives.
 */
namespace Grimvale.Tests;

/// <summary>An enemy that only stands there and keeps a list of its hits.</summary>
public sealed class TargetDummy : Enemy
{
    public const float FullHealth = 100_000;

    public TargetDummy(float x, float z)
    {
        // The same name is the table's key, so it must be unique.
        enemyObject = Scene.Create(Name = "E_" + GameApp.Battle.GetNextEnemyID());
        enemyObject.Layer = PhysicsLayer.ENEMY;
        enemyTransform = enemyObject.Transform;
        enemyTransform.Position = Arena.Point(x, z);
        enemyObject.AddComponent<CapsuleCollider>().Stand(radius: 0.5f, height: 2);
        HP = MAXHP = FullHealth;
        GameApp.Battle.GetEnemies().Add(Name, this);
    }

    public List<DamageProperty> Hits { get; } = [];

    public override void DoLogic(float deltaTime) { }

    public override void OnHit(DamageProperty dp, WeaponType weaponType) => Hits.Add(dp);
}
