using static Grimvale.Game.Avatar;
using static Grimvale.Game.BattleUIScript.Controls;
using static Grimvale.Game.ShopUIScript.Controls;
using Options = Grimvale.Game.OptionUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;
using Skills = Grimvale.Game.BoostUIScript.Controls;

namespace Grimvale.Workbench;

/// <summary>
/// Makes a battle tour's choices as a player makes them, on the pages that offer them, and fights its battles to its
/// orders. Each step is noted in the chronicle; a choice that cannot be made throws a <see cref="DriverException"/>.
/// </summary>
public sealed class BattleHands(GameDriver game, Chronicle chronicle, int seed)
{
    private const int FramesBetweenGlances = 20;
    private const float Patience = 10;

    // The menu pages number the buttons of their bar from their own number: the map, skills, friends, shop and options.
    private const int MapButton = 0;
    private const int SkillsButton = 1;
    private const int FriendsButton = 2;
    private const int ShopButton = 3;
    private const int OptionsButton = 5;

    /// <summary>Swap, items and skill are the tour's to tap, at the moments that it names.</summary>
    private static readonly FighterStyle Style = FighterStyle.Fair with { UsesButtons = false };

    private readonly AutoPlayer player = new(game, Style, seed);

    public GameDriver Game => game;

    /// <summary>Goes over the bar of the menu page on show to another menu page.</summary>
    public BattleHands GoTo(SceneUI page)
    {
        if (game.Page == SceneUI.ShopUI)
            player.ReadShopNotices();
        if (game.Page == page)
            return this;

        var from = game.Page ?? throw new DriverException("No page is on show.");
        var button = page switch
        {
            SceneUI.ChoosePointsUI => MapButton,
            SceneUI.BoostUI => SkillsButton,
            SceneUI.FriendUI => FriendsButton,
            SceneUI.ShopUI => ShopButton,
            SceneUI.OptionUI => OptionsButton,
            _ => throw new DriverException($"No bar leads to the page {page}."),
        };
        game.Click((int)from + button).WaitForPage(page);
        if (page == SceneUI.ChoosePointsUI)
            player.GoToMap();
        if (page == SceneUI.ShopUI)
            player.ReadShopNotices();
        return this;
    }

    /// <summary>In the shop, buys each gun that is not owned and puts the two in the battle slots, first and second.</summary>
    public BattleHands Arm(WeaponType first, WeaponType second)
    {
        chronicle.Note($"arms the {NameOf(first)} and the {NameOf(second)}");
        var shop = Shop().Click(kIDWeapons);
        if (ShopVisit.Offers(kIDWeaponEquipped02))
            shop.Click(kIDWeaponEquipped02);
        Equip(shop, first, 0);
        shop.Click(kIDWeaponEquipped01);
        Equip(shop, second, 1);
        Expect(game.Profile.GetBattleWeapons().SequenceEqual([first, second]), $"the slots hold {string.Join(", ", game.Profile.GetBattleWeapons())}");
        return this;
    }

    /// <summary>In the shop, buys each piece that is not owned and puts it on.</summary>
    public BattleHands Wear(AvatarSuiteType head, AvatarSuiteType body)
    {
        chronicle.Note($"wears the {PieceName(head, AvatarType.Head)} and the {PieceName(body, AvatarType.Body)}");
        var shop = Shop().Click(kIDArmor);
        foreach (var (suite, part) in new[] { (head, AvatarType.Head), (body, AvatarType.Body) })
        {
            if (IsWorn(suite, part))
                continue;

            shop.Open(suite, part);
            if (!Owns(suite, part))
                shop.Click(kIDAvatarItemBuy);
            shop.Click(kIDAvatarItemArms);
            Expect(IsWorn(suite, part), $"the {PieceName(suite, part)} is worn");
        }

        return this;
    }

    /// <summary>On the skills page, learns a skill or raises it a level, and makes it the one on the skill button if asked.</summary>
    public BattleHands Train(enSkillType skill, bool activate = false)
    {
        chronicle.Note($"trains {SkillCatalogue.NameOf(skill)}{(activate ? " and puts it on the skill button" : "")}");
        GoTo(SceneUI.BoostUI);
        ShopVisit.Join(game).ScrollTo(skill - enSkillType.FastRun);
        var isKnown = Bargains.LevelOf(game.Profile, skill) > 0;
        game.Click(Skills.kIDBoostItemBegin + (int)skill)
            .Click(isKnown ? [Skills.kIDSkillUpgrade, Skills.kIDSkillUpgradeOK] : [Skills.kIDSkillLearn, Skills.kIDSkillLearnOK]);
        game.Click(activate ? Skills.kIDSkillActive : Skills.kIDSkillItemDetailClose);
        Expect(Bargains.LevelOf(game.Profile, skill) > 0 && (!activate || game.Profile.m_CurSkillType == skill), $"{skill} is learnt");
        return this;
    }

    /// <summary>On the options page, turns the music, the sound effects and the camera's look to the wanted state.</summary>
    public BattleHands SetOptions(bool music, bool sound, int? camera = null)
    {
        chronicle.Note($"turns the music {(music ? "on" : "off")}, the sound {(sound ? "on" : "off")}{(camera is { } look ? $", the camera to look {look}" : "")}");
        GoTo(SceneUI.OptionUI);
        if (game.Profile.MusicOn != music)
            game.Click(Options.kIDOptionMusic);
        if (game.Profile.SoundOn != sound)
            game.Click(Options.kIDOptionSfx);
        if (camera is { } wanted && game.Profile.m_iCameraModeType != wanted)
        {
            // The camera's switch is below the fold of the list.
            game.Drag(700, 150, 700, 350, seconds: 0.5f).Wait(1).Click(Options.kIDOptionCameraType);
        }

        Expect(game.Profile.MusicOn == music && game.Profile.SoundOn == sound && (camera is null || game.Profile.m_iCameraModeType == camera),
            $"the options are music {game.Profile.MusicOn}, sound {game.Profile.SoundOn}, camera {game.Profile.m_iCameraModeType}");
        return this;
    }

    /// <summary>On the friends page, takes a hired merc of the list along as the companion.</summary>
    public BattleHands JoinMerc(int row)
    {
        var merc = game.Profile.GetHiredFriends().ElementAtOrDefault(row).Friend
            ?? throw new DriverException($"There is no hired merc in row {row}.");
        chronicle.Note($"takes {merc.m_Name} along");
        GoTo(SceneUI.FriendUI).Game.Click(FriendsUIScript.Controls.kIDFriendListJoinBegin + row);
        Expect(game.Profile.m_SelectHiredFriendIndex == row, $"{merc.m_Name} goes along");
        return this;
    }

    /// <summary>
    /// Not a touch: the friends of a player who is signed in to a social service come in from the server, as they do
    /// after each start of the game.
    /// </summary>
    public BattleHands FriendsComeIn()
    {
        chronicle.Note("his friends come in from the server");
        game.Profile.SetTestFriends();
        return this;
    }

    /// <summary>
    /// On the friends page, takes a friend of the friends tab along as the companion, dragging the list up until his
    /// row is in view.
    /// </summary>
    public BattleHands JoinFriend(int row)
    {
        const int MostDrags = 6;
        var friend = game.Profile.GetFriends().ElementAtOrDefault(row) ?? throw new DriverException($"There is no friend in row {row}.");
        chronicle.Note($"takes his friend {friend.m_Name} along");
        ControlId join = FriendsUIScript.Controls.kIDFriendListJoinBegin + row;
        GoTo(SceneUI.FriendUI).Game.Click(FriendsUIScript.Controls.kIDShowFriendsList);
        for (var drag = 0; !Reach.Buttons().Exists(button => button.Id == join.Value); drag++)
        {
            if (drag == MostDrags)
                throw new DriverException($"The row of {friend.m_Name} never came into view.");
            game.Drag(630, 130, 630, 230, rest: 0.2f).Wait(0.5f);
        }

        game.Click(join);
        Expect(game.Profile.m_SelectFriendIndex == row && game.Profile.m_SelectHiredFriendIndex < 0, $"{friend.m_Name} goes along");
        return this;
    }

    /// <summary>From a menu page into the battle, through it to its orders, a surrender and the results.</summary>
    public BattleHands Fight(BattleOrders orders)
    {
        chronicle.Note($"goes into battle on {orders.Mission}");
        if (game.Page != SceneUI.ChoosePointsUI)
            GoTo(SceneUI.ChoosePointsUI);
        player.Enter(orders.Mission);
        new Battle(game, chronicle, orders, seed).Fight();
        player.Collect();
        return this;
    }

    private static string NameOf(WeaponType gun) => GameApp.Tables.GetWeaponCfg(gun)?.name ?? gun.ToString();

    private static string PieceName(AvatarSuiteType suite, AvatarType part) =>
        GameApp.Tables.GetAvatarCfg(suite, part)?.name ?? $"{suite} {part}";

    private static void Expect(bool holds, string what)
    {
        if (!holds)
            throw new DriverException($"The choice did not hold: {what}.");
    }

    private ShopVisit Shop() => GoTo(SceneUI.ShopUI).player.ReadShopNotices();

    private bool Owns(AvatarSuiteType suite, AvatarType part) =>
        game.Profile.GetAvatars().Keys.Any(piece => piece.SuiteType == suite && piece.AvtType == part);

    /// <summary>A gun that is carried offers no button to carry it: one already in its slot is left there.</summary>
    private bool IsWorn(AvatarSuiteType suite, AvatarType part) =>
        game.Profile.GetAvatars().Any(worn => worn.Value && worn.Key.SuiteType == suite && worn.Key.AvtType == part);

    private void Equip(ShopVisit shop, WeaponType gun, int slot)
    {
        if (game.Profile.GetBattleWeapons().ElementAtOrDefault(slot) == gun)
            return;

        shop.Open(gun);
        if (!game.Profile.GetWeapons().Contains(gun))
            shop.Click(kIDWeaponItemBuy);
        shop.Click(kIDWeaponItemArms);
    }

    /// <summary>One battle, fought by a <see cref="Fighter"/> while the orders tap the buttons.</summary>
    private sealed class Battle(GameDriver game, Chronicle chronicle, BattleOrders orders, int seed)
    {
        private const string Swaps = "swaps guns";

        /// <summary>How near the player comes to an enemy that he is to stand before.</summary>
        private const float MeetingDistance = 5;

        private readonly Fighter fair = new(game, Style, seed);

        /// <summary>Fights while a meeting waits for its enemy, leaving alone what would end the battle, such as the reactor's balls.</summary>
        private readonly Fighter hunter = new(game, Style, seed)
        {
            Foes = () => GameApp.Battle.GetEnemies().Values.Where(enemy => enemy.HP > 0 && enemy.enemyObject.Exists()).Select(Foe.Of),
        };
        private readonly Queue<(float At, string What, Action Act)> moves = new();
        private int began;
        private bool isFalling;
        private bool givesUp;
        private float stillUntil;
        private bool wentDown;
        private float fellAt;
        private float? bruiseTo;
        private float bruisedSince;
        private (EnemyType Kind, float Seconds)? meeting;
        private float meetingSince;
        private float meetingUntil = -1;
        private int meetingsLeft;
        private bool isHunting;

        private ControlId[] Prompts =>
        [
            kIDGameStartTap, kIDCameraModeDialogOK, orders.Camera == 2 ? kIDCameraModeTypeTwo : kIDCameraModeTypeOne, kIDSureCameraMode,
            kIDMap3RewardOK, kIDBattleItemUseErrorOK, .. isFalling && !givesUp ? Revives : [kIDPlayerResurrectionNo],
        ];

        /// <summary>A revive for an Epinephrine, or for a crystal when he holds none: the death panel offers one of the two.</summary>
        private static readonly ControlId[] Revives = [kIDPlayerResurrectionYes, kIDPlayerResurrectionWithCrystalYes];

        private float Seconds => (float)(game.Host.Clock.FrameCount - began) / HostClock.FramesPerSecond;

        private static IBattleHud? Hud => Scene.FindComponent<IBattleHud>();

        private static bool IsOn => GameApp.GetInstance().GetGameScene() is not null;

        public void Fight()
        {
            foreach (var move in MovesOf(orders).OrderBy(move => move.At))
                moves.Enqueue(move);
            game.WaitUntil(() => !IsOn || Hud?.PlaceOf(HudControl.FireStick) is not null || Prompt() is not null, what: "the battle's opening");
            began = game.Host.Clock.FrameCount;
            meetingsLeft = orders.Meetings.Length;
            // A fall that has begun runs to its revive, and the battle to the end of its last meeting, however long the orders are.
            for (var frame = 0; IsOn && (Seconds < orders.Seconds || isFalling || meetingsLeft > 0); frame++)
            {
                if (frame % FramesBetweenGlances == 0 && Prompt() is { } prompt)
                {
                    Fighter.Rest();
                    game.Tap(prompt.Rect.Center);
                    continue;
                }

                // A meeting holds up what the orders have for later.
                if (meeting is null && moves.TryPeek(out var move) && Seconds >= move.At && Hud?.PlaceOf(HudControl.FireStick) is not null)
                {
                    moves.Dequeue();
                    chronicle.Note(move.What);
                    move.Act();
                }

                if (isFalling && Fallen())
                    continue;
                if (isFalling || Seconds < stillUntil || IsBruising())
                    Fighter.Rest();
                else if (meeting is { } meet)
                    Meet(meet.Kind, meet.Seconds);
                else
                    Fighter.Act();
                game.Step();
            }

            if (meeting is { Kind: var kind } && meetingUntil < 0)
                throw new DriverException($"The battle on {orders.Mission} ended before the player could stand before the {NameOf(kind)}.");

            // A battle that is won early leaves the swaps that were to come; any other choice must have been seen at work.
            if (moves.FirstOrDefault(move => !move.What.StartsWith(Swaps, StringComparison.Ordinal)) is { What: not null } missed)
                throw new DriverException($"The battle on {orders.Mission} ended before the tour could {missed.What}.");
            if (IsOn)
                Surrender();
        }

        private static Player Player => GameApp.Battle.GetPlayer();

        /// <summary>The fighter whose thumbs are on the sticks; the other's are lifted as they change places.</summary>
        private Fighter Fighter => Hands(hunting: false);

        private Fighter Hands(bool hunting)
        {
            if (hunting != isHunting)
                (isHunting ? hunter : fair).Rest();
            isHunting = hunting;
            return hunting ? hunter : fair;
        }

        private IEnumerable<(float At, string What, Action Act)> MovesOf(BattleOrders orders)
        {
            for (var at = orders.SwapEvery; orders.SwapEvery > 0 && at < orders.Seconds; at += orders.SwapEvery)
                yield return (at, Swaps, () => Press(HudControl.Swap));
            foreach (var at in orders.Skill)
                yield return (at, $"taps the skill {SkillCatalogue.NameOf(game.Profile.m_CurSkillType)}", () => Press(HudControl.Skill));
            foreach (var (at, item) in orders.Items)
                yield return (at, $"uses the {GameApp.Tables.GetPowerUPSCfg(item)?.name ?? item.ToString()}", () => Use(item));
            if (orders.FallAt is { } fall)
                yield return (fall, "stands still until he falls", () => (isFalling, fellAt) = (true, Seconds));
            if (orders.GiveUpAt is { } end)
                yield return (end, "stands still until he falls, and gives up", () => (isFalling, givesUp, fellAt) = (true, true, Seconds));
            foreach (var (at, seconds) in orders.Still)
                yield return (at, $"stands still for {seconds} s and lets them come", () => stillUntil = Seconds + seconds);
            foreach (var (at, share) in orders.Bruises)
                yield return (at, $"stands still until his health is down to {MathF.Round(share * 100)}%", () => (bruiseTo, bruisedSince) = (share, Seconds));
            foreach (var (at, kind, seconds) in orders.Meetings)
                yield return (at, $"walks up to the {NameOf(kind)} and stands before it for {seconds} s", () => (meeting, meetingSince) = ((kind, seconds), Seconds));
            foreach (var (at, music, sound) in orders.Pauses)
                yield return (at, $"pauses, {Switches(music, sound)}, begins to give up and plays on", () => Pause(music, sound));
        }

        private static string NameOf(EnemyType kind) => GameApp.Tables.GetEnemyCfg((int)kind)?.name ?? kind.ToString();

        /// <summary>Whether the player is to stand still for a while yet, until his health is down to the share.</summary>
        private bool IsBruising()
        {
            const float LongestBruise = 120;
            if (bruiseTo is not { } share)
                return false;
            if (Player.HP <= share * Player.GetMaxHp())
            {
                bruiseTo = null;
                chronicle.Note("fights on");
                return false;
            }

            if (Seconds - bruisedSince > LongestBruise)
                throw new DriverException($"The player on {orders.Mission} stood still for {LongestBruise} s and kept more than {MathF.Round(share * 100)}% of his health.");
            return true;
        }

        /// <summary>
        /// Fights on until an enemy of the kind is about, walks up to the nearest and stands before it until the time is up
        /// or it is dead.
        /// </summary>
        private void Meet(EnemyType kind, float seconds)
        {
            const float LongestWait = 240;
            var nearest = GameApp.Battle.GetEnemies().Values
                .Where(enemy => enemy.EnemyType == kind && enemy.HP > 0 && enemy.enemyObject.Exists())
                .MinBy(enemy => Vector3.DistanceSquared(enemy.GetPosition(), Player.GetTransform().Position));
            if (meetingUntil >= 0 && Seconds < meetingUntil && nearest is not null)
            {
                Fighter.Rest();
            }
            else if (meetingUntil >= 0)
            {
                (meeting, meetingUntil) = (null, -1);
                meetingsLeft--;
                chronicle.Note("fights on");
                Fighter.Act();
            }
            else if (nearest is null)
            {
                if (Seconds - meetingSince > LongestWait)
                    throw new DriverException($"No {NameOf(kind)} came on {orders.Mission} within {LongestWait} s.");
                Hands(hunting: true).Act();
            }
            else if (Fighter.WalkUpTo(nearest.GetTransform(), MeetingDistance))
            {
                chronicle.Note($"stands before the {NameOf(kind)}");
                meetingUntil = Seconds + seconds;
            }
        }

        /// <summary>
        /// While the player stands still: whether he is down or being revived, which the prompts see to. One who is to
        /// take the revive gives up if the death panel offers none.
        /// </summary>
        private bool Fallen()
        {
            const float LongestFall = 120;
            if (Seconds - fellAt > LongestFall)
                throw new DriverException($"The player on {orders.Mission} stood still for {LongestFall} s and never fell.");

            if (Player.HP <= 0)
                wentDown = true;
            if (!wentDown)
                return false;

            Fighter.Rest();
            if (!givesUp && UIInspector.FindButton(kIDPlayerResurrectionNo) is not null && !Array.Exists(Revives, revive => UIInspector.FindButton(revive) is not null))
            {
                chronicle.Note("finds no revive to take, and gives up");
                givesUp = true;
            }

            if (Player.HP > 0 && Hud?.PlaceOf(HudControl.FireStick) is not null)
            {
                chronicle.Note("is back on his feet");
                (isFalling, wentDown) = (false, false);
            }

            game.Step();
            return true;
        }

        private static string Switches(bool music, bool sound) => (music, sound) switch
        {
            (true, true) => "switches the music and the sound",
            (true, false) => "switches the music",
            (false, true) => "switches the sound",
            _ => "switches nothing",
        };

        /// <summary>On the pause page: the switches, then the question of giving up, answered no, then back to the battle.</summary>
        private void Pause(bool music, bool sound)
        {
            Press(HudControl.Pause);
            if (music)
                game.Click(GamePauseUIScript.Controls.kIDGameMusicSwitch);
            if (sound)
                game.Click(GamePauseUIScript.Controls.kIDGameSFXSwitch);
            game.Click(GamePauseUIScript.Controls.kIDGameSurrender, GamePauseUIScript.Controls.kIDGameSurrenderNo, GamePauseUIScript.Controls.kIDGameResume);
        }

        private void Press(HudControl button)
        {
            Fighter.Rest();
            game.Tap((Hud?.PlaceOf(button) ?? throw new DriverException($"The {button} button is not to be had.")).Center);
        }

        /// <summary>Opens the items page, turns it to the item's card and taps it; closes the page should it stay.</summary>
        private void Use(ItemType item)
        {
            const int MostPages = 6;
            if (game.Profile.GetPowerUPS().GetValueOrDefault(item) == 0)
                throw new DriverException($"The player holds no {item}.");

            Press(HudControl.Items);
            var card = kIDBattleItemBegin + (int)item;
            for (var page = 0; UIInspector.FindButton(card) is null; page++)
            {
                if (page == MostPages)
                    throw new DriverException($"The items page shows no {item}.");
                game.Drag(700, 331, 200, 331).Wait(1);
            }

            game.Click(card);
            if (UIInspector.FindButton(kIDBattleItemUseErrorOK) is not null)
                game.Click(kIDBattleItemUseErrorOK);
            if (UIInspector.FindButton(kIDBattleItemResume) is not null)
                game.Click(kIDBattleItemResume);
        }

        private UIButtonBase? Prompt() => UIInspector.VisibleControls().OfType<UIButtonBase>()
            .LastOrDefault(button => button.Enable && Array.Exists(Prompts, id => id.Value == button.Id));

        private void Surrender()
        {
            chronicle.Note("gives up");
            Fighter.Rest();
            game.WaitUntil(() => !IsOn || Hud?.PlaceOf(HudControl.Pause) is not null, what: "the pause button");
            if (IsOn)
                game.Click(BattleUIScript.Controls.kIDGamePause, GamePauseUIScript.Controls.kIDGameSurrender, GamePauseUIScript.Controls.kIDGameSurrenderYes);
            game.WaitUntil(() => !IsOn, what: "the end of the battle");
        }
    }
}
