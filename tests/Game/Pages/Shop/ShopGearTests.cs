/*
 * Plays through the shop's guns, suits, looks and buffs as a player would, by clicks on control
 * ids and taps at screen points. Enter opens the shop and gives a visit on which rows are opened
 * and buttons clicked, and the outcome is read from the profile, the figure or the visible texts.
 * AssertCharges and AssertSells wrap a purchase or a sale and measure the balances around it.
 * AtTheLooks leads to the dialog where one suit is given the look of another, whose choices are
 * kept in a file apart from the profile.
 */
using static Grimvale.Game.Avatar;
using static Grimvale.Game.ShopUIScript;
using static Grimvale.Game.ShopUIScript.Controls;

namespace Grimvale.Tests;

public class ShopGearTests : ShopTest
{
    [Fact]
    public void EveryGunCanBeTriedBoughtCarriedAndSold()
    {
        MakeRich();
        // The keys are copied first, so the loop does not write to the collection that it is
        // walking.
        foreach (var flag in Profile.coopDatas.Keys.ToList())
            Profile.coopDatas[flag] = true;
        var shop = Enter().Click(kIDWeaponEquipped01);
        var guns = GameApp.Tables.weapons.ConvertAll(row => new WeaponGear(row));

        for (var row = 1; row < guns.Count; row++)
        {
            shop.Open(row).Click(kIDWeaponItemTryOn);
            // A gun held as a pair has to show two models on the figure.
            Assert.Equal(GunTable.Of(guns[row].Type).IsPair ? 2 : 1, shop.Figure.ShownWeapons.Count());
            AssertCharges(guns[row].Price, () => shop.Open(row).Click(kIDWeaponItemBuy, kIDWeaponItemArms));
            // Each new gun takes the second place from the one before it, while the first gun
            // stays. That frees the earlier gun for sale, as a carried gun offers no sell button.
            Assert.Equal([WeaponType.Beretta_33, guns[row].Type], Profile.GetBattleWeapons());
            // Skipped at row 1, when no gun has been bought before it.
            if (row > 1)
                AssertSells(guns[row - 1], () => shop.Open(row - 1).Click(kIDWeaponItemSell, kIDSellsDialogOK));
        }
    }

    [Fact]
    public void AnOddLastGunHasAColumnOfItsOwn()
    {
        var guns = GameApp.Tables.weapons;
        // Has to come before Enter, so that the page is built from the shortened table.
        guns.RemoveAt(guns.Count - 1);
        Enter().Open(guns.Count - 1);
        AssertSays(guns[^1].name);
    }

    [Fact]
    public void EverySuitPieceCanBeTriedBoughtWornAndSold()
    {
        MakeRich();
        var shop = Enter(ShopType.Armor);
        var pieces = GameApp.Tables.avatarCfgs.ConvertAll(row => new ArmorGear(row));

        // Starts at row 2 and sells two rows back, so row 0 goes after row 2 is put on and row 1
        // after row 3. A new player has to own the first two rows for this to work.
        for (var row = 2; row < pieces.Count; row++)
        {
            var piece = pieces[row];
            shop.Open(row).Click(kIDAvatarItemTryOn);
            var shown = piece.Part == AvatarType.Head ? shop.Figure.m_AvatarHead : shop.Figure.m_AvatarBody;
            Assert.Equal(piece.Suite, shown.SuiteType);
            // Some pieces are bought through a button of their own, but the charge is checked in
            // the same way.
            var buy = piece.IsFromSiblingGame ? kIDGetRaptorianGame : kIDAvatarItemBuy;
            AssertCharges(piece.Price, () => shop.Open(row).Click(buy, kIDAvatarItemArms));
            Assert.Equal(Ownership.InUse, piece.Ownership);
            AssertSells(pieces[row - 2], () => shop.Open(row - 2).Click(kIDAvatarItemSell, kIDSellsDialogOK));
        }
    }

    [Fact]
    public void EveryDescriptionEndsAboveTheButtons()
    {
        var page = Enter().Page.GetComponent<UIManager>()!;
        var tables = GameApp.Tables;
        var descriptions = tables.weapons.Select(row => row.introduction)
            .Concat(tables.avatarCfgs.Select(row => row.introduction))
            .Concat(tables.powerUpsCfgs.Select(row => row.introduction));
        // Laid out by the page's own text method at 400 wide. The lower bound of 1 also catches a
        // description that gives no line at all.
        Assert.All(descriptions, text => Assert.InRange(page.Text(text, Fonts.Size15, Color.White, (0, 0, 400, 70)).LineCount, 1, 2));
    }

    [Fact]
    public void APlayerShortOfCashIsShownToTheBank()
    {
        Profile.gold = 0;
        var shop = Enter().Open(WeaponType.GrewCar_15);
        Game.Tap(735, 108);
        AssertSays(HintDialog.InsufficientCash);
        Game.Tap(476, 122).Tap(735, 108).Tap(735, 122);

        Assert.Equal((ShopType.Bank, true), (shop.Page.shopType, shop.Figure.IsShown));
        // Being sent to the bank must not hand over the gun: only the starting one is owned.
        Assert.Equal([WeaponType.Beretta_33], Profile.GetWeapons());
    }

    [Fact]
    public void LockedAndCarriedGunsOfferNoTrade()
    {
        var shop = Enter().Open(WeaponType.UZI_E);
        Assert.False(ShopVisit.Offers(kIDWeaponItemBuy) || ShopVisit.Offers(kIDWeaponItemTryOn));
        // The details have to be closed before another gun is opened.
        shop.Click(kIDWeaponItemDetailClose).Open(WeaponType.Beretta_33);
        Assert.False(ShopVisit.Offers(kIDWeaponItemSell) || ShopVisit.Offers(kIDWeaponItemArms));
    }

    [Fact]
    public void ASaleLowersWhatBothPiecesOfASuitCost()
    {
        // Exactly the price of both pieces at half cost. If either were charged in full, the body
        // would not end up worn with 0 cash left.
        Profile.gold = 375;
        new StagedPromotions().Sale(DbUtils.type_avatar, (int)AvatarSuiteType.Policeman, 50);
        Enter(ShopType.Armor).Open(2).Click(kIDAvatarItemBuy, kIDAvatarItemArms).Open(3).Click(kIDAvatarItemBuy, kIDAvatarItemArms);
        Assert.Equal((0, (int)AvatarSuiteType.Policeman), (Profile.gold, Profile.GetAvatarBodyID()));
    }

    [Fact]
    public void ALookIsPickedByItsPictureKeptOverARestartAndUndone()
    {
        var shop = AtTheLooks(voltgems: 4);
        Assert.False(shop.Figure.IsShown);
        Game.Tap(598, 375).Tap(637, 116).Tap(567, 266);
        AssertSays("X50 more");
        AssertSays("X3?");
        Game.Tap(567, 266);
        // The look costs 3 of the 4 voltgems and shows on the figure at once.
        Assert.Equal((1, AvatarSuiteType.Cowboy, true), (Profile.dollor, shop.Figure.m_AvatarBody.SuiteType, shop.Figure.IsShown));

        // The suit that is worn stays the Driver. Only its look is mapped, under "Body|Driver"
        // with the value "Body|Cowboy".
        Assert.Equal((int)AvatarSuiteType.Driver, Game.Restart().Profile.GetAvatarBodyID());
        Assert.Equal("Body|Cowboy", DbUtils.ReadFromXMLStream()!["Body|Driver"]);
        shop = Enter(ShopType.Armor).Open(1);
        Game.Tap(610, 108).Tap(727, 101).Tap(745, 93);
        // Undoing the look takes the last voltgem and removes the entry, so the file is left with
        // no looks.
        Assert.Equal((0, AvatarSuiteType.Driver), (Profile.dollor, shop.Figure.m_AvatarBody.SuiteType));
        Assert.Empty(DbUtils.ReadFromXMLStream()!);
    }

    /// <summary>
    /// The map page reads the looks as it opens: one changed while a full disk holds its write back stays changed, whether
    /// the file of looks is on the disk from before or its first write is the one that waits.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALookWhoseWriteWaitsIsTheLookWhenTheMapPageOpens(bool landedBefore)
    {
        // Writing an empty set puts the file on the disk, which makes the later write a
        // replacement and not the first.
        if (landedBefore)
            DbUtils.WriteXMLStreamToFile([]);
        AtTheLooks(voltgems: 4);
        // Put in place only after the looks are open, so what was written on the way there is not
        // held up.
        var disk = new FaultyDisk(StepCommitTests.Fault.FullDisk, at: 1);
        Game.Host.Files.Ops = disk;
        Game.Tap(598, 375).Tap(637, 116).Tap(567, 266).Tap(567, 266);
        // The change is still waiting, so the file exists only where it was written beforehand.
        Assert.Equal((true, landedBefore), (Game.Host.Files.IsWaiting, File.Exists(Path.Combine(Utils.SavePath(), Constant.TransmogrifyFileName))));

        SceneUIManager.Instance().ChangeSceneUI(SceneUIManager.SceneUI.ChoosePointsUI, false);
        Game.WaitForPage(SceneUIManager.SceneUI.ChoosePointsUI);
        Assert.Equal("Body|Cowboy", DbUtils.grifyDictionary.GetValueOrDefault("Body|Driver"));
        // Reading has to give the waiting content, not the older file or none, or opening the map
        // page would undo the look.
        Assert.Equal("Body|Cowboy", DbUtils.ReadFromXMLStream()?.GetValueOrDefault("Body|Driver"));

        // Once the disk has room the held write can land, and the restart shows that it did.
        disk.Free();
        Game.Restart().Step();
        Assert.Equal("Body|Cowboy", DbUtils.ReadFromXMLStream()?.GetValueOrDefault("Body|Driver"));
    }

    [Fact]
    public void AnOddLastLookHasAPageOfItsOwn()
    {
        // Owned as well as what AtTheLooks adds, and bought first so that the dialog opens with it
        // listed.
        Profile.BuyAvatar(AvatarSuiteType.Hacker, AvatarType.Body);
        AtTheLooks(voltgems: 4);
        var pages = UIInspector.VisibleControls().OfType<UIScrollPageView>().Last();
        pages.PageIndex = pages.PageCount - 1;
        Game.Step();
        Assert.Equal(2, pages.PageCount);
        // The choices are numbered from 0, so this is the third look, which has to be within reach
        // on the last page.
        Assert.True(ShopVisit.Offers(SelectBtnBegin + 2));
    }

    [Fact]
    public void GoingToTheBankFromTheLooksLeavesNothingOpen()
    {
        // 2 voltgems are one short of the 3 that a look costs, so confirming leads to the bank
        // with nothing spent.
        var shop = AtTheLooks(voltgems: 2).Click(kIDTransmogrifyOk, kIDTransmogrifyConfirm, kIDDoToDarkConfirm, kIDGotoBank);
        Assert.Equal((ShopType.Bank, true, 2), (shop.Page.shopType, shop.Figure.IsShown, Profile.dollor));
        Assert.False(ShopVisit.Offers(kIDTransmogrifyLater) || ShopVisit.Offers(kIDDetailClose));
    }

    [Fact]
    public void ABuffIsSwitchedOnRunsOutAndIsRenewedForAVoltgem()
    {
        Profile.dollor = 1;
        var buff = new StagedPromotions()
            .Buff((int)WeaponType.Beretta_33, enPropsAdditionPart.E_Weapon, enPropsAdditionType.E_Damage, 90);
        var shop = Enter().Click(kIDWeaponEquipped01).Open(0).Click(kIDTurnOnBestWeapon).Open(0);
        Assert.Equal(PropsAdditionImpl.BuffState.E_Equip, buff.GetUseState());
        // Switching the buff on must not carry the same gun twice.
        Assert.Single(Profile.GetBattleWeapons());

        LetSecondsPass(60);
        // 60 of the buff's 90 seconds have gone, so less than a minute shows. The next 60 take it
        // past its end, and only then is a renewal offered.
        AssertSays("00:00:");
        LetSecondsPass(60);
        shop.Click(kIDWantToBuyBestWeapon, kIDBuyBestWeapon);
        Assert.Equal(0, Profile.dollor);
        // A renewal lasts one day, 86,400 seconds, less up to 2 for the steps since the click.
        Assert.InRange(buff.GetEffectiveTime(), 86_398, 86_400);
    }

    [Fact]
    public void TheFigureTurnsByDraggingAndLeavesWithThePage()
    {
        var figure = Enter().Figure;
        var heading = figure.Transform.Forward;
        Game.Drag(200, 300, 300, 300);
        // A dot product of 0 means that the figure has made a quarter turn.
        Assert.Equal(0, Vector3.Dot(heading, figure.Transform.Forward), tolerance: 0.05);

        Game.Tap(333, 535);
        // The tap leaves the shop, and the figure has to go with the page and not stay in the
        // scene.
        Assert.False(figure.Exists());
    }

    [Theory]
    [InlineData(200, 300)]
    [InlineData(100, 90)]
    [InlineData(800, 250)]
    public void ADragThatEndsOnTheFrameDoesNotSwallowTheNextTap(float x, float y)
    {
        var shop = Enter();
        Game.Drag(x, y, 20, y);
        // The click comes straight after the drag, so a touch still held by the dragged control
        // would keep it from opening the armor.
        Assert.Equal(ShopType.Armor, shop.Click(kIDArmor).Page.shopType);
    }

    [Fact]
    public void TheTwoCannonDisplayLastsForOneChangeOfGun()
    {
        var figure = Enter().Figure;
        // Used up by the next change of gun: the same cannon shows two models at first and one
        // when chosen again.
        figure.twoGunOwn = true;
        figure.ChangeWeapon(WeaponType.Ion_Cannon);
        Assert.Equal(["Ion_CannonII", "Ion_Cannon"], figure.ShownWeapons.Select(model => model.Name));

        figure.ChangeWeapon(WeaponType.Ion_Cannon);
        Assert.Single(figure.ShownWeapons);
    }

    [Fact]
    public void ASuitsPulseAndEffectsEndWithTheNextSuit()
    {
        var figure = Enter().Figure;
        // Counts the components on the figure and everything below it, so effects left behind show
        // up as a higher number.
        int Parts() => figure.Object.WithDescendants().Sum(part => part.Components.Count);
        var plain = Parts();

        // The DemonLord is put on twice in a row to catch effects that pile up, and the Driver
        // after it has to bring the count back.
        foreach (var suite in (AvatarSuiteType[])[AvatarSuiteType.DemonLord, AvatarSuiteType.DemonLord, AvatarSuiteType.Driver])
        {
            figure.ChangeFAvatar(suite, AvatarType.Body);
            Game.Wait(0.2f);
            // Read after a short wait, because the pulse shows as an opacity below 1 only once it
            // is running.
            var alpha = Costume.MeshesOf(figure.Object, figure.m_AvatarBody).First().SharedMaterial!.Color.A;
            Assert.Equal(suite == AvatarSuiteType.DemonLord, alpha < 1);
        }

        Assert.Equal(plain, Parts());
    }

    /// <summary>
    /// The top level and large balances, so that neither a level nor a price stands in the way of a
    /// purchase.
    /// </summary>
    private void MakeRich() => (Profile.Level, Profile.gold, Profile.dollor) = (GameState.MaxLevel, 9_000_000, 9000);

    /// <summary>
    /// Two suits besides the one worn give the dialog looks to choose from. The visit comes back
    /// with the dialog open, and with just the given voltgems to spend.
    /// </summary>
    private ShopVisit AtTheLooks(int voltgems)
    {
        Profile.dollor = voltgems;
        Profile.BuyAvatar(AvatarSuiteType.Swat, AvatarType.Body);
        Profile.BuyAvatar(AvatarSuiteType.Swat, AvatarType.Head);
        Profile.BuyAvatar(AvatarSuiteType.Cowboy, AvatarType.Body);
        return Enter(ShopType.Armor).Open(1).Click(kIDTransmogrify);
    }

    /// <summary>
    /// Both balances are compared, so a charge in the wrong currency fails even if the amount is
    /// right.
    /// </summary>
    private void AssertCharges(Price price, Action buy)
    {
        var (cash, voltgems) = (Profile.gold, Profile.dollor);
        buy();
        var paid = (cash - Profile.gold, voltgems - Profile.dollor);
        Assert.Equal(price.Currency == PriceType.Gold ? (price.List, 0) : (0, price.List), paid);
    }

    /// <summary>
    /// The refund is looked for in cash, whichever currency the gear was priced in.
    /// </summary>
    private void AssertSells(Gear gear, Action sell)
    {
        var cash = Profile.gold;
        sell();
        Assert.Equal((Ownership.NotOwned, gear.Price.Refund), (gear.Ownership, Profile.gold - cash));
        Game.Tap(650, 300);
    }
}
