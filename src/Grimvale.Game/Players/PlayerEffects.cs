namespace Grimvale.Game;

/// <summary>The resource paths of what characters, their skills and their power-ups put into the world.</summary>
public static class PlayerEffects
{
    public const string SprintBurst = "Grimvale/PlayerBuff/speed";
    public const string Sprint = "Grimvale/PlayerBuff/SpeedUp";
    public const string FirstAid = "Grimvale/PlayerBuff/hp";
    public const string Shield = "Grimvale/PlayerBuff/fense_02";
    public const string Revive = "Grimvale/PlayerBuff/relive";
    public const string Assault = "Grimvale/PlayerBuff/assault";

    public const string Invincible = "Grimvale/Misc/InvincibleEffect";
    public const string Arrival = "Grimvale/Misc/SkillCannonEffect_Born";
    public const string HailMary = "Grimvale/Misc/SkillHailMaryEffect";
    public const string FancyFootwork = "Grimvale/Misc/SkillFancyFootworkEffect";
    public const string Vertigo = "Grimvale/Misc/SkillFancyVertigoEffect";
    public const string Turret = "Grimvale/Misc/SkillCannon";
    public const string TurretBullet = "Grimvale/Misc/SkillCannonBullet";
    public const string TurretHit = "Grimvale/Misc/SkillCannonBulletHitParticle";
    public const string Grenade = "Grimvale/Misc/SkillFragGrenade";
    public const string GrenadeExplosion = "Grimvale/Misc/SkillFragGrenadeExplode";

    public const string ReviveSound = "Grimvale/Audio/PlayerRelive";

    /// <summary>Shows for a second the flash in which a turret or a revived player appears.</summary>
    internal static void ShowArrival(Vector3 position, Quaternion rotation) =>
        Resources.Instantiate(Arrival, position, rotation).RemoveIn(1f);

    /// <summary>Gives an effect a removal timer, in place of any that it has.</summary>
    internal static RemoveTimerScript RemoveIn(this SceneObject effect, float seconds)
    {
        effect.CancelRemoval();
        return effect.Add(new RemoveTimerScript { life = seconds });
    }

    internal static void CancelRemoval(this SceneObject effect)
    {
        foreach (var timer in effect.GetComponents<RemoveTimerScript>())
        {
            timer.Enabled = false;
            timer.Destroy();
        }
    }

    /// <summary>Plays the object's default clip from its start; null when it has none.</summary>
    internal static ClipState? Replay(this SceneObject effect, WrapMode wrap)
    {
        if (effect.GetComponent<AnimationPlayer>() is not { DefaultClip: { } name } animation || animation[name] is not { } clip)
            return null;

        clip.Wrap = wrap;
        animation.Stop(name);
        animation.Play(name);
        return clip;
    }
}
