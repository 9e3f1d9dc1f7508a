/*
 * Holds what a battle map contributes to the fight: its parameters, quest, path, doors, wood
 * boxes, jerricans, energy balls and bomb spots. CreateSceneData finds them by tag and has to run
 * before code that reads the parameters, which are null until then. Jerricans and energy balls are
 * searched for once and afterwards only pruned, whereas wood boxes are searched for anew at each
 * refresh. StartWave calls GenerateWorms, which works on the doors collected here.
 */
namespace Grimvale.Game;

public sealed partial class GameScene
{
    private const int FloatingTextCount = 20;
    private const int BombSpotCount = 3;
    private const int MaxWorms = 4;
    private const int WormOdds = 4;

    private readonly List<BombSpot> bombSpotList = [];
    private readonly List<TriggerScript> triggerList = [];
    private GameParametersScript gameParameters = null!;
    private Quest? quest;
    private Vector3[] path = [];
    private SceneObject[] woodboxList = [];
    private PathDoor[] pathDoors = [];
    private List<JerricanScript>? jerricans;
    /// <summary>
    /// Null means not collected yet, empty means that no ball is left. CheckWaveEnd relies on the
    /// difference: its empty-list pattern does not match null, so the reactor map cannot be won
    /// before the balls are collected.
    /// </summary>
    private List<EnergyFeedwayScript>? energyFeedways;
    private int triggerCount;

    /// <summary>The game time of the last <see cref="RefreshWoodBoxes"/>.</summary>
    public float spawnWoodBoxesTime { get; private set; } = -30f;

    public GameParametersScript GetGameParameters() => gameParameters;

    public Quest? GetQuest() => quest;

    public Vector3[] GetPath() => path;

    public PathDoor[] GetPathDoors() => pathDoors;

    public SceneObject[] GetWoodBoxes() => woodboxList;

    /// <summary>
    /// Once collected, this is the live list, so a caller's changes affect the scene; before that
    /// it is a throwaway empty one.
    /// </summary>
    public List<JerricanScript> GetJerricans() => jerricans ?? [];

    /// <summary>The energy balls that still stand.</summary>
    public List<EnergyFeedwayScript> GetEnergyFeedways() => energyFeedways ?? [];

    public List<BombSpot> GetBombSpots() => bombSpotList;

    /// <summary>
    /// The first ID is 1; ClearEnemies sets the count back to 0, so IDs repeat after it.
    /// </summary>
    public int GetNextTriggerID() => ++triggerCount;

    public void AddTrigger(TriggerScript trigger) => triggerList.Add(trigger);

    /// <summary>
    /// The count is checked because TrueForAll is true for an empty list, which would report a map
    /// without triggers as fully spawned.
    /// </summary>
    public bool TriggersAllMaxSpawned() => triggerList.Count > 0 && triggerList.TrueForAll(trigger => trigger.AlreadyMaxSpawned);

    /// <summary>Collects the map's tagged objects and starts its quest.</summary>
    public void CreateSceneData()
    {
        triggerList.Clear();
        gameParameters = Tagged<GameParametersScript>(Tags.Parameters).FirstOrDefault()
            ?? throw new InvalidOperationException("The map has no parameters.");
        Faceout3DTextPool.Instance().Init(FloatingTextCount);
        path = Array.ConvertAll(Scene.FindAllWithTag(Tags.Path), point => point.Transform.Position);
        woodboxList = Scene.FindAllWithTag(Tags.WoodBox);
        RefreshJerricans();
        // Must come before the first RefreshMachine, which links each new machine to the balls in
        // this list and does so only once.
        RefreshEnergyFeedways();
        pathDoors = [.. Tagged<PathDoor>(Tags.PathDoor)];

        // Any other quest type leaves the quest null, so users of GetQuest must allow for that.
        quest = gameParameters.questType switch
        {
            QuestType.Survival => new SurvivalQuest(),
            QuestType.KillAll => new KillAllQuest(),
            QuestType.Bomb => new BombQuest(),
            _ => null,
        };
        // The spots are set up first, so that they are already listed when the quest's Init runs.
        if (quest is BombQuest)
            CreateBombSpots();
        quest?.Init();
    }

    /// <summary>Collects the jerricans on the first call; later calls drop those that are gone.</summary>
    public void RefreshJerricans()
    {
        jerricans ??= Tagged<JerricanScript>(Tags.Jerrican);
        jerricans.RemoveAll(jerrican => !jerrican.Exists());
    }

    /// <summary>Collects and readies the energy balls on the first call; later calls drop those that are gone.</summary>
    public void RefreshEnergyFeedways()
    {
        if (energyFeedways is null)
        {
            energyFeedways = Tagged<EnergyFeedwayScript>(Tags.EnergyFeedway);
            energyFeedways.ForEach(ball => ball.Init());
        }

        energyFeedways.RemoveAll(ball => !ball.Exists());
    }

    /// <summary>Keeps three of the map's bomb spots, chosen at random, and removes the others.</summary>
    public void CreateBombSpots()
    {
        var chosen = Scene.FindAllWithTag(Tags.BombSpot).ToList();
        while (chosen.Count > BombSpotCount)
        {
            // Removing at random until three remain gives each spot the same chance: of five, two
            // are destroyed. A map with three or fewer keeps them all.
            var index = Rng.Range(0, chosen.Count);
            chosen[index].Destroy();
            chosen.RemoveAt(index);
        }

        foreach (var place in chosen)
        {
            place.Active = true;
            var spot = new BombSpot { bombSpotObj = place };
            spot.Init();
            bombSpotList.Add(spot);
        }
    }

    public void RefreshWoodBoxes()
    {
        if (GameApp.Templates.woodBoxes is { } boxes)
            Scene.Instantiate(boxes);
        // The search covers the whole scene, so boxes left from earlier refreshes are listed
        // beside the new ones.
        woodboxList = Scene.FindAllWithTag(Tags.WoodBox);
        spawnWoodBoxesTime = Clock.Time;
    }

    /// <summary>Gives each closed door one chance in four of a worm, up to four worms on the map.</summary>
    public void GenerateWorms()
    {
        // Living worms use up the allowance: with three on the map, only one more can appear, at
        // the first closed door whose roll is 0. Doors early in the array are therefore favoured
        // when the allowance is short.
        var allowance = MaxWorms - pathDoors.Count(door => door.GetWorm().Exists());
        foreach (var door in pathDoors)
        {
            if (allowance >= 1 && door.IsDoorClosed() && Rng.Range(0, WormOdds) == 0)
            {
                door.GenerateWorm();
                allowance--;
            }
        }
    }

    /// <summary>
    /// Tagged objects without the component are skipped. The list is new on each call, so callers
    /// may prune it freely.
    /// </summary>
    private static List<T> Tagged<T>(string tag) where T : class =>
        [.. Scene.FindAllWithTag(tag).Select(member => member.GetComponent<T>()).OfType<T>()];
}
