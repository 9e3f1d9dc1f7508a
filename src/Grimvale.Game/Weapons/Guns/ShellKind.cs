namespace Grimvale.Game;

/// <summary>The spent shells in the template registry.</summary>
public enum ShellKind
{
    None,
    Brass,
    Hull,
    Cell,
}
