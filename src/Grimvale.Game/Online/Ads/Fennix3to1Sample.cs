namespace Grimvale.Game;

/// <summary>Two buttons for trying out ads in a test scene.</summary>
public sealed class Fennix3to1Sample : Component
{
    public SceneButton button1 = new();
    public SceneButton button2 = new();

    protected override void OnStart()
    {
        button1.OnClick += () => FennixEasy.instance?.Show();
        button2.OnClick += () => FennixEasy.instance?.ShowRewardedAd(earned => Log.Message($"视频奖励 {earned}"));
    }
}
