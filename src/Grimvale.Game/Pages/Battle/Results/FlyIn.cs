namespace Grimvale.Game;

/// <summary>An icon that flies from its amount to its balance, sparkles there, and is done a second later.</summary>
internal sealed class FlyIn
{
    private const float FlightSeconds = 0.6f;
    private const float SparkleSeconds = 1;
    private const string CashSound = "Grimvale/Audio/ExchangeGetCash";

    public static readonly Route Cash = new(LootAtlas.Cash, new(90, 413), new(413, 587), CashSound, LootAtlas.CashSparkle, 380);
    public static readonly Route Dark = new(CommonAtlas.Dark, new(365, 428), new(575, 603), CashSound, LootAtlas.CashSparkle, 380);

    public static readonly Route Exp =
        new(LootAtlas.Exp, new(546, 413), new(90, 587), "Grimvale/Audio/ExchangeGetExp", LootAtlas.ExpSparkle, 70);

    private readonly UIManager manager;
    private readonly Route route;
    private UIEffect01? flight;
    private Countup sparkleTimer;

    public FlyIn(UIManager manager, Route route)
    {
        (this.manager, this.route) = (manager, route);
        var group = UIUtils.BuildUIGroupControl(0, new Rect(route.From, route.Icon.Size));
        group.Decal(route.Icon, route.From);
        flight = new UIEffect01(manager) { Group = group };
        flight.AddData(new(FlightSeconds, route.From));
        flight.AddData(new(FlightSeconds, route.To));
    }

    /// <summary>Moves the icon; true on the tick in which it arrives.</summary>
    public bool Arrives()
    {
        flight?.Update();
        if (flight?.EffectOver() != true)
            return false;

        flight = null;
        return true;
    }

    public void Sparkle()
    {
        PageSounds.PlayOnce(route.Sound);
        manager.Flipbook(route.Sparkle, at: (route.SparkleX, 490, 221, 226), interval: 0.1f, loops: 1);
        sparkleTimer.Start();
    }

    /// <summary>True on the tick that ends the wait after the sparkle.</summary>
    public bool Finishes(float elapsed) => sparkleTimer.Exceeds(SparkleSeconds, elapsed);

    /// <summary>The picture, way and arrival of one currency.</summary>
    public sealed record Route(Cell Icon, Vector2 From, Vector2 To, string Sound, IReadOnlyList<Cell> Sparkle, float SparkleX);
}
