using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Grimvale.Workbench;

/// <summary>
/// Whether a painted word is spelt as the language's word list or the game's own words have it. Case and accents do not
/// count, a run of letters with a digit in it is a number or a model and not a word (though a hyphen keeps a word apart from
/// the number that it names, as in "E-2"), the parts of a hyphenated word are spelt one by one, and an own word may take a plural or a possessive; the word list holds its own.
/// </summary>
internal sealed partial class Spelling
{
    private readonly HashSet<string> known;
    private readonly HashSet<string> own;

    public Spelling(IEnumerable<string> dictionary, IEnumerable<string> ownWords)
    {
        own = ownWords.Select(Folded).ToHashSet(StringComparer.Ordinal);
        known = dictionary.Select(Folded).Concat(own).ToHashSet(StringComparer.Ordinal);
    }

    /// <summary>The words of a painted text that are spelt as no word that the lists hold.</summary>
    public IEnumerable<string> Misspelt(string text) => Words(text).Where(word => !Knows(word));

    /// <summary>
    /// The words of a text: runs of letters, with the apostrophes and hyphens inside them, but not numbers; the word of a name
    /// such as a rank's "E-2" is spelt without its number.
    /// </summary>
    public static IEnumerable<string> Words(string text) => WordPattern().Matches(text.Replace('’', '\''))
        .SelectMany(match => match.Value.Any(char.IsDigit) ? match.Value.Split('-') : [match.Value])
        .Where(word => word.Length > 0 && !word.Any(char.IsDigit));

    private bool Knows(string word)
    {
        var folded = Folded(word);
        if (known.Contains(folded))
            return true;
        if (folded.Contains('-'))
            return folded.Split('-', StringSplitOptions.RemoveEmptyEntries).All(known.Contains);
        string[] endings = ["'s", "s", "es", "'"];
        return endings.Any(ending => folded.EndsWith(ending, StringComparison.Ordinal) && own.Contains(folded[..^ending.Length]));
    }

    // A sign may letter CAFE for café.
    private static string Folded(string word) =>
        string.Concat(word.Trim().ToLowerInvariant().Normalize(NormalizationForm.FormD)
            .Where(letter => CharUnicodeInfo.GetUnicodeCategory(letter) != UnicodeCategory.NonSpacingMark));

    [GeneratedRegex(@"[\p{L}\p{N}]+(?:['-][\p{L}\p{N}]+)*")]
    private static partial Regex WordPattern();
}
