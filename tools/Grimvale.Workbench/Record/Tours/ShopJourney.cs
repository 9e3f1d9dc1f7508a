using static Grimvale.Game.ShopUIScript.Controls;
using AvatarType = Grimvale.Game.Avatar.AvatarType;
using Results = Grimvale.Game.ExchangeUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;
using Suite = Grimvale.Game.Avatar.AvatarSuiteType;

namespace Grimvale.Workbench;

/// <summary>
/// A well-off player in the shop: guns and suit pieces tried on, bought with cash and with voltgems, worn in either gun
/// slot, a sale let be and others made, a look laid over a worn piece and taken off again, packs of the bank, voltgems
/// changed for cash and free ones for a follow; then a short battle in what he bought, whose loot he triples.
/// </summary>
public sealed class ShopJourney : IRecordedTour
{
    // The bank's paged list is dragged from right to left to its later packs, and back.
    private static readonly Vector2 Right = new(800, 250);
    private static readonly Vector2 Left = new(400, 250);

    public string Name => "journey-shop";

    public void Play(Chronicle chronicle)
    {
        var journey = Journey.Begin(chronicle, profile =>
        {
            profile.Level = 30;
            (profile.gold, profile.dollor, profile.dark) = (150_000, 400, 30);
            profile.BuyAvatar(Suite.Policeman, AvatarType.Head);
            profile.BuyAvatar(Suite.Cowboy, AvatarType.Head);
        });
        journey.Follow(FrameLink.Shop).Tap(kIDWeapons);
        var shop = ShopVisit.Join(journey.Game);

        Open(journey, shop, WeaponType.Tomahawk).Tap(kIDWeaponItemTryOn);
        Open(journey, shop, WeaponType.Tomahawk).Tap(kIDWeaponItemBuy, kIDWeaponItemArms);
        journey.Tap(kIDWeaponEquipped01, "turns to the other slot");
        Open(journey, shop, WeaponType.MassacreCannon).Tap(kIDWeaponItemBuy, kIDWeaponItemArms);
        Open(journey, shop, WeaponType.GrewCar_15).Tap(kIDWeaponItemBuy, kIDWeaponItemSell, kIDSellsDialogOK, kIDWeaponItemDetailClose);

        journey.Tap(kIDArmor);
        Open(journey, shop, Suite.Gladiator, AvatarType.Body).Tap(kIDAvatarItemDetailClose);
        Open(journey, shop, Suite.Rugby, AvatarType.Body).Tap(kIDAvatarItemTryOn);
        Open(journey, shop, Suite.Rugby, AvatarType.Body).Tap(kIDAvatarItemBuy, kIDAvatarItemArms);
        Open(journey, shop, Suite.Kunoichi, AvatarType.Head).Tap(kIDAvatarItemBuy, kIDAvatarItemArms);
        Open(journey, shop, Suite.Driver, AvatarType.Body).Tap(kIDAvatarItemSell, kIDSellsDialogLater);
        journey.Tap(kIDAvatarItemSell, kIDSellsDialogOK, kIDAvatarItemDetailClose);
        Open(journey, shop, Suite.Kunoichi, AvatarType.Head).Tap(kIDTransmogrify);
        journey.Tap((ShopUIScript.Controls)((int)SelectBtnBegin + 1), "picks the second look").Tap(kIDTransmogrifyOk);
        journey.Tap(kIDTransmogrifyConfirm, "pays for the look with dark").Tap(kIDDoToDarkConfirm, "makes up the dark with voltgems");
        journey.Tap(kIDDissTransmogrify, "takes the look off again");
        journey.Tap(kIDDissTransmogrifyConfirm).Tap(kIDUnDoToDarkConfirm, "makes up the dark with voltgems");
        journey.Tap(kIDAvatarItemDetailClose, kIDBank);

        journey.Tap((ShopUIScript.Controls)((int)kIDShopItemBegin + 1), "opens the second pack").Tap(kIDBankItemBuy).Wait(1);
        journey.Tap((ShopUIScript.Controls)((int)kIDShopItemBegin + 3), "opens the fourth pack").Tap(kIDBankItemBuy).Wait(1);
        journey.TapInList((ShopUIScript.Controls)((int)kIDShopItemBegin + 7), Right, Left);
        journey.Tap(kIDBankGameDollerToGoldBuy, "changes voltgems for cash");
        journey.TapInList(kIDShopItemBegin, Left, Right).Tap(kIDIsShareTwitter).Answer(kIDSharePageBack);

        journey.Follow(FrameLink.Levels);
        journey.Player.Enter(new Mission(1, 1));
        journey.Note("fights map 1 stage 1 for 8 s and gives up");
        journey.Player.Fight(new Mission(1, 1), seconds: 8);
        journey.Game.WaitForPage(SceneUI.ExchangeUI);
        journey.Tap(Results.kIDExchangeUINext).Tap(Results.kIDExchange3xLoot, "triples the loot with voltgems");
        journey.Note("collects the takings").Player.Collect();
        journey.Arrive(SceneUI.ShopUI);
    }

    private static Journey Open(Journey journey, ShopVisit shop, Suite suite, AvatarType part)
    {
        journey.Note($"opens the card of the {GameApp.Tables.avatarCfgs.Single(row => row.suiteType == suite && row.avtType == part).name}");
        shop.Open(suite, part);
        return journey.Wait(0.5f);
    }

    private static Journey Open(Journey journey, ShopVisit shop, WeaponType gun)
    {
        journey.Note($"opens the card of the {GameApp.Tables.GetWeaponCfg(gun)!.name}");
        shop.Open(gun);
        return journey.Wait(0.5f);
    }
}
