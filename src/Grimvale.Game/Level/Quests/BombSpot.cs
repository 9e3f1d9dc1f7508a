namespace Grimvale.Game;

/// <summary>A place where the player installs a bomb, if no enemy comes near meanwhile.</summary>
public sealed class BombSpot
{
    /// <summary>The child, of a spot and of the exit, that lights up.</summary>
    public const string GlowName = "glow";

    public SceneObject bombSpotObj = null!;
    public float spotRadius = 5f;
    public float installTimeTakes = 5f;

    private GameScene gameScene = null!;
    private Transform spotTransform = null!;
    private float lastInstallTime;
    private BombSpotState bss;

    public enum BombSpotState
    {
        UnInstalled = 0,
        Installing = 1,
        Installed = 2,
    }

    public void Init() => (spotTransform, gameScene) = (bombSpotObj.Transform, GameApp.Battle);

    public void Install() => (lastInstallTime, bss) = (Clock.Time, BombSpotState.Installing);

    public void DoLogic()
    {
        if (!isInstalling())
            return;

        if (Clock.Time - lastInstallTime > installTimeTakes)
        {
            bss = BombSpotState.Installed;
            bombSpotObj.Require<Renderer>(GlowName).Enabled = true;
            (gameScene.GetQuest() as BombQuest)?.CheckAllBombComplete();
        }
        else if (gameScene.GetEnemies().Values.Any(enemy => Reaches(enemy.GetTransform())))
        {
            bss = BombSpotState.UnInstalled;
        }
    }

    /// <summary>Whether the player could begin to install here.</summary>
    public bool CheckInSpot() => bss == BombSpotState.UnInstalled && Reaches(gameScene.GetPlayer().GetTransform());

    public bool isInstalling() => bss == BombSpotState.Installing;

    public BombSpotState GetSpotState() => bss;

    /// <summary>Passes 1 when the time is up, until the next step marks the spot as installed.</summary>
    public float GetInstallingProgress() => (Clock.Time - lastInstallTime) / installTimeTakes;

    private bool Reaches(Transform actor) => actor.IsCloserThan(spotRadius, spotTransform.Position);
}
