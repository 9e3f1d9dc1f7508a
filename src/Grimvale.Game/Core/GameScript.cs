namespace Grimvale.Game;

/// <summary>Starts the application in each scene and steps it whenever enough frame time has gathered.</summary>
public sealed class GameScript : Component
{
    private const float ShortestStep = 0.03f;

    private float deltaTime;

    protected override void OnCreate() => GameApp.GetInstance().Init();

    protected override void OnUpdate()
    {
        deltaTime += Clock.Delta;
        if (deltaTime < ShortestStep)
            return;

        // Reset first, so that a step that fails is not added to the next one.
        var step = deltaTime;
        deltaTime = 0;
        GameApp.GetInstance().Loop(step);
    }

    protected override void OnQuit()
    {
        GameApp.GetInstance().GetGameScene()?.KeepTakingsOnQuit();
        if (ClosingNotice.For(GameApp.Profile) is { } notice)
            Log.Notice(notice);

        // Some changes wait for the next save, as experience does; closing the window must not lose them.
        GameApp.GetInstance().SaveIfChanged();
    }
}
