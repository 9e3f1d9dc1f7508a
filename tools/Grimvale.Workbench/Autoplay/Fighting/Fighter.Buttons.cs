/*
 * Decides, at most once every 1.5 seconds, whether to tap the items, swap or skill button. Think
 * calls UseButtons at a look while the HUD shows a fire stick. A tap on the items button leaves
 * chosenItem set; when a later look finds a HUD without that stick, Think calls UseChosenItem,
 * which taps the item's card and clears the field.
 */
namespace Grimvale.Workbench;

// Swap, items and skill.
public sealed partial class Fighter
{
    private const float HurtShare = 0.4f;
    private const int Crowd = 4;
    private const float SpareStaminaShare = 0.3f;
    private const float SecondsBetweenButtons = 1.5f;

    private static readonly ItemType[] Remedies = [ItemType.HpMiddle, ItemType.HpSmall, ItemType.HpLarge];
    private static readonly ItemType[] Grenades = [ItemType.FragGrenade, ItemType.StormGrenade];

    private ItemType? chosenItem;
    private float nextButtonTime;

    /// <summary>
    /// The cast to a nullable type makes an empty result null instead of the enum's zero value; the
    /// array's order is the order of preference.
    /// </summary>
    private static ItemType? FirstHeld(ItemType[] items) =>
        items.Cast<ItemType?>().FirstOrDefault(item => GameApp.Profile.GetPowerUPS().GetValueOrDefault(item!.Value) > 0);

    private void UseButtons(IBattleHud page, List<Foe> foes, Foe? target)
    {
        if (Clock.Time < nextButtonTime)
            return;

        var near = foes.Count(foe => foe.Reach > 0 && lookout.DistanceTo(foe) < style.Caution);
        chosenItem = page is not BattleUIScript ? null
            : Player.HP < HurtShare * Player.GetMaxHp() ? FirstHeld(Remedies)
            : near > Crowd ? FirstHeld(Grenades)
            : null;
        HudControl? button = chosenItem is not null ? HudControl.Items
            : target is { } foe && PrefersOtherGun(lookout.DistanceTo(foe)) ? HudControl.Swap
            : WantsSkillTapped(near, foes) ? HudControl.Skill
            : null;
        if (button is null)
            return;

        thumbs.Tap(page.PlaceOf(button.Value));
        nextButtonTime = Clock.Time + SecondsBetweenButtons;
    }

    /// <summary>On the items page, taps what it was opened for; then closes the page, should it still be there.</summary>
    private void UseChosenItem(IBattleHud page)
    {
        var card = chosenItem is { } item ? UIInspector.FindButton(BattleUIScript.Controls.kIDBattleItemBegin + (int)item) : null;
        thumbs.Tap(card?.Rect ?? page.PlaceOf(HudControl.Items));
        chosenItem = null;
    }

    private static bool PrefersOtherGun(float distance)
    {
        var inHand = Player.GetWeapon().GetWeaponType();
        return GameApp.Profile.GetBattleWeapons().Exists(gun => Use(gun) > Use(inHand));

        // Beyond its reach a gun counts for a quarter: one of power 10 is then worth 2.5 and loses
        // to one of power 4 that still reaches.
        float Use(WeaponType gun) => Arsenal.PowerOf(gun) * (distance < Arsenal.ReachOf(gun) ? 1 : 0.25f);
    }

    private bool WantsSkillTapped(int near, List<Foe> foes)
    {
        var isRunning = Player.SpeedUpByStamina || Player.ActiveSkillImpl is not null;
        var isChased = foes.Exists(foe => foe.Reach > 0 && lookout.DistanceTo(foe) < foe.Reach + 1.5f);
        // The same button starts and ends a run, so while one is on, a tap waits until no enemy is
        // within the style's caution.
        if (isRunning)
            return near == 0 && !(KeepsSprinting && Player.SpeedUpByStamina);
        return (near >= Crowd || isChased) && Player.GetStamina() > SpareStaminaShare * Player.GetMaxStamina();
    }
}
