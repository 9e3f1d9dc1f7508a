namespace Grimvale.Game;

public sealed partial class Player // PENDING
{
    public static readonly PlayerState IDLE_STATE = new(); // PENDING
    public static readonly PlayerState FORCEIDLE_STATE = new(); // PENDING
    public Enemy? friendTargetEnemy; // PENDING
    public float HP { get; set; } // PENDING
    public float Exp { get; set; } // PENDING
    public int Level { get; set; } // PENDING
    public void Init(bool friend_player) { } // PENDING
    public void DoLogic(float deltaTime) { } // PENDING
    public void SetState(PlayerState state) { } // PENDING
    public void ChangeWeapon(Weapon? w, bool bIsNetwork, bool ownTwo) { } // PENDING
    public void ResurrectionAtCurrentPos() { } // PENDING
    public PlayerState GetState() => IDLE_STATE; // PENDING
    public float GetMaxHp() => 1; // PENDING
    public Weapon GetWeapon() => null!; // PENDING
    public Transform GetTransform() => null!; // PENDING
    public float CalcGoldAdditive() => 0; // PENDING
    public float CalcExpAdditive() => 0; // PENDING
    public SceneObject PlayerObject { get; set; } = null!; // PENDING
    public void CalcMaxStamina() => m_MaxStamina = 100f; // PENDING
    private float m_Stamina, m_MaxStamina; // PENDING
    public Transform? EnemyTarget { get; set; } // PENDING
    public void OnHit(float damage, int NAttackerID) { } // PENDING
    public void OnHitBack(float time, float distance, Vector3 dir) { } // PENDING
    public Collider GetCollider() => null!; // PENDING
    public Transform GetRespawnTransform() => null!; // PENDING
    public void SetEnemyDragSpeed(float drag_speed_time, float drag_speed_value) { } // PENDING
}
