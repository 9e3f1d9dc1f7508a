namespace Grimvale.Game;

public abstract partial class Enemy // PENDING
{
    public SceneObject enemyObject = null!; // PENDING
    public float HP { get; set; } // PENDING
    public EnemyType EnemyType { get; set; } // PENDING
    public Vector3 GetPosition() => enemyObject.Transform.Position; // PENDING
    public virtual void DoLogic(float deltaTime) { } // PENDING
}
