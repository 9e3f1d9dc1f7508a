namespace Grimvale.Game;

/// <summary>
/// What of a save file did not read as the game writes it, judged from what the file held against what the game holds
/// once it is read: the keys whose values the game no longer holds as the file had them, those that a cut may have
/// taken, of which nothing can be known, and those given more than once, with the value that stands.
/// </summary>
public sealed class ReadDamage
{
    /// <summary>
    /// The keys of the lines that the file held, or that every such file holds and this one lacks, whose values the game
    /// does not hold as the file had them; in the file's order.
    /// </summary>
    public IReadOnlyList<string> Lost { get; init; } = [];

    /// <summary>The keys of the lines that a file cut short may have held after its cut, and the key of the line that it ends in.</summary>
    public IReadOnlyList<string> Unknown { get; init; } = [];

    /// <summary>
    /// The keys among <see cref="Unknown"/> of what a player may have none of, and of which the game holds no sign that
    /// this one had any: a notice does not name them, though it says that the cut may have taken more.
    /// </summary>
    public IReadOnlyList<string> Unsigned { get; init; } = [];

    /// <summary>The keys given more than once, with values that differ, of which the game holds one.</summary>
    public IReadOnlyList<Repeat> Repeated { get; init; } = [];

    /// <summary>
    /// Whether a part of the file did not read of which nothing can be said, as a line of no key that the game knows.
    /// </summary>
    public bool HasUnnamed { get; init; }

    /// <summary>Every key that did not read whole, whether or not the game lost anything by it; in the file's order.</summary>
    public IReadOnlyList<string> Keys { get; init; } = [];

    /// <summary>Whether nothing of the file is lost, unknown or beyond naming: at most, keys are given more than once.</summary>
    public bool IsRead => Lost.Count == 0 && Unknown.Count == 0 && !HasUnnamed;

    /// <summary>Whether the game holds all that the file held for the player: a key given more than once has one value.</summary>
    public bool LosesNothing => IsRead && Repeated.Count == 0;

    /// <summary>
    /// The loss of the lines or fields of <paramref name="keys"/>, as a file that is not read by key names it; where none
    /// is named, what was lost is not known.
    /// </summary>
    public static ReadDamage OfLines(IEnumerable<string> keys)
    {
        List<string> lost = [.. keys];
        return new() { Lost = lost, Keys = lost, HasUnnamed = lost.Count == 0 };
    }

    /// <summary>The same damage, where the keys named are of what a player may have none of, and the game has no sign of.</summary>
    public ReadDamage WithoutSign(IEnumerable<string> keys) => new()
    {
        Lost = Lost,
        Unknown = Unknown,
        Unsigned = [.. Unknown.Intersect(keys, StringComparer.Ordinal)],
        Repeated = Repeated,
        HasUnnamed = HasUnnamed,
        Keys = Keys,
    };

    /// <summary>A key that the file gives more than once.</summary>
    /// <param name="Values">Its values, in the order of the file.</param>
    /// <param name="Kept">
    /// The value that the game goes on with: the later line's, as each line is applied in turn, or, where that did not
    /// read, an earlier one's.
    /// </param>
    public sealed record Repeat(string Key, IReadOnlyList<string> Values, string Kept)
    {
        /// <summary>Whether the value that stands is the last line's.</summary>
        public bool IsLater => Kept == Values[^1];
    }
}
