namespace Grimvale.Game;

/// <summary>What one level of a skill costs.</summary>
public readonly record struct SkillPrice(int Cash = 0, int Crystals = 0, int Dark = 0);
