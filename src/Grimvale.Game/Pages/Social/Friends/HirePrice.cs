namespace Grimvale.Game;

/// <summary>What a merc asks for a day: a small amount is in voltgems, any other in cash.</summary>
internal readonly record struct HirePrice(int Amount)
{
    private const int SmallestCashPrice = 10;

    public bool InCrystals => Amount < SmallestCashPrice;

    public string Currency => InCrystals ? "crystals" : "cash";

    /// <summary>The server's price, or the highest for a candidate that it does not list.</summary>
    public static HirePrice Of(FriendUserData candidate) =>
        new(GameClient.HireFriendListResult.Find(offer => offer.uuid == candidate.m_UUID)?.money ?? GameState.MaxHirePrice);

    public bool IsAffordable(GameState profile) => Amount <= (InCrystals ? profile.dollor : profile.gold);

    public void Charge(GameState profile)
    {
        if (InCrystals)
            profile.LoseDollor(Amount);
        else
            profile.LoseGold(Amount);
    }
}
