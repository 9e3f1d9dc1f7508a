namespace Grimvale.Workbench;

/// <summary>
/// The game that a monkey plays: offline, or with a room server of its own so that the map page leads to network play.
/// Its rooms have two seats, and a <see cref="Partner"/> often keeps the monkey company, since a room fills and its battle
/// starts only when somebody comes in; without one the monkey waits in rooms that never fill. Now and then the partner's
/// traffic is late, or the server goes down while the monkey plays.
/// </summary>
internal sealed class Playground : IDisposable
{
    private const int Seats = 2;
    private const int MostLagSteps = 4;
    private const float LagStep = 0.25f;
    private const int OutageShare = 3;
    private const int LatestOutage = 25_000;

    private readonly Party? party;
    private readonly GameDriver? alone;

    private Playground(Party? party, GameDriver? alone) => (this.party, this.alone) = (party, alone);

    public GameDriver Game => alone ?? party!.Games[0];

    /// <summary>Offline, alone with a server, and with a partner as well, in the ratio 1:1:2; the report counts the outages.</summary>
    public static Playground Open(Random random, Action<GameState>? setUp, MonkeyReport report)
    {
        var kind = random.Next(4);
        if (kind == 0)
            return new(null, GameDriver.Start(setUp, random.Next()));

        var party = new Party(players: kind == 1 ? 1 : 2, Seats, setUp, throughFileServer: true, seed: random.Next());
        var game = party.Games[0];
        if (party.Games is [_, var other])
        {
            game.AfterFrame = new Partner(other, game, random.Next()).Act + game.AfterFrame;
            party.Lag(other, random.Next(MostLagSteps) * LagStep);
        }

        if (random.Next(OutageShare) == 0)
        {
            var framesToOutage = random.Next(LatestOutage);
            game.AfterFrame = (() =>
            {
                if (--framesToOutage == 0)
                {
                    party.KillServer();
                    report.Outages++;
                }
            }) + game.AfterFrame;
        }

        return new(party, null);
    }

    public void Dispose()
    {
        party?.Dispose();
        alone?.Dispose();
    }
}
