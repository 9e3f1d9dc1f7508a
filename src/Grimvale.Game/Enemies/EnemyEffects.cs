namespace Grimvale.Game;

/// <summary>Puts the registry's shots and effects into the scene. Enemies pool none of them.</summary>
internal static class EnemyEffects
{
    private const float BriefLife = 0.2f;

    public static SceneObject Spawn(this SceneObject? template, Vector3 position) => template.Spawn(position, Quaternion.Identity);

    public static SceneObject Spawn(this SceneObject? template, Vector3 position, Quaternion rotation) => Scene.Instantiate(
        template ?? throw new InvalidOperationException("The scene's registry lacks a template that an enemy needs."),
        position,
        rotation);

    /// <summary>An instance that waits, switched off, at the origin.</summary>
    public static SceneObject SpawnHidden(this SceneObject? template)
    {
        var instance = template.Spawn(Vector3.Zero);
        instance.SetActiveWithChildren(false);
        return instance;
    }

    /// <summary>An instance that lasts a fifth of a second.</summary>
    public static SceneObject SpawnBriefly(this SceneObject? template, Vector3 position)
    {
        var instance = template.Spawn(position);
        instance.Add(new RemoveTimerScript { life = BriefLife });
        return instance;
    }

    /// <summary>Launches a bullet that flies straight along its forward axis.</summary>
    public static CommonEnemyBulletScript Fire(
        this SceneObject? template, Vector3 from, Quaternion heading, float speed, float damage) =>
        template.Spawn(from, heading).Add(new CommonEnemyBulletScript { Speed = speed, Damage = damage });

    /// <summary>Launches a gas bomb that homes in on the local player, unless it is given another target.</summary>
    public static InfecterBulletScript Lob(this SceneObject? template, Vector3 from, float speed, float damage) =>
        template.Spawn(from).Add(new InfecterBulletScript { flySpeed = speed, damage = damage });

    /// <summary>The level heading of a compass angle, in degrees.</summary>
    public static Quaternion Yaw(float degrees) => Quaternion.Euler(0, degrees, 0);

    /// <summary>The rotation that lays an object's up axis along a compass angle, as muzzle flashes are modelled.</summary>
    public static Quaternion UpAlong(float yaw) => Quaternion.Euler(270, 180 + yaw, 0);

    /// <summary>Plays the sound of that name under an object's "Audio" child once, if it has one.</summary>
    public static void PlaySound(this SceneObject owner, string name)
    {
        if (owner.Find("Audio/" + name)?.GetComponent<SoundSource>() is not { } source)
            return;

        source.Loop = false;
        AudioPlayer.PlaySound(source);
    }
}
