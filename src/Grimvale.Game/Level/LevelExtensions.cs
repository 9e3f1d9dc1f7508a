namespace Grimvale.Game;

/// <summary>What the map's components keep asking of scene objects.</summary>
internal static class LevelExtensions
{
    /// <summary>A child without which the model is faulty.</summary>
    public static SceneObject Require(this SceneObject owner, string path) =>
        owner.Find(path) ?? throw new InvalidOperationException($"'{owner.Name}' has no child '{path}'.");

    /// <summary>A component without which the model is faulty, on the object itself or on a child.</summary>
    public static T Require<T>(this SceneObject owner, string? path = null) where T : class =>
        (path is null ? owner : owner.Require(path)).GetComponent<T>()
        ?? throw new InvalidOperationException($"'{owner.Name}' has no {typeof(T).Name}.");

    public static bool IsCloserThan(this Transform transform, float distance, Vector3 place) =>
        Vector3.DistanceSquared(transform.Position, place) < distance * distance;

    public static void Play(this AnimationPlayer animation, string clip, WrapMode wrap)
    {
        animation[clip]?.Wrap = wrap;
        animation.Play(clip);
    }

    public static void LoopDefaultClip(this AnimationPlayer animation) =>
        animation.Play(animation.DefaultClip ?? "", WrapMode.Loop);

    /// <summary>The damage of the player's bullet that the collider belongs to; 0 for anything else.</summary>
    public static float BulletDamage(this Collider collider) =>
        collider.Object.Layer == PhysicsLayer.PLAYER_BULLET ? collider.GetComponent<WeaponBulletScript>()?.Damage ?? 0 : 0;
}
