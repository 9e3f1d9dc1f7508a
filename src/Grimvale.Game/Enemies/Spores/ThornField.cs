/*
 * Holds five thorns and five ground marks, spawned hidden and moved about instead of being made
 * anew for each round. A mark and a thorn with the same index share one place. A round calls
 * Place, ShowMarks, Show and ZoomIn, in that order, and later ZoomOut. Pricks and Throw judge and
 * carry out a hit, and SporeChild uses Throw as well. The owner must call Destroy.
 */
namespace Grimvale.Game;

/// <summary>Five thorns and the marks on the ground that warn of them.</summary>
internal sealed class ThornField(GameConfigScript registry)
{
    private const int Count = 5;
    private const float NearestThorn = 1f;
    private const float FarthestThorn = 5f;
    private const float SproutScale = 0.1f;
    private const float ClipSpeed = 2f;
    private const float PrickRadius = 1f;
    private const float StunTime = 0.3f;
    private const float KnockBack = 0.8f;

    private readonly SceneObject[] marks = SpawnAll(registry.SporeParticles02);

    public SceneObject[] Thorns { get; } = SpawnAll(registry.SporeThorn);

    /// <summary>A place for each thorn: the first on the centre, the others at random around it.</summary>
    public static List<Vector3> Scatter(Vector3 centre) =>
        [centre, .. Enumerable.Range(1, Count - 1).Select(_ => EnemyTargets.Around(centre, NearestThorn, FarthestThorn))];

    public static bool Pricks(SceneObject thorn, Player victim) => victim.IsWithin(PrickRadius, of: thorn.Transform.Position);

    public static void Throw(Player victim, Vector3 direction) => victim.OnHitBack(StunTime, KnockBack, direction);

    /// <summary>Moves the thorns with their marks; a thorn without a place stays where it is.</summary>
    public void Place(IReadOnlyList<Vector3> places)
    {
        // With three places the first three pairs move; with seven the last two places are
        // ignored.
        for (var i = 0; i < Math.Min(Count, places.Count); i++)
            marks[i].Transform.Position = Thorns[i].Transform.Position = places[i];
    }

    public void ShowMarks(bool show) => Array.ForEach(marks, mark => mark.SetActiveWithChildren(show));

    public void Show(bool show)
    {
        foreach (var thorn in Thorns)
        {
            // Set back to the sprout size on each call, so a raised thorn starts small whatever
            // size it had before.
            thorn.Transform.LocalScale = new Vector3(SproutScale);
            thorn.SetActiveWithChildren(show);
        }
    }

    public void ZoomIn() => Play("Thorn_ZoomIn");

    public void ZoomOut() => Play("Thorn_ZoomOut");

    public void Destroy() => Array.ForEach([.. marks, .. Thorns], part => part.Destroy());

    private static SceneObject[] SpawnAll(SceneObject? template) =>
        [.. Enumerable.Range(0, Count).Select(_ => template.SpawnHidden())];

    private void Play(string clip)
    {
        foreach (var thorn in Thorns)
        {
            // Skips a hidden thorn, so Show(true) must come before ZoomIn for the clip to play.
            if (!thorn.Active || thorn.GetComponent<AnimationPlayer>() is not { } animation)
                continue;

            animation[clip]?.Speed = ClipSpeed;
            animation.Play(clip);
        }
    }
}
