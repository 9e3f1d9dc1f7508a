/*
 * Does all its work once, in Init: it takes the stamina, then launches the grenade from the
 * player's transform with level-based damage.
 */
namespace Grimvale.Game;

/// <summary>Active: lobs one grenade just ahead of the player.</summary>
public sealed class SkillThrowGrenade : SkillImpl
{
    private const float DamagePerSquareLevel = 70f;
    private const float BlastRadius = 4.5f;
    private const float ForwardImpulse = 3f;
    private const uint TopLevel = 10;

    public float m_StaminaSpend = 27f;

    public override void Init(Player player, Skill skill)
    {
        base.Init(player, skill);
        player.Stamina -= m_StaminaSpend;

        // A level outside 1 to 10 counts as 1. Damage grows with the square, so level 3 gives 70 *
        // 3 * 3 = 630.
        var level = skill.Level is >= 1 and <= TopLevel ? skill.Level : 1;
        var thrower = player.GetTransform();
        var grenade = GrenadeThrow.Launch(
            thrower,
            Resources.Get<SceneObject>(PlayerEffects.Grenade),
            Resources.Get<SceneObject>(PlayerEffects.GrenadeExplosion),
            DamagePerSquareLevel * level * level,
            Vector3.Up + thrower.Forward * ForwardImpulse);
        grenade.radius = BlastRadius;
    }
}
