namespace Grimvale.Game;

/// <summary>A gun without bullets: a shot hits at once all that stands in a strip in front of its model.</summary>
public abstract class StripGun(GunTraits traits) : Gun(traits)
{
    private const float HalfWidth = 1.4f;

    /// <summary>The share of its damage that the present shot does.</summary>
    protected virtual float Power => 1f;

    protected void HitOpponents(float reach)
    {
        var opponents = WeaponHits.IsVersus ? WeaponHits.OpponentsOf(player) : [];
        HitInTurn(opponents, reach, copy => copy.PlayerObject.Transform, (copy, damage) => copy.NPlayerOnHitted(damage));
    }

    protected void HitEnemies(float reach) =>
        HitInTurn(WeaponHits.LiveEnemies(), reach, enemy => enemy.GetTransform(), (enemy, damage) => this.Strike(enemy, damage));

    /// <summary>Hits jerricans, door worms and energy feedways, always with the gun's own damage.</summary>
    protected void HitMapObjects(float reach, float feedwayReach)
    {
        var damage = Damage * Power;
        foreach (var jerrican in gameScene.GetJerricans().ToArray())
        {
            if (jerrican.Exists() && IsInStrip(jerrican.Transform.Position, reach))
                jerrican.OnHit(damage);
        }

        foreach (var door in gameScene.GetPathDoors())
        {
            if (door.Worm() is { } worm && IsInStrip(worm.Transform.Position, reach))
                worm.OnHit(damage);
        }

        foreach (var feedway in gameScene.GetEnergyFeedways().ToArray())
        {
            if (feedway.OrNull()?.Transform.Find(EnergyFeedwayScript.FlashName) is { } ball && IsInStrip(ball.Position, feedwayReach))
                feedway.OnHit(damage);
        }
    }

    /// <summary>The first target in the strip takes the owner's attack; the others take only the gun's own damage.</summary>
    private void HitInTurn<T>(List<T> targets, float reach, Func<T, Transform> bodyOf, Action<T, float> hit)
    {
        var isFirst = true;
        foreach (var target in targets)
        {
            var place = bodyOf(target).Position;
            if (Vector3.Distance(rightHandGun.Transform.Position, place) >= reach || !IsInStrip(place, reach))
                continue;

            hit(target, (isFirst ? player.RollAttack() : Damage) * Power);
            isFirst = false;
        }
    }

    private bool IsInStrip(Vector3 point, float reach)
    {
        var local = rightHandGun.Transform.InverseTransformPoint(point);
        return local.Z > 0 && local.Z < reach && MathF.Abs(local.X) <= HalfWidth;
    }
}
