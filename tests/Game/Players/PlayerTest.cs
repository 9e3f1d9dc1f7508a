namespace Grimvale.Tests;

/// <summary>Puts a player of the test's making into an arena, in which they can be hurt.</summary>
public abstract class PlayerTest : IDisposable
{
    private Arena? arena;

    protected GameDriver Game { get; } = GameDriver.Empty();

    protected GameState Profile => Game.Profile;

    /// <summary>The battle begins when this is first asked for, so the profile can be set up before.</summary>
    protected Arena Arena => arena ?? Begin();

    protected Player Player => Arena.Player;

    protected Vector3 Position => Player.GetTransform().Position;

    protected TopWatchingInputController Sticks => (TopWatchingInputController)Player.InputController!;

    protected Transform View => Arena.Camera.Transform;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.05f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");

    /// <summary>How many copies of an effect are in the scene.</summary>
    protected static int Count(string path) =>
        Scene.FindComponents<Component>().Select(part => part.Object).Distinct()
            .Count(shown => shown.Name.StartsWith(Path.GetFileName(path), StringComparison.Ordinal));

    protected Arena Begin(Action<SceneObject>? adjust = null) => arena = new Arena(Game, healsPlayer: false, adjust);

    protected void Learn(enSkillType type, uint level)
    {
        Profile.m_Skilles.RemoveAll(skill => skill.SkillType == type);
        Profile.m_Skilles.Add(new Skill(type, level));
        Profile.m_CurSkillType = type;
    }

    /// <summary>A zombie that stands still and outlives whatever hits it.</summary>
    protected Enemy Dummy(float x, float z)
    {
        var enemy = Arena.Spawn(EnemyType.E_ZOMBIE, x, z);
        enemy.HP = 100_000;
        enemy.SetState(Enemy.FORCEIDLE_STATE);
        return enemy;
    }

    /// <summary>The sidekick, let loose close to the player.</summary>
    protected Player CallSidekick()
    {
        var sidekick = Arena.Companion;
        sidekick.GetTransform().Position = sidekick.friendMoveTarget = Arena.Point(-2, 0);
        sidekick.SetState(Player.IDLE_STATE);
        return sidekick;
    }

    /// <summary>The speed at which the player crosses the floor in the next second.</summary>
    protected float MeasureSpeed()
    {
        Game.Wait(0.2f);
        var start = Position;
        Game.Wait(1);
        return Vector3.Distance(start, Position);
    }
}
