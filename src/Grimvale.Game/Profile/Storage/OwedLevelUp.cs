namespace Grimvale.Game;

/// <summary>
/// The level-up reward that the shop has still to pay, by the level it counts from. It is written with the experience
/// that raised the level and deleted with the shop's payment, each in the same frame, so that a game that ends between
/// the two pays the reward at the next shop entry, once.
/// </summary>
internal sealed class OwedLevelUp
{
    public int FromLevel;

    private static readonly RecordFormat<OwedLevelUp> Format = new RecordFormat<OwedLevelUp>()
        .Amount("fromLevel", owed => ref owed.FromLevel, least: 1, most: GameState.MaxLevel);

    private static string FilePath => SaveFiles.PathOf(SaveFiles.LevelUpReward);

    public static void Owe(int fromLevel) =>
        Utils.FileSaveString(SaveFiles.LevelUpReward, Format.Write(new OwedLevelUp { FromLevel = fromLevel }));

    public static void Settle() => Utils.DeleteFile(SaveFiles.LevelUpReward);

    /// <summary>
    /// The level that an owed reward counts from, or null when none is owed. A file that gives its level more than once
    /// pays from the lowest of them that is below <paramref name="level"/>, which loses the player nothing, and is copied
    /// aside and said with each level given. Any other file that does not read whole, or whose level is not below
    /// <paramref name="level"/>, pays nothing: it is set aside as it was, and said.
    /// </summary>
    public static int? Read(int level)
    {
        if (!Utils.CheckAlreadyFile(SaveFiles.LevelUpReward))
            return null;

        var owed = new OwedLevelUp();
        if (SaveFiles.TryRead(FilePath, out var text))
        {
            var damage = Format.ReadLost(owed, text);
            if (damage is null && owed.FromLevel < level)
                return owed.FromLevel;
            if (damage is { IsRead: true } && LowestOwed(text, level) is { } fromLevel)
            {
                var given = damage.Repeated.FirstOrDefault();
                SaveFiles.KeepCopy(FilePath, given is null ? damage : new ReadDamage
                {
                    Repeated = [given with { Kept = RecordText.Write(fromLevel) }],
                    Keys = damage.Keys,
                });
                return fromLevel;
            }
        }

        SaveFiles.TrySetAside(FilePath);
        return null;
    }

    /// <summary>The lowest level of the file's lines that reads and is below <paramref name="level"/>, if any.</summary>
    private static int? LowestOwed(string text, int level)
    {
        int? lowest = null;
        foreach (var line in text.Split('\n'))
        {
            var one = new OwedLevelUp();
            if (Format.Read(one, line + "\n") && line.Length > 0 && one.FromLevel >= 1 && one.FromLevel < level)
                lowest = Math.Min(lowest ?? one.FromLevel, one.FromLevel);
        }

        return lowest;
    }

    /// <summary>The keys of the file's lines.</summary>
    internal static IEnumerable<string> FileKeys => Format.Keys;
}
