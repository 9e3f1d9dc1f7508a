/*
 * Checks which way the player is thrown when something knocks him down. The tests share one
 * pattern: wait until Faint turns true, note where he stands and which way he ought to go, wait
 * until Faint turns false, and hand both to AssertSlid. The expected direction has to be taken at
 * the moment of the blow, because the player moves afterwards. Heights are flattened out, so only
 * movement over the ground counts.
 */
using static Grimvale.Game.EnemyType;
using static Grimvale.Game.enEnemySkillType;

namespace Grimvale.Tests;

public sealed class KnockBackTests : ArenaTest
{
    private Vector3 Position => Arena.Player.GetTransform().Position;

    // Askew from the player, so that a push turned round on either axis is seen.
    [Theory]
    [InlineData(E_ZOMBIE)]
    [InlineData(E_SPIDER)]
    [InlineData(E_BOOMER)]
    [InlineData(E_BATCHER)]
    public void ABlowSendsThePlayerAwayFromWhoDealtItAndTurnsHimToFaceIt(EnemyType type)
    {
        var enemy = Arena.Spawn(type, 3, 8);
        Game.WaitUntil(() => Arena.Player.Faint, seconds: 60);
        // Both values are fixed as he falls; reading Position again after the slide gives the
        // other end of it.
        var (start, away) = (Position, (Position - enemy.GetPosition()).WithY(0).Normalized());
        Game.WaitUntil(() => !Arena.Player.Faint);
        AssertSlid(start, away);
        // A dot product near -1 means he looks against his slide, back at the enemy. The limit of
        // -0.9 allows about 26 degrees of error, and -1.01 leaves room for float rounding.
        Assert.InRange(Vector3.Dot(Arena.Player.GetTransform().Forward, away), -1.01f, -0.9f);
    }

    [Fact]
    public void ASporeBornUnderThePlayerPushesHimAsideAndItsThornsThrowHimFurther()
    {
        var spore = Arena.Spawn(E_SPORE, 0, 0);
        Game.Step();
        // Standing exactly on the spore would leave no direction to normalize, so he is moved off
        // its centre first.
        Arena.Player.GetTransform().Position += new Vector3(1, 0, -0.5f);
        foreach (var blow in new[] { "the birth", "a thorn" })
        {
            Game.WaitUntil(() => Arena.Player.Faint, seconds: 30, blow);
            var (start, away) = (Position, (Position - spore.GetPosition()).WithY(0).Normalized());
            // The second round must not start while he is still down, or its wait for Faint would
            // end at once on the first blow.
            Game.WaitUntil(() => !Arena.Player.Faint);
            AssertSlid(start, away);
        }
    }

    [Fact]
    public void ABurstingSporeThrowsThePlayerAwayFromItself()
    {
        Arena.RunSkillAlone(Arena.SpawnBoss(E_INFECTER, 0, 30, (E_ExplodeSpore, 2)), E_ExplodeSpore, 2);
        var spores = new List<Vector3>();
        // Spore positions are noted after every frame, so the search below uses the noted places
        // and needs no spore object. The nearest one is taken as the one that burst.
        Game.AfterFrame += () => spores = [.. Scene.FindComponents<SporeChild>().Select(spore => spore.Transform.Position)];
        Game.WaitUntil(() => Arena.Player.Faint, seconds: 30);
        var start = Position;
        var away = (start - spores.MinBy(spore => Vector3.Distance(spore, start))).WithY(0).Normalized();
        Game.WaitUntil(() => !Arena.Player.Faint);

        AssertSlid(start, away);
    }

    [Fact]
    public void ABeamSendsThePlayerOutOfItByTheNearerSide()
    {
        Arena.Spawn(E_LASER, 3, 8);
        Game.WaitUntil(() => Scene.Find(LaserBeam.LineName) is not null, seconds: 30);
        // This is square to the line towards the spawn offset (3, 0, 8), since 3 * 8 + 8 * -3 = 0.
        // Half a unit along it makes that side of the beam the nearer one.
        var aside = Vector3.Normalize(new Vector3(8, 0, -3));
        Arena.Player.GetTransform().Position += aside * 0.5f;
        Game.WaitUntil(() => Arena.Player.Faint, seconds: 5);
        var start = Position;
        Game.WaitUntil(() => !Arena.Player.Faint);

        AssertSlid(start, aside);
    }

    private void AssertSlid(Vector3 start, Vector3 way)
    {
        // The length is tested before the direction, since a slide of almost nothing has no useful
        // direction. A dot product above 0.9 means within about 26 degrees.
        var slide = (Position - start).WithY(0);
        Assert.True(slide.Length() > 0.5f && Vector3.Dot(slide.Normalized(), way) > 0.9f, $"The player slid by {slide}, not along {way}.");
    }
}
