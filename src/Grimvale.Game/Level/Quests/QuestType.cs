namespace Grimvale.Game;

/// <summary>A map's goal.</summary>
public enum QuestType
{
    Bomb = 0,
    KillAll = 1,
    Survival = 2,
}
