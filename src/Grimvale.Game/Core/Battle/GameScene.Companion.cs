/*
 * Creates the single-player companion from a friend's data and drives it step by step. Each step
 * runs the companion's own logic, then, while it lives, swaps its gun on a timer and picks its
 * target through NearestEnemy. The target is kept on the companion itself, in friendTargetEnemy,
 * while its range comes from gameParameters, so CreateSceneData must have run before a target is
 * chosen.
 */
namespace Grimvale.Game;

public sealed partial class GameScene
{
    private const float m_FriendChangeWeaponTime = 10f;
    private const float TargetScanRadius = 100f;

    private Player? FriendPlayer;
    private float m_FriendChangeWeaponTimer;

    /// <summary>The companion; null in network play.</summary>
    public Player? GetFriendPlayer() => FriendPlayer;

    /// <summary>Creates the companion if need be, and gives it a friend's level, first gun and suit.</summary>
    public void ImportFriendPlayer(FriendUserData data)
    {
        if (FriendPlayer is null)
        {
            if (!IsSinglePlayer)
                return;

            FriendPlayer = new Player();
            FriendPlayer.Init(true);
            FriendPlayer.SetState(Player.IDLE_STATE);
        }

        // An existing companion is reused and only re-equipped from here on. The friend needs at
        // least one usable weapon, or the index throws.
        FriendPlayer.Exp = data.m_Exp;
        FriendPlayer.Level = data.m_Level;
        Arm(FriendPlayer, data.UsableWeapons[0]);

        var wardrobe = FriendPlayer.GetAvatars();
        wardrobe.Clear();
        wardrobe[new Avatar(data.UsableHeadSuite, Avatar.AvatarType.Head)] = true;
        wardrobe[new Avatar(data.UsableBodySuite, Avatar.AvatarType.Body)] = true;
        FriendPlayer.LoadAvatars();
    }

    private static void Arm(Player companion, WeaponType type) =>
        companion.ChangeWeapon(WeaponFactory.GetInstance().CreateWeapon(type), false, false);

    private void StepCompanion(Player companion, float deltaTime)
    {
        companion.DoLogic(deltaTime);
        // The timer also runs while the companion is down, so one revived after more than ten
        // seconds may swap guns in its first living step.
        m_FriendChangeWeaponTimer += deltaTime;
        if (companion.HP <= 0)
            return;

        if (m_FriendChangeWeaponTimer > m_FriendChangeWeaponTime)
        {
            m_FriendChangeWeaponTimer = 0;
            SwitchWeapon(companion);
        }

        if (player.HP > 0)
            ChooseTarget(companion);
        else if (companion.GetState() != Player.FORCEIDLE_STATE)
            companion.SetState(Player.FORCEIDLE_STATE);
    }

    private void SwitchWeapon(Player companion)
    {
        var friend = gameState.m_SelectFriendIndex >= 0
            ? gameState.m_Friends.ElementAtOrDefault(gameState.m_SelectFriendIndex)
            : gameState.m_HiredFriendsInfo.ElementAtOrDefault(gameState.m_SelectHiredFriendIndex).Friend;
        if (friend?.UsableWeapons is not { Count: >= 2 } weapons)
            return;

        var inHand = companion.GetWeapon().GetWeaponType();
        // Searching from the end makes the last two guns alternate: with A, B and C, A gives way
        // to C, C to B and B to C again, so A does not return.
        if (weapons.FindLast(type => type != inHand) is not WeaponType.NoGun and var other)
            Arm(companion, other);
    }

    private void ChooseTarget(Player companion)
    {
        if (companion.friendTargetEnemy is { HP: <= 0 })
            companion.friendTargetEnemy = null;

        var from = companion.GetTransform().Position;
        var radius = gameParameters.FriendPlayerAttackRadius;
        if (companion.friendTargetEnemy is { } target
            && (!target.enemyObject.Exists() || Vector3.Distance(target.enemyObject.Transform.Position, from) <= radius))
        {
            return;
        }

        // With a radius of 10, a target at exactly 10 is kept but a new one must be nearer. If the
        // scan finds nobody, the old target stays.
        if (NearestEnemy(from) is ({ } nearest, var distance))
            companion.friendTargetEnemy = distance < radius ? nearest : null;
    }

    private (Enemy? Enemy, float Distance) NearestEnemy(Vector3 from)
    {
        (Enemy? Enemy, float Distance) best = (null, TargetScanRadius);
        foreach (var id in steppedEnemies)
        {
            if (GetEnemyByID(id) is not { HP: > 0 } enemy)
                continue;

            var distance = Vector3.Distance(from, enemy.GetPosition());
            // Enemies 100 or more away are ignored, and the first of two equally near ones wins.
            if (distance < best.Distance)
                best = (enemy, distance);
        }

        return best;
    }
}
