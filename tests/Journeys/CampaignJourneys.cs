/*
 * Has the auto-player play the hospital's last stage from a prepared profile, then enters the
 * plant's first stage with what that left him. The check is on the hero's attack there, not on a
 * second victory.
 */
namespace Grimvale.Tests;

/// <summary>A short piece of the campaign that the workbench plays whole.</summary>
public sealed class CampaignJourneys
{
    [Fact]
    public void TheTakingsOfTheHospitalArmAPlayerForThePlant()
    {
        var lastWard = new Mission(2, CampaignMap.LastStage);
        using var game = GameDriver.Start(profile =>
        {
            Workbench.Outfit.Dress(profile, level: 20);
            Workbench.Outfit.Carry(profile, WeaponType.BarrettSplitIII);
            Workbench.Outfit.OpenRoadTo(profile, lastWard);
            profile.weaponInfo[WeaponType.Tomahawk] = GameState.WeaponNotOwned;
            profile.gold = 8000;
        });
        var player = new AutoPlayer(game, FighterStyle.Fair);

        // The stage must be won first, since the plant is entered with its takings.
        Assert.True(new Campaign(game, player, tell: _ => { }).Play([lastWard]));

        player.Enter(new Mission(6, 1));
        var hero = GameApp.Battle.GetPlayer();
        Assert.True(hero.Attack >= hero.GetWeapon().Damage, "The plant halves the damage of a gun below class 6.");
    }
}
