namespace Grimvale.Game;

/// <summary>A way out of a cleared survival scene; its layer lets only players trip it.</summary>
public sealed class SurvivalModeExitDoor : Component
{
    protected override void OnStart()
    {
        foreach (var animation in Object.GetComponentsInChildren<AnimationPlayer>())
            animation.LoopDefaultClip();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The companion shares the player's layer, but must not lead him out.
        if (GameApp.GetInstance().GetGameScene() is { } battle && other.Object != battle.GetFriendPlayer()?.PlayerObject)
            battle.ChangeToNextSurvivalModeScene();
    }
}
