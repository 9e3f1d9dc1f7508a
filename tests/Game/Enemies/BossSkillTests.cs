/*
 * Puts bosses with chosen skills before the player and checks what their attacks do, when they
 * stop and who may hurt the boss. A boss is made from a body and pairs of skill and level; the
 * tests then arm a skill, call its methods directly or let the boss choose. Results are read from
 * the arena's wounds and from the shots found in the scene. Several tests switch to boss rush
 * first, so that the battle does not step the boss between their own calls.
 */
using static Grimvale.Game.EnemyType;
using static Grimvale.Game.enEnemySkillType;

namespace Grimvale.Tests;

public sealed class BossSkillTests : ArenaTest
{
    /// <summary>
    /// The id of the one user in the room that JoinRoom sets up.
    /// </summary>
    private const int Me = 7;

    /// <summary>
    /// The last number is how many shots the whole attack fires. Flame and axe wound without a
    /// shot, so theirs is 0.
    /// </summary>
    [Theory]
    [InlineData(E_INFECTER, E_GasBomb, 1, 8, 1)]
    [InlineData(E_INFECTER, E_GasBomb, 2, 8, 1)]
    [InlineData(E_INFECTER, E_GasBomb, 3, 8, 8)]
    [InlineData(E_BATCHER, E_GasBomb, 4, 8, 8)]
    [InlineData(E_LAVA, E_Ionized, 1, 8, 1)]
    [InlineData(E_LAVA, E_Ionized, 2, 8, 2)]
    [InlineData(E_LAVA, E_Ionized, 4, 8, 25)]
    [InlineData(E_LAVA, E_StingOut, 1, 8, 0)]
    [InlineData(E_LAVA, E_StingOut, 2, 15, 0)]
    [InlineData(E_LAVA, E_StingOut, 3, 8, 0)]
    [InlineData(E_BATCHER, E_WaveAxe, 1, 2.9f, 0)]
    public void AnArmedSkillHurtsAndRunsToItsEnd(EnemyType body, enEnemySkillType kind, uint level, float distance, int shots)
    {
        var boss = Arena.SpawnBoss(body, 0, distance, (kind, level));
        var skill = Arena.RunSkillAlone(boss, kind, level);
        // Shots are gathered after each frame, since some may be gone by the end. The set counts
        // one that lives for many frames only once.
        var fired = new HashSet<SceneObject>();
        Game.AfterFrame += () => fired.UnionWith(Shots());
        // A second without wounds shows that the skill does nothing until it is armed.
        Game.Wait(1);
        Assert.Empty(Arena.Wounds);

        boss.UseSkill(kind, level);
        Game.Wait(14);
        Assert.NotEmpty(Arena.Wounds);
        Assert.Equal(shots, fired.Count);
        // The skill must have disarmed itself by now, or it would begin again.
        Assert.False(skill.bCanAttack);

        var heading = boss.GetTransform().Rotation;
        Arena.Wounds.Clear();
        // Gas bombs can stay in the air for a long time. They are removed so that a wound in the
        // next two seconds could come only from a skill that has not ended.
        Scene.FindComponents<InfecterBulletScript>().ToList().ForEach(straggler => straggler.Object.Destroy());
        Game.Wait(2);
        Assert.Empty(Arena.Wounds);
        Assert.Equal((0, heading), (Bullets, boss.GetTransform().Rotation));
    }

    [Theory]
    [InlineData(E_ExplodeSpore)]
    [InlineData(E_Spikeweed)]
    public void ASporeSkillRunsOnItsOwnClockUntilItIsCleared(enEnemySkillType kind)
    {
        var boss = Arena.SpawnBoss(E_INFECTER, 0, 30, (kind, 2));
        Arena.RunSkillAlone(boss, kind, 2);
        // UseSkill is not called here: the spores wait more than 5.5 seconds and then strike by
        // themselves.
        Game.Wait(5.5f);
        Assert.Empty(Arena.Wounds);
        Game.WaitUntil(() => Arena.Wounds.Count > 0);

        boss.HP = 0;
        // Clearing has to remove what is already planted, pods and thorns alike, not just stop new
        // ones.
        boss.SkillClear();
        Game.Step(2);
        Assert.Empty(Scene.FindComponents<SporeChild>());
        Assert.Null(Scene.Find(GameApp.Templates.SporeThorn!.Name));
    }

    [Theory]
    [InlineData(E_LAVA, E_Ionized, 4, E_StingOut, 1)]
    [InlineData(E_INFECTER, E_GasBomb, 3, E_GasBomb, 2)]
    [InlineData(E_BATCHER, E_WaveAxe, 1, E_GasBomb, 4)]
    public void ABossUsesBothOfItsAttacks(
        EnemyType body, enEnemySkillType first, uint firstLevel, enEnemySkillType second, uint secondLevel)
    {
        var boss = Arena.SpawnBoss(body, 0, 6, (first, firstLevel), (second, secondLevel));
        var seen = new HashSet<string>();
        // An attack is known by what it leaves in the scene: the name of a shot, the flame object,
        // or the axe trail while it collects points. Two different marks mean that both attacks
        // were used.
        Game.AfterFrame += () =>
        {
            seen.UnionWith(Shots().Select(shot => shot.Name));
            if (Scene.Find(Path.GetFileName(EnemySkillStingOut.ShortFlamePath)) is { } flame)
                seen.Add(flame.Name);
            if (boss.enemyObject.GetComponentInChildren<Batcher_EffectTrail>() is { m_bCollectPoints: true })
                seen.Add("axe");
        };

        Game.WaitUntil(() => seen.Count == 2 && Arena.Wounds.Count > 0, seconds: 60);
    }

    [Fact]
    public void TheFlameIsMadeUnturnedAtTheMuzzleAndThenTurnsWithTheBoss()
    {
        // Enemy types count from one and the templates from zero, hence the - 1. The body starts
        // turned by 90 degrees so that a flame wrongly made with the boss's rotation would show.
        var body = Scene.Instantiate(GameApp.Templates.enemy[(int)E_LAVA - 1]!, Arena.Point(0, 9), Quaternion.Euler(0, 90, 0));
        var boss = (Custom)EnemyFactory.GetInstance().CreateEnemy(E_CustomBoss);
        boss.Init(body, E_LAVA, [KeyValuePair.Create(E_StingOut, 1u)]);
        var flame = body.Find(Path.GetFileName(EnemySkillStingOut.ShortFlamePath))!.Transform;
        Assert.True(Quaternion.Angle(flame.Rotation, Quaternion.Identity) < 0.1f);
        Assert.True(Vector3.Distance(flame.Position, body.Find("FiringPos")!.Transform.Position) < 0.01f);

        // The flame keeps its offset to the boss: the body goes from 90 to 180 degrees, and the
        // flame from 0 to 90.
        body.Transform.RotateWorld(Vector3.Up, 90);
        Assert.True(Quaternion.Angle(flame.Rotation, Quaternion.Euler(0, 90, 0)) < 0.1f);
    }

    [Fact]
    public void OneBossesDeathStopsItsOwnFansOnly()
    {
        // The bosses stand on either side of x = 0, so the sign of a shot's x tells whose it is.
        var survivor = Arena.SpawnBoss(E_LAVA, -30, 30, (E_Ionized, 4));
        var victim = Arena.SpawnBoss(E_LAVA, 30, 30, (E_Ionized, 4));
        SwitchToBossRush();
        survivor.GetEnemySkillImplByID(E_Ionized, 4)!.Shoot();
        victim.GetEnemySkillImplByID(E_Ionized, 4)!.Shoot();
        // The victim's first fan of five is already out and flies on, but its later fans must not
        // come. In 2.1 seconds the survivor fires two, which gives 10 against 5.
        victim.SkillClear();
        Game.Wait(2.1f);

        Assert.Equal(10, Shots().Count(shot => shot.Transform.Position.X < 0));
        Assert.Equal(5, Shots().Count(shot => shot.Transform.Position.X > 0));

        // A late end of the turning, after the boss was cleared, must neither throw nor add to the
        // 15 shots.
        survivor.Clear();
        Game.Step();
        ((EnemySkillIonized)survivor.GetEnemySkillImplByID(E_Ionized, 4)!).RotateAttackEnd();
        Assert.Equal(15, Bullets);
    }

    [Fact]
    public void ACopyPlantsNoMoreSporesThanItWasGivenPlaces()
    {
        var boss = Arena.SpawnBoss(E_INFECTER, 0, 9, (E_ExplodeSpore, 2));
        var skill = (EnemySkillExplodeSpore)boss.GetEnemySkillImplByID(E_ExplodeSpore, 2)!;
        skill.CopyShoot(null, [Arena.Point(9, 0)]);
        Assert.Single(Scene.FindComponents<SporeChild>());

        // Fifty places add only two pods to the first one: the skill's own limit holds however
        // long the list is.
        skill.CopyShoot(null, [.. Enumerable.Repeat(Arena.Point(9, 0), 50)]);
        Assert.Equal(3, Scene.FindComponents<SporeChild>().Length);
    }

    /// <summary>
    /// A hit counts only if its sender is in the room and its damage is a finite, positive number.
    /// NaN needs its own case, as comparisons with it are false.
    /// </summary>
    [Theory]
    [InlineData(Me, 10, 10)]
    [InlineData(Me + 1, 10, 0)]
    [InlineData(Me, -10, 0)]
    [InlineData(Me, float.NaN, 0)]
    [InlineData(Me, float.PositiveInfinity, 0)]
    public void OnlySoundHitsFromTheRoomCountAndProvokeTheLavaBoss(int sender, float damage, float lost)
    {
        var boss = Arena.SpawnBoss(E_LAVA, 0, 9, (E_Ionized, 1));
        SwitchToBossRush();
        Game.Wait(0.3f);
        JoinRoom();
        boss.NEnemyOnHitted(sender, damage);
        // A clip that the body does not have must be ignored, not throw.
        boss.Animate("NoSuchClip", WrapMode.Loop, bNeedReq: false);

        Assert.Equal(boss.MAXHP - lost, boss.HP);
        // The hit that counts also arms the skill; a rejected one must leave the boss unprovoked.
        Assert.Equal(lost > 0, boss.GetEnemySkillImplByID(E_Ionized, 1)!.bCanAttack);
    }

    /// <summary>
    /// Gas bombs carry a script of their own, so both kinds are needed for a full count.
    /// </summary>
    private static IEnumerable<SceneObject> Shots() => Scene.FindComponents<CommonEnemyBulletScript>()
        .Concat<Component>(Scene.FindComponents<InfecterBulletScript>())
        .Select(shot => shot.Object);

    private static void JoinRoom()
    {
        var room = new LinkaRoom(1, "room");
        room.AddUser(new LinkaUser(Me, "me"));
        LinkaConnection.Connection = LinkaConnection.CreateClient();
        // Reflection puts the room in place directly, without a join over a network.
        typeof(LinkaObject).GetProperty(nameof(LinkaObject.CurRoom))!.SetValue(LinkaConnection.Connection, room);
    }
}
