/*
 * Plays the shop with seeded random taps, drags and key presses, checking the profile after every
 * step and, at intervals, that the player can still get out of whatever is open. Touch picks the
 * input, AssertSoundProfile holds the profile's rules, and Escape closes dialogs until a tab
 * responds. One Random feeds all choices, so an extra draw anywhere changes the rest of the run.
 */
using static Grimvale.Game.enPropsAdditionPart;
using static Grimvale.Game.enPropsAdditionType;
using static Grimvale.Game.ShopUIScript;
using static Grimvale.Game.ShopUIScript.Controls;

namespace Grimvale.Tests;

public class ShopRandomTapTests : ShopTest
{
    /// <summary>
    /// 2000 steps with an escape after every 40 make 50 escapes a run.
    /// </summary>
    private const int Steps = 2000, StepsBetweenEscapes = 40;

    /// <summary>
    /// Touch does not tap a point inside one of these buttons.
    /// </summary>
    private static readonly Controls[] Exits = [kIDLevels, kIDBoost, kIDFriends, kIDOptions];

    /// <summary>
    /// Escape looks for these among the visible buttons; a dialog whose closing button is missing
    /// here would leave it stuck. Their order here does not matter.
    /// </summary>
    private static readonly Controls[] WaysOut =
    [
        kIDWeaponItemDetailClose, kIDAvatarItemDetailClose, kIDPowerUPSItemBuyClose, kIDBankItemBuyClose, kIDGotoBankLater,
        kIDGiftDialogOK, kIDReviewDialogLater, kIDNotificationDialogOK, kIDDiscountNotificationDialogClose, kIDUnLockAccouterBtnOK,
        kIDLevelUpHortationBtnOK, kIDSellsDialogLater, kIDBuyBuffDiagloLater, kIDSharePageBack, kIDDetailClose,
        kIDTransmogrifyLater, kIDJunjieClose,
    ];

    [Theory]
    [InlineData(1, 3000, 2)]
    [InlineData(2, 400_000, 150)]
    public void RandomTouchesNeverTrapThePlayerOrSpoilTheProfile(int seed, int cash, int voltgems)
    {
        var random = new Random(seed);
        (Profile.gold, Profile.dollor, Profile.m_BattleCount) = (cash, voltgems, 5);
        (Profile.Level, Profile.m_iPlayerLastLevel, Profile.LEVEL_UP) = (20, 19, true);
        var promotions = new StagedPromotions();
        // The buffs and the pending level-up are staged before Enter, so that the visit starts
        // with them.
        promotions.Buff((int)WeaponType.GrewCar_15, E_Weapon, E_Damage, 20);
        promotions.Buff((int)Avatar.AvatarSuiteType.Policeman, E_Avatar_Head, E_DefenceAdditive, 20);
        var shop = Enter();

        for (var step = 1; step <= Steps; step++)
        {
            Touch(random);
            AssertSoundProfile();
            if (step % StepsBetweenEscapes == 0)
                Escape(shop, random.Next(2) == 0 ? ShopType.Weapon : ShopType.Armor);
        }
    }

    private static List<UIButtonBase> Buttons() =>
        [.. UIInspector.VisibleControls().OfType<UIButtonBase>().Where(button => button.Enable)];

    private void Touch(Random random)
    {
        var buttons = Buttons();
        // A third of the points fall anywhere on the 960 by 640 screen, a third on any button, and
        // a third on one of the last four listed, which needs at least four buttons to be present.
        var point = random.Next(3) switch
        {
            0 => new Vector2(random.Next(960), random.Next(640)),
            1 => buttons[random.Next(buttons.Count)].Rect.Center,
            _ => buttons[^random.Next(1, 5)].Rect.Center,
        };

        // About 5 key presses are expected in 2000 steps, and one in 15 of the other steps is a
        // drag; the rest are taps, dropped when they would hit an exit.
        if (random.Next(400) == 0)
            Game.TapKey(Key.O);
        else if (random.Next(15) == 0)
            Game.Drag(random.Next(960), 250, random.Next(960), 250, seconds: 0.1f);
        else if (!buttons.Exists(button => Exits.Contains((Controls)button.Id) && button.Rect.Contains(point)))
            Game.Tap(point);
    }

    /// <summary>Backs out of whatever is open, by touches, until a tab answers.</summary>
    private void Escape(ShopVisit shop, ShopType tab)
    {
        Game.Step(4);
        // The buttons are listed anew on each pass, since a tap may close one dialog and reveal
        // another. Eight taps are the limit; if something still covers the page, the check of the
        // tab below fails.
        for (var tries = 0; tries < 8 && Buttons().FindLast(button => WaysOut.Contains((Controls)button.Id)) is { } way; tries++)
            Game.Tap(way.Rect.Center);

        shop.Click(tab == ShopType.Weapon ? kIDWeapons : kIDArmor);
        Assert.Equal((tab, true), (shop.Page.shopType, shop.Figure.IsShown));
    }

    private void AssertSoundProfile()
    {
        var profile = Profile;
        Assert.True(profile is { gold: >= 0, dollor: >= 0, dark: >= 0 });
        Assert.InRange(profile.GetBattleWeapons().Count, 1, 2);
        // Intersect keeps the order and drops repeats, so equality means that each carried gun is
        // owned and none is carried twice.
        Assert.Equal(profile.GetBattleWeapons(), profile.GetBattleWeapons().Intersect(profile.GetWeapons()));
        var worn = profile.GetAvatars().Where(entry => entry.Value).Select(entry => entry.Key.AvtType);
        // Equal to the full list of types only if exactly one piece of each type is worn: a bare
        // slot shortens the list and a doubled one lengthens it.
        Assert.Equal(Enum.GetValues<Avatar.AvatarType>(), worn.Order());
    }
}
