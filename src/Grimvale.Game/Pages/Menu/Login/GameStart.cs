namespace Grimvale.Game;

/// <summary>The entry of the start scene, which skips the login and opens the map selection page.</summary>
public sealed class GameStart : Component
{
    internal static void EnterMenus(SceneUIManager.SceneUI firstPage)
    {
        MyFlurry.InitFlurry();
        GameApp.GetInstance().SetLoadMap(false);
        SceneUIManager.Instance().ChangeSceneUI(firstPage, bFadeOut: true);
    }

    protected override void OnStart() => EnterMenus(SceneUIManager.SceneUI.ChoosePointsUI);
}
