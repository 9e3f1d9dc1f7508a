namespace Grimvale.Workbench;

/// <summary>Holds the saved profile against what the game makes of it.</summary>
internal static class SaveCheck
{
    /// <exception cref="DriverException">The current host's profile file is unreadable, loses a line in loading, or is in debt.</exception>
    public static void Verify()
    {
        var text = "";
        Utils.FileGetString(Constant.UserDataFileName, ref text);
        if (!Utils.CheckAlreadyFile(Constant.UserDataFileName))
            return;

        var loaded = new GameState();
        loaded.Init();
        loaded.LoadData(text, isFriendData: true);
        var (saved, kept) = (text.Split('\n'), loaded.DataToString().Split('\n'));
        if (saved.Except(kept).Concat(kept.Except(saved)).Take(6).ToList() is [_, ..] changed)
            throw new DriverException($"The profile does not load as it was saved: {string.Join(" | ", changed)}");
        if (loaded.gold < 0 || loaded.dollor < 0 || loaded.GetPowerUPS().Values.Any(count => count < 0))
            throw new DriverException("The profile has spent more than it had.");
    }
}
