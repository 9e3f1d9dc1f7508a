namespace Grimvale.Game;

/// <summary>One row of a skill's detail panel.</summary>
/// <param name="LabelEnd">The x at which the label ends and the value begins.</param>
/// <param name="IsBonus">Whether the value adds to one of the player's own, and so is shown in green.</param>
public readonly record struct SkillEffect(string Label, string Value, float LabelEnd = 790, bool IsBonus = false);
