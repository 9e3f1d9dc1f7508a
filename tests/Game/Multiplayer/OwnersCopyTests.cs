using static Grimvale.Game.Avatar;

namespace Grimvale.Tests;

/// <summary>A game's copy of another player goes by its owner's gear and word, never by the gear of the game's own player.</summary>
public class OwnersCopyTests
{
    private static Action<GameState> Wearing(AvatarSuiteType head, AvatarSuiteType body) => profile =>
    {
        foreach (var (suite, part) in new[] { (head, AvatarType.Head), (body, AvatarType.Body) })
        {
            profile.BuyAvatar(suite, part);
            profile.ChangeAvatar(suite, part);
        }
    };

    /// <summary>
    /// The master's Surgeon Scrubs add a tenth to his stamina and the guest's Eskimo pieces two fifths to his: the copy of the
    /// guest wears and counts the Eskimo pieces, and the master's wardrobe is still his own.
    /// </summary>
    [Fact]
    public void ACopyWearsItsOwnersSuitAndCountsWhatItAdds()
    {
        var saves = new[] { Wearing(AvatarSuiteType.Driver, AvatarSuiteType.Surgeon), Wearing(AvatarSuiteType.Eskimo, AvatarSuiteType.Eskimo) };
        using var party = new Party(2, saves: saves).JoinAll(PlayMode.E_DeathMatch, NetworkCooperationMode.E_Simple).WaitForFight();
        var (master, guest) = (party.Games[0], party.Games[1]);
        var copy = master.CopyOf(guest);

        static string Worn(OrderedDictionary<Avatar, bool> wardrobe) =>
            string.Join("/", wardrobe.Where(entry => entry.Value).Select(entry => $"{entry.Key.SuiteType} {entry.Key.AvtType}"));
        Assert.Equal("Eskimo Head/Eskimo Body", Worn(copy.GetAvatars()));
        Assert.Equal((140f, 140f), (guest.Hero().GetMaxStamina(), copy.GetMaxStamina()));
        Assert.Equal("Driver Head/Surgeon Body", Worn(master.Profile.GetAvatars()));
        Assert.Equal(110f, master.Hero().GetMaxStamina());
    }

    /// <summary>
    /// How long a sprint lasts rests on the owner's skills, companion and props, which no message carries: a copy whose own
    /// count would have run dry long since sprints on while its owner does, and stops when he does.
    /// </summary>
    [Fact]
    public void ACopySprintsForAsLongAsItsOwnerDoes()
    {
        using var party = new Party(2).JoinAll(PlayMode.E_DeathMatch, NetworkCooperationMode.E_Simple).WaitForFight();
        var (master, guest) = (party.Games[0], party.Games[1]);
        var (hero, copy) = (guest.Hero(), master.CopyOf(guest));

        guest.TapKey(Key.Space);
        master.WaitUntil(() => copy.SpeedUpByStamina);
        master.Read(() => copy.Stamina = 1);
        master.Wait(2);
        Assert.Equal((true, true), (hero.SpeedUpByStamina, copy.SpeedUpByStamina));

        guest.TapKey(Key.Space);
        master.WaitUntil(() => !copy.SpeedUpByStamina);
        Assert.False(hero.SpeedUpByStamina);
    }
}
