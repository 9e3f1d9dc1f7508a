/*
 * Runs a two-step mission. Init counts the bomb spots and darkens the exit's glow; each spot that
 * finishes installing calls CheckAllBombComplete, and the last one lights the exit. From then on
 * DoLogic waits for the player to reach it.
 */
namespace Grimvale.Game;

/// <summary>Won by installing a bomb on every spot and then reaching the exit.</summary>
public sealed class BombQuest : Quest
{
    private const float ExitRadius = 2f;

    private bool bombCompleted;
    private Vector3 exitPosition;
    private Renderer exitGlowRenderer = null!;
    private int bombTotal;
    private int bombLeft;

    public override void Init()
    {
        base.Init();
        var exit = Scene.Find("Exit") ?? throw new InvalidOperationException("A bomb quest needs an exit.");
        exitPosition = exit.Transform.Position;
        exitGlowRenderer = exit.Require<Renderer>(BombSpot.GlowName);
        exitGlowRenderer.Enabled = false;
        questType = QuestType.Bomb;
        bombTotal = bombLeft = gameScene.GetBombSpots().Count;
    }

    /// <summary>
    /// Stays completed once reached, even if the player walks off again.
    /// </summary>
    public override void DoLogic() =>
        QuestCompleted |= bombCompleted && gameScene.GetPlayer().GetTransform().IsCloserThan(ExitRadius, exitPosition);

    public void CheckAllBombComplete()
    {
        // Recounted from the spots' states, so a spot must be marked Installed before it calls:
        // with 3 spots and 1 installed, 2 are left.
        bombLeft = bombTotal - gameScene.GetBombSpots().Count(spot => spot.GetSpotState() == BombSpot.BombSpotState.Installed);
        if (bombLeft == 0)
            bombCompleted = exitGlowRenderer.Enabled = true;
    }

    public override string GetQuestInfo() =>
        QuestCompleted ? CompleteText
        : bombCompleted ? "Mission: Bomb Complete, Get to The Exit!"
        : $"Mission: {questType} {bombLeft}/{bombTotal}";
}
