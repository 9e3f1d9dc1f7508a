namespace Grimvale.Content;

/// <summary>Where painted lettering sits across its canvas.</summary>
public enum Align
{
    Left,
    Center,
    Right,
}
