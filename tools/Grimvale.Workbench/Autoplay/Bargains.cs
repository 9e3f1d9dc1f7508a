/*
 * Picks what to buy without buying it; the caller passes the cash it is ready to spend, and null
 * means that nothing is worth buying. Guns and suit pieces are ranked by price among those owned
 * or within reach, while skills go by a fixed order.
 */
using static Grimvale.Game.Avatar;

namespace Grimvale.Workbench;

/// <summary>What a player with some cash would buy: the dearest thing on offer, if it is dearer than all he has.</summary>
internal static class Bargains
{
    /// <summary>
    /// The order is the priority: KillShot gets its turn only when the next level of FancyFootwork
    /// cannot be had for the cash.
    /// </summary>
    private static readonly enSkillType[] SkillsWorthHaving = [enSkillType.FancyFootwork, enSkillType.KillShot];

    /// <summary>
    /// An unknown skill counts as level 0, so its next lesson is level 1.
    /// </summary>
    public static int LevelOf(GameState profile, enSkillType skill) =>
        (int)(profile.GetPlayerSkilles().Find(known => known.SkillType == skill)?.Level ?? 0);

    /// <summary>The first skill whose next level cash alone will pay for.</summary>
    public static enSkillType? NextLesson(GameState profile, float cash) => SkillsWorthHaving
        .Where(skill => SkillCatalogue.PriceOf(skill, LevelOf(profile, skill) + 1) is { Dark: 0, Crystals: 0 } price && price.Cash <= cash)
        .Cast<enSkillType?>()
        .FirstOrDefault();

    public static FixedConfig.WeaponCfg? BestGun(GameState profile, float cash)
    {
        var forCash = GameApp.Tables.weapons.Where(row => row.priceType == PriceType.Gold && row.levelLimit > 0).ToList();
        var owned = profile.GetWeapons();
        // Owned guns compete whatever their level or price. With one of 500 owned, an affordable
        // one of 400 loses and the result is null, while one of 800 is returned. Infinite cash
        // leaves only the level as a bar.
        var best = forCash.Where(row => owned.Contains(row.type) || (row.levelLimit <= profile.Level && row.price <= cash))
            .MaxBy(row => row.price);
        return best is null || owned.Contains(best.type) ? null : best;
    }

    public static FixedConfig.AvatarCfg? BestPiece(GameState profile, AvatarType part, float cash)
    {
        var best = GameApp.Tables.avatarCfgs.Where(row => row.avtType == part && row.priceType == PriceType.Gold)
            .Where(row => IsOwned(row) || (row.levelLimit <= profile.Level && row.price <= cash))
            .MaxBy(row => row.price);
        return best is null || IsOwned(best) ? null : best;

        // Suit and part must both match, so owning a suit's body does not count as owning its
        // head.
        bool IsOwned(FixedConfig.AvatarCfg row) => profile.GetAvatars().Keys.Any(piece => piece.SuiteType == row.suiteType && piece.AvtType == part);
    }
}
