using static Grimvale.Game.Avatar;

namespace Grimvale.Workbench;

/// <summary>Makes a new profile into one that has played its way to a level.</summary>
public static class Outfit
{
    /// <summary>What a campaign pays in cash for each point of experience.</summary>
    private const float CashPerExp = 2.8f;

    // Of all that was ever earned; the rest went on earlier gear and on skills.
    private const float GunShare = 0.35f;
    private const float SuitShare = 0.12f;

    /// <summary>Gives the profile the level, and the best gun and suit that cash buys at it.</summary>
    public static void Dress(GameState profile, int level)
    {
        profile.Level = level;
        var earned = CashPerExp * Enumerable.Range(1, level - 1).Sum(GameState.CalcLevelExp);
        if (Bargains.BestGun(profile, earned * GunShare) is { } gun)
            Carry(profile, gun.type);

        foreach (var part in new[] { AvatarType.Body, AvatarType.Head })
        {
            if (Bargains.BestPiece(profile, part, earned * SuitShare) is not { } piece)
                continue;

            profile.BuyAvatar(piece.suiteType, part);
            profile.ChangeAvatar(piece.suiteType, part);
        }
    }

    /// <summary>Makes a gun the only one that is carried.</summary>
    public static void Carry(GameState profile, WeaponType gun)
    {
        profile.weaponInfo[gun] = GameState.WeaponInReserve;
        profile.battleWeapons = [gun];
    }

    /// <summary>Gives a star to each stage that stands between a new player and the mission.</summary>
    public static void OpenRoadTo(GameState profile, Mission mission)
    {
        foreach (var map in CampaignMap.Of(mission.Map).After)
            Pass(map, CampaignMap.LastStage);
        Pass(mission.Map, mission.Stage - 1);

        void Pass(int map, int stages)
        {
            for (var stage = 1; stage <= stages; stage++)
            {
                profile.ChangeBattleStar(map, stage, 1);
                profile.ChangeBattleStar(map, stage + 1, GameState.StageOpen);
            }
        }
    }
}
