namespace Grimvale.Game;

/// <summary>An energy ball of the reactor map: its destruction wakes its machines and toughens the other balls.</summary>
public sealed class EnergyFeedwayScript() : Destructible(BaseHealth)
{
    public const string ExplosionPath = "Grimvale/Misc/EnergyFeedwayExp";
    public const string PedestalName = "machine10";
    public const string BallName = "Ball_Colider";

    /// <summary>The ball's glow, by whose place the flame and the beam hit it.</summary>
    public const string FlashName = "flash_01";

    private const float BaseHealth = 7000f;
    private const float BaseBonus = 1000f;
    private const float ExplosionLift = 0.5f;

    /// <summary>The machines that wake when this ball goes.</summary>
    public List<SceneObject> Energy_Laser = [];

    private static float StageFactor
    {
        get
        {
            GameApp.Profile.GetGameTriggerInfo(out _, out var stage, out _);
            return stage switch
            {
                1 => 1.6f,
                2 => 3.4f,
                _ => 1 + 0.6f * (stage - 1),
            };
        }
    }

    public void Init()
    {
        maxHp = CalcMaxBlood();
        FillHealth();
    }

    public float CalcMaxBlood() => BaseHealth * StageFactor;

    /// <summary>Another ball has gone: this one gains health, and what it has lost stays lost.</summary>
    public void AddBlood()
    {
        var bonus = BaseBonus * StageFactor;
        curHp += bonus;
        maxHp += bonus;
    }

    protected override void Break()
    {
        var lift = Transform.Up * ExplosionLift;
        var ball = Object.Require(BallName).Transform;
        Blast.Show(GameApp.Templates.Exlposion03, Object.Require(PedestalName).Transform.Position + lift);
        Blast.Show(Resources.Load<SceneObject>(ExplosionPath), ball.Position + lift, ball.Rotation);
        Object.Destroy();
        GameApp.Battle.unlockNextBallPlaces(this);
    }
}
