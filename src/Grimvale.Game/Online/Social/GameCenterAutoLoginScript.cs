namespace Grimvale.Game;

/// <summary>Keeps its object across scenes; there is no sign-in to renew on this platform.</summary>
public sealed class GameCenterAutoLoginScript : Component
{
    protected override void OnStart() => Object.SurvivesLoad = true;
}
