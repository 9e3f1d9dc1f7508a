using static Grimvale.Game.Avatar;

namespace Grimvale.Game;

/// <summary>Lends a worn piece the look of another that the player owns, for the dark currency.</summary>
public static class Transmogrification
{
    private static GameState Profile => GameApp.Profile;

    public static bool HasLook(AvatarSuiteType suite, AvatarType part) => DbUtils.grifyDictionary.ContainsKey(Key(suite, part));

    /// <summary>The owned pieces of a part that can lend their look: those not worn that have no borrowed look themselves.</summary>
    public static List<Avatar> Candidates(AvatarType part) =>
    [
        .. Profile.GetAvatars()
            .Where(entry => entry.Key.AvtType == part && !entry.Value && !HasLook(entry.Key.SuiteType, part))
            .Select(entry => entry.Key),
    ];

    public static int MissingDark(int price) => Math.Max(0, price - Profile.dark);

    public static int TopUpVoltgems(int price) => DarkShortfallDialog.VoltgemsFor(MissingDark(price));

    /// <summary>Pays a price in dark, making up what is missing with voltgems; no change is given for those.</summary>
    public static bool TryPay(int price)
    {
        var voltgems = TopUpVoltgems(price);
        if (!Profile.HaveEnoughDollor(voltgems))
            return false;

        if (voltgems > 0)
            Profile.LoseDollor(voltgems);
        Profile.LoseDark(Math.Min(price, Profile.dark));
        return true;
    }

    /// <summary>Gives a piece the look of another suit, or with none its own again, and stores all looks.</summary>
    public static void SetLook(AvatarSuiteType suite, AvatarType part, AvatarSuiteType? look)
    {
        DbUtils.grifyDictionary.Remove(Key(suite, part));
        if (look is { } lender)
            DbUtils.grifyDictionary.Add(Key(suite, part), Key(lender, part));
        DbUtils.WriteXMLStreamToFile(DbUtils.grifyDictionary);
    }

    private static string Key(AvatarSuiteType suite, AvatarType part) => $"{part}|{suite}";
}
