/*
 * Fills a profile in place with random wealth, opened maps, weapons, worn pieces and skills, all
 * drawn from the caller's generator, so a change in the number or order of draws alters what the
 * same seed gives later.
 */
namespace Grimvale.Workbench;

/// <summary>Makes a new profile into a rich one, with things that chance would take too long to buy and put on.</summary>
internal static class Riches
{
    public static void Give(GameState profile, Random random)
    {
        // The upper bound is exclusive, so the level is 20 to 99.
        profile.Level = random.Next(20, 100);
        profile.AddGold(random.Next(GameState.MaxBalance));
        profile.AddDollor(random.Next(10_000));
        profile.AddDark(random.Next(10_000));
        for (var item = ItemType.PowerSmall; item <= ItemType.Defibrilator; item++)
            profile.AddPowerUPS(item, random.Next(4));
        foreach (var map in CampaignMap.All.Where(map => !map.IsBoss))
            Outfit.OpenRoadTo(profile, new Mission(map.Number, random.Next(1, CampaignMap.LastStage)));

        profile.battleWeapons = [.. GameApp.Tables.weapons.Select(row => row.type).OrderBy(_ => random.Next()).Take(2)];
        profile.battleWeapons.ForEach(gun => profile.weaponInfo[gun] = GameState.WeaponCarried);
        // Shuffling first and then keeping one row for each avtType picks a random piece for every
        // part.
        foreach (var piece in GameApp.Tables.avatarCfgs.OrderBy(_ => random.Next()).DistinctBy(row => row.avtType))
        {
            profile.BuyAvatar(piece.suiteType, piece.avtType);
            profile.ChangeAvatar(piece.suiteType, piece.avtType);
        }

        for (var skill = enSkillType.FastRun; skill < enSkillType.SkillLast; skill++)
            profile.AddSkill(new Skill(skill));
        // The 1 is added so that DoubleTeam itself can be drawn.
        profile.m_CurSkillType = (enSkillType)random.Next((int)enSkillType.FastRun, (int)enSkillType.DoubleTeam + 1);
    }
}
