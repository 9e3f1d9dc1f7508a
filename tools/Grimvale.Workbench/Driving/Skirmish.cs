using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Workbench;

/// <summary>A battle on a real map with its real pages, entered without the menus, and short cuts to its turning points.</summary>
public sealed class Skirmish
{
    private const float Overkill = 1e7f;

    /// <summary>Loads a map into an empty game and waits for the opening close-up to ask for a tap.</summary>
    public Skirmish(GameDriver game, int map = 1, int scene = 1, Action<GameState>? setUp = null)
    {
        Game = game;
        Profile.SetGameTriggerInfo(map, 1, 1);
        Profile.m_bIsSurvivalMode = MapKinds.IsSurvival(map);
        Profile.m_iCameraModeType = 1;
        setUp?.Invoke(Profile);
        GameApp.GetInstance().SetLoadMap(true);
        Scene.Load(SceneNames.Map(scene));
        game.WaitForPage(SceneUI.BattleUI);
        WaitFor(BattleUIScript.Controls.kIDGameStartTap);
    }

    public GameDriver Game { get; }

    public GameState Profile => Game.Profile;

    public GameScene World => GameApp.Battle;

    public Player Player => World.GetPlayer();

    public BattleUIScript Page => SceneUIManager.Instance().GetPage<BattleUIScript>()!;

    public List<Enemy> Living => [.. World.GetEnemies().Values.Where(enemy => enemy.HP > 0)];

    /// <summary>Taps the close-up away and waits until the sticks work.</summary>
    public Skirmish Begin()
    {
        Game.Tap(480, 320);
        return WaitForSticks();
    }

    public Skirmish WaitForSticks()
    {
        Game.WaitUntil(() => Page.PlaceOf(HudControl.FireStick) is not null);
        return this;
    }

    public Skirmish WaitFor(ControlId button)
    {
        Game.WaitUntil(() => UIInspector.FindButton(button) is not null);
        return this;
    }

    /// <summary>Waits for each button in turn and taps its middle.</summary>
    public Skirmish Click(params ControlId[] buttons)
    {
        Game.Click(buttons);
        return this;
    }

    /// <summary>From now on heals the player after every frame.</summary>
    public Skirmish KeepAlive()
    {
        Game.AfterFrame += () =>
        {
            if (GameApp.GetInstance().GetGameScene()?.GetPlayer() is { HP: > 0 } player)
                player.HP = player.GetMaxHp();
        };
        return this;
    }

    public void KillAll() => Living.ForEach(enemy => enemy.OnHit(new DamageProperty { damage = Overkill }, WeaponType.NoGun));

    /// <summary>Kills whatever appears until the condition holds.</summary>
    public Skirmish SlayUntil(Func<bool> done)
    {
        Game.WaitUntil(
            () =>
            {
                if (done())
                    return true;

                KillAll();
                return false;
            },
            seconds: 300);
        return this;
    }

    /// <summary>Strikes the player down, as soon as nothing protects him, and waits for the offer of a revive.</summary>
    public Skirmish Die()
    {
        while (Player.HP > 0)
        {
            Player.OnHit(Overkill, -1);
            Game.Step();
        }

        return WaitFor(BattleUIScript.Controls.kIDPlayerResurrectionNo);
    }
}
