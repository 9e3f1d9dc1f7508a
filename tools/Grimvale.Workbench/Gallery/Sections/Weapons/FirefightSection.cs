/*
 * Plays real fights on the game's maps and pictures each gun, skill and item in use. Begin sets up
 * a fight with idle, sturdy targets beside a player who is healed after each frame. ShootGuns and
 * ShootAids then work that fight by mouse, keys and button clicks. Each sheet gets a new fight, so
 * nothing used for one carries over to the next.
 */
using static Grimvale.Game.BattleUIScript.Controls;

namespace Grimvale.Workbench;

/// <summary>Every gun, skill and power-up as a player sees it: on a real map, under the battle page, worked by keys and mouse.</summary>
internal sealed class FirefightSection : IGallerySection
{
    private const int GunsOnASheet = 14;
    private const float Sturdy = 1e6f;

    private static readonly Vector3[] TargetPlaces = [new(5, 0, 0), new(3.6f, 0, 2), new(6.5f, 0, -1)];

    /// <summary>
    /// Seconds is the wait between clicking the item and taking its picture; the grenades need
    /// longer, to go off.
    /// </summary>
    private static readonly (ItemType Item, float Seconds)[] Items =
    [
        (ItemType.HpSmall, 0.5f), (ItemType.Shield, 2), (ItemType.Doping, 1), (ItemType.FragGrenade, 2.15f), (ItemType.StormGrenade, 2.15f),
    ];

    public void Shoot(Gallery gallery)
    {
        // The sheet number also chooses the map: the first 14 guns make guns1 on scene 1, and the
        // 15th opens guns2 on scene 2.
        foreach (var (index, guns) in WeaponContent.Guns.Chunk(GunsOnASheet).Index())
            ShootGuns(gallery, $"guns{index + 1}", guns, Begin(gallery, scene: index + 1));
        ShootAids(gallery, Begin(gallery, scene: 1));
    }

    /// <summary>A fight in which the first three zombies stand to the player's right and neither side can fall.</summary>
    private static Skirmish Begin(Gallery gallery, int scene)
    {
        var fight = new Skirmish(gallery.Empty(), scene: scene, setUp: profile =>
        {
            // Takes as many skills as DoubleTeam's number, which gives those before it as long as
            // the enum counts up from 0 without gaps.
            profile.m_Skilles = [.. Enum.GetValues<enSkillType>().Take((int)enSkillType.DoubleTeam).Select(type => new Skill(type))];
            profile.m_PowerUPS = new(Items.Select(use => KeyValuePair.Create(use.Item, 1)));
        }).Begin();
        fight.World.GetGameParameters().FriendPlayerAttackRadius = 0;
        fight.Game.WaitUntil(() => fight.Living.Count >= TargetPlaces.Length, seconds: 60);
        // New zombies are stopped only once enough are alive; stopping them earlier would leave
        // the wait above unmet.
        fight.World.OzuTrigger!.StopRefreshEnemies();
        fight.Living.ForEach(enemy => enemy.SetState(Enemy.FORCEIDLE_STATE));
        // Zip ends with the shorter list, so any zombie past the third stays idle where it is,
        // with its own HP.
        foreach (var (enemy, place) in fight.Living.Zip(TargetPlaces))
        {
            enemy.HP = Sturdy;
            enemy.GetTransform().Position = fight.Page.PlayerPosition + place;
            enemy.GetTransform().LookAt(fight.Page.PlayerPosition);
        }

        // The mouse stays pointed at this spot for the shots that follow, and refilling HP after
        // each frame keeps the player alive.
        fight.Game.Point(745, 320).AfterFrame += () => fight.Player.HP = fight.Player.GetMaxHp();
        return fight;
    }

    private static void ShootGuns(Gallery gallery, string name, WeaponType[] guns, Skirmish fight)
    {
        using var sheet = gallery.Sheet(name, columns: 3, tileWidth: 630, tileHeight: 420);
        foreach (var type in guns)
        {
            var gun = WeaponFactory.GetInstance().CreateWeapon(type)!;
            fight.Player.ChangeWeapon(gun);
            fight.Game.SetKey(Key.MouseButton, true).Wait(1.2f);
            // Notes the latest shot and waits for a newer one, so the picture comes a fixed time
            // after a shot, whatever the gun's rate of fire. BigFirework and IonCannon get longer,
            // as their effect takes more time to show.
            var last = gun.GetLastShootTime();
            fight.Game.WaitUntil(() => gun.GetLastShootTime() > last).Wait(gun is BigFirework or IonCannon ? 0.55f : 0.03f);
            sheet.Add(type.ToString());
            fight.Game.SetKey(Key.MouseButton, false).Wait(4);
        }
    }

    private static void ShootAids(Gallery gallery, Skirmish fight)
    {
        using var sheet = gallery.Sheet("aids", columns: 3, tileWidth: 630, tileHeight: 420);
        // Stamina is filled again for each skill, so what the last one used up cannot hold back
        // the next.
        foreach (var skill in fight.Profile.m_Skilles)
        {
            (fight.Profile.m_CurSkillType, fight.Player.Stamina) = (skill.SkillType, fight.Player.GetMaxStamina());

            // The page shows the selected skill's button once it has been built again.
            fight.Game.TapKey(Key.Escape).Wait(0.2f).TapKey(Key.Escape).Wait(0.2f).TapKey(Key.Space).Wait(1);
            fight.Game.SetKey(Key.MouseButton, true).Wait(1.1f);
            sheet.Add(skill.SkillType.ToString());
            fight.Game.SetKey(Key.MouseButton, false).TapKey(Key.Space).Wait(3);
        }

        foreach (var (item, seconds) in Items)
        {
            // An item's button id is the first item id plus the item's enum number.
            fight.Click(kIDBattleItem, kIDBattleItemBegin + (int)item).Game.Wait(seconds);
            sheet.Add(item.ToString());
        }

        fight.Game.Wait(2);
        gallery.Snap("buffed");
    }
}
