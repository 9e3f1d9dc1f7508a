namespace Grimvale.Game;

/// <summary>What the explosions of jerricans, energy balls and grenades have in common.</summary>
internal static class Blast
{
    /// <summary>Creates an effect, if there is one, and plays its sound if sound is on.</summary>
    public static void Show(SceneObject? template, Vector3 position, Quaternion? rotation = null)
    {
        if (template is null)
            return;

        var effect = Scene.Instantiate(template, position, rotation ?? Quaternion.Identity);
        if (GameApp.Profile.SoundOn)
            effect.GetComponent<SoundSource>()?.Play();
    }

    /// <summary>Hurts every enemy inside the radius and shakes the view.</summary>
    public static void Strike(Vector3 center, float radius, float damage)
    {
        var battle = GameApp.Battle;
        (battle.GetCamera() as TopWatchingCameraScript)?.ShowExplodeEffect(true);

        // A copy, because a death may change the table.
        foreach (var enemy in battle.GetEnemies().Values.ToArray())
        {
            if (enemy.GetTransform().IsCloserThan(radius, center))
                enemy.OnHit(new DamageProperty { damage = damage }, WeaponType.NoGun);
        }
    }
}
