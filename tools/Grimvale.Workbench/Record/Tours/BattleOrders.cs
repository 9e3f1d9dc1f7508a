namespace Grimvale.Workbench;

/// <summary>What to do in one battle of a battle tour, and when, in seconds from the first shot.</summary>
public sealed record BattleOrders(Mission Mission, float Seconds)
{
    /// <summary>The look that the camera dialog of a first battle is answered with, 1 or 2.</summary>
    public int Camera { get; init; } = 1;

    /// <summary>The swap button is tapped this often; never if 0.</summary>
    public float SwapEvery { get; init; } = 4;

    /// <summary>The skill button is tapped at these moments.</summary>
    public float[] Skill { get; init; } = [];

    /// <summary>Items used from the items page, each at its moment.</summary>
    public (float At, ItemType Item)[] Items { get; init; } = [];

    /// <summary>
    /// From this moment the player touches nothing until he is down, then takes the revive that is offered; the battle
    /// lasts at least until he is back on his feet.
    /// </summary>
    public float? FallAt { get; init; }

    /// <summary>
    /// From this moment the player touches nothing until he is down, then turns down whatever revive the death panel
    /// offers and gives up, which ends the battle.
    /// </summary>
    public float? GiveUpAt { get; init; }

    /// <summary>Spells in which the player stands still and lets the enemies come to him and strike, each from its moment.</summary>
    public (float At, float Seconds)[] Still { get; init; } = [];

    /// <summary>
    /// Spells in which the player stands still and lets the enemies strike until his health is down to a share of its
    /// whole, each from its moment; he fights on once it is.
    /// </summary>
    public (float At, float Share)[] Bruises { get; init; } = [];

    /// <summary>
    /// Moments from which the player, once an enemy of the kind is about, walks up to the nearest and stands in the open
    /// before it for so many seconds while it attacks, neither shooting nor stepping aside. The battle lasts until he has.
    /// </summary>
    public (float At, EnemyType Kind, float Seconds)[] Meetings { get; init; } = [];

    /// <summary>
    /// Moments at which the player pauses, switches the music or the sound on the pause page, begins to give up but
    /// thinks better of it, and plays on.
    /// </summary>
    public (float At, bool Music, bool Sound)[] Pauses { get; init; } = [];
}
