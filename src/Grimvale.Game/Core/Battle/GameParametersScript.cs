namespace Grimvale.Game;

/// <summary>A battle scene's own numbers and its goal, on the object tagged "Parameters".</summary>
public sealed class GameParametersScript : Component
{
    public float PlayerHP = 10f;
    public float PlayerWalkSpeed = 6f;

    /// <summary>The distance that the companion keeps to the player.</summary>
    public float PlayersDistance = 3.5f;

    /// <summary>How near an enemy must be for the companion to take it as a target.</summary>
    public float FriendPlayerAttackRadius = 10f;
    public QuestType questType = QuestType.Bomb;
    public float SurviveTime;
}
