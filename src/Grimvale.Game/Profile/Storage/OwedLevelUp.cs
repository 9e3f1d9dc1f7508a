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
    /// The level that an owed reward counts from, or null when none is owed. A file that does not read whole, or whose level
    /// is not below <paramref name="level"/>, pays nothing: it is set aside as it was, and said.
    /// </summary>
    public static int? Read(int level)
    {
        if (!Utils.CheckAlreadyFile(SaveFiles.LevelUpReward))
            return null;

        var owed = new OwedLevelUp();
        if (SaveFiles.TryRead(FilePath, out var text) && Format.Read(owed, text) && Format.IsWhole(text) && owed.FromLevel < level)
            return owed.FromLevel;

        SaveFiles.TrySetAside(FilePath);
        return null;
    }
}
