/*
 * Scales a fuel can's health and damage to the map and stage at start, then leaves the wear to
 * Destructible, whose throttled update calls Break once the hit points are gone. Break shows the
 * effects, takes the can out of the battle and then strikes the enemies nearby.
 */
namespace Grimvale.Game;

/// <summary>A can of fuel that blows up when shot, hurting the enemies around it.</summary>
public sealed class JerricanScript() : Destructible(fullHealth: 140f)
{
    private const int EliteStage = 12;
    private const int EliteFactor = 6;
    private const float FireballHeight = 1.5f;
    private const float ScorchHeight = 10000.05f;
    private const float SoundMargin = 0.1f;

    public float radius = 10f;
    public float damage = 320f;

    protected override void OnStart()
    {
        GameApp.Profile.GetGameTriggerInfo(out var map, out var stage, out _);
        // The story arm is tested first, so a story map at stage 12 or later gets 6 whatever its
        // number: 840 health and 1920 damage.
        var factor = map switch
        {
            _ when MapKinds.IsStory(map) && stage >= EliteStage => EliteFactor,
            2 => 2,
            6 => 3,
            7 => 4,
            _ => 1,
        };
        maxHp *= factor;
        damage *= factor;
        // Copies maxHp into curHp, so it must follow the scaling.
        FillHealth();
    }

    protected override void Break()
    {
        var (templates, place) = (GameApp.Templates, Transform.Position);
        Blast.Show(templates.Exlposion02, place + Vector3.Up * FireballHeight);
        if (GameApp.Profile.SoundOn && templates.JerricanExplodeAudio is { } bang)
            PlayOnce(Scene.Instantiate(bang, place, Quaternion.Identity));
        Blast.Show(templates.JerricanExplodeFloor, place.WithY(ScorchHeight), Quaternion.Euler(270, 0, 0));

        Object.Destroy();
        GameApp.Battle.GetJerricans().Remove(this);
        Blast.Strike(place, radius, damage);
    }

    private static void PlayOnce(SceneObject sound)
    {
        var source = sound.Require<SoundSource>();
        sound.Add(new RemoveTimerScript { life = (source.Clip?.Length ?? 0) + SoundMargin });
        source.Play();
    }
}
