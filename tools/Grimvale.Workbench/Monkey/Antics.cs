using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Workbench;

/// <summary>The monkey's hands. Each gesture is a sequence that yields the frames to wait; none runs a frame itself.</summary>
internal sealed class Antics(GameDriver game, Random random)
{
    private const int Fingers = 3;
    private const int ButtonsCompared = 3;
    private const int LongestBout = 1_500;

    private static readonly Key[] Keys =
        [Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Left, Key.Q, Key.E, Key.Space, Key.Escape, Key.Enter, Key.Backspace, Key.MouseButton];

    private readonly Fighter fighter = new(game, FighterStyle.Fair, random.Next()) { Foes = Foe.Rivals };
    private readonly Dictionary<(int Screen, int Button), int> tries = [];
    private IEnumerator<int>? gesture;
    private int framesToWait;
    private bool wantedOut;

    /// <summary>Feeds the next frame's input.</summary>
    /// <param name="wantsOut">Try the screen's buttons one by one, in place of fooling about.</param>
    public void Act(bool wantsOut)
    {
        if (--framesToWait > 0)
            return;

        // The way out may be the button that was tried most.
        if (wantsOut && !wantedOut)
            tries.Clear();
        wantedOut = wantsOut;

        game.Host.MakeCurrent();
        while (gesture?.MoveNext() != true)
            gesture = (wantsOut ? Tap(LeastTried(Reach.Buttons(), shuffled: true)) : AnyGesture()).GetEnumerator();
        framesToWait = gesture.Current;
    }

    private IEnumerable<int> AnyGesture() => random.Next(100) switch
    {
        < 2 when IsOnMapList() => Jump(),
        < 30 when Scene.FindComponent<IBattleHud>()?.PlaceOf(HudControl.FireStick) is not null => Fight(),
        < 50 => Tap(AnyButton()),
        < 60 => Tap(Anywhere()),
        < 68 => Tap([.. Enumerable.Range(0, Fingers).Select(_ => AnyButton())]),
        < 72 => Hammer(AnyButton()),
        < 84 => Drag(random.Next(2) == 0 ? AnyButton() : Anywhere(), Anywhere()),
        < 95 => HoldKeys(),
        < 96 => LoseFocus(),
        _ => [random.Next(1, 90)],
    };

    private static bool IsOnMapList() =>
        Scene.FindComponent<ChoosePointsUIScript>() is not null && !DbUtils.blockInput
        && Reach.Buttons().Exists(button => button.Id == (int)ChoosePointsUIScript.Controls.kIDMapSurvivalMode);

    /// <summary>Opens the hub or the splash page, as a link from outside the game might: no control leads to either.</summary>
    private IEnumerable<int> Jump()
    {
        SceneUIManager.Instance().ChangeSceneUI(random.Next(4) == 0 ? SceneUI.GameStartUI : SceneUI.OperatorUI, bFadeOut: true);
        yield return 1;
    }

    private Vector2 Anywhere() => new(random.Next(Host.ScreenWidth), random.Next(Host.ScreenHeight));

    // A taste for the untried leads deep into a page, where plain chance would soon hit the button that leaves it.
    private Vector2 AnyButton() => LeastTried(Reach.Buttons(), shuffled: false);

    // Tries are counted for each screen, that is for each set of buttons in reach: a button that one screen shares with
    // others, such as a back button, would otherwise seem well tried on a screen where it was never touched.
    private Vector2 LeastTried(List<UIButtonBase> buttons, bool shuffled)
    {
        if (buttons.Count == 0)
            return Anywhere();

        var screen = buttons.Aggregate(0, (hash, button) => HashCode.Combine(hash, button.Id));
        var candidates = shuffled ? buttons.OrderBy(_ => random.Next()) : random.GetItems([.. buttons], ButtonsCompared).AsEnumerable();
        var next = candidates.MinBy(button => tries.GetValueOrDefault((screen, button.Id)))!;
        tries[(screen, next.Id)] = tries.GetValueOrDefault((screen, next.Id)) + 1;
        return Reach.SpotOf(next);
    }

    /// <summary>One finger for each point; all come down in one frame, and all lift in one.</summary>
    private IEnumerable<int> Tap(params Vector2[] points)
    {
        foreach (var (finger, point) in points.Index())
            game.Press(point.X, point.Y, finger);
        yield return random.Next(1, 4);
        foreach (var (finger, point) in points.Index())
            game.Release(point.X, point.Y, finger);
        yield return random.Next(1, 8);
    }

    private IEnumerable<int> Hammer(Vector2 point) => Enumerable.Range(0, random.Next(2, 7)).SelectMany(_ => Tap(point)).Select(_ => 1);

    private IEnumerable<int> Drag(Vector2 from, Vector2 to)
    {
        var (finger, frames) = (random.Next(Fingers), random.Next(1, 30));
        game.Press(from.X, from.Y, finger);
        for (var frame = 1f; frame <= frames; frame++)
        {
            yield return 1;
            game.Move(float.Lerp(from.X, to.X, frame / frames), float.Lerp(from.Y, to.Y, frame / frames), finger);
        }

        // Now and then the finger stays down through whatever comes next.
        if (random.Next(8) > 0)
            game.Release(to.X, to.Y, finger);
        yield return 1;
    }

    private IEnumerable<int> HoldKeys()
    {
        var (keys, pointer) = (random.GetItems(Keys, random.Next(1, 4)), Anywhere());
        game.Point(pointer.X, pointer.Y).Host.Input.Type($"{(char)random.Next(' ', 'ÿ')}");
        Array.ForEach(keys, key => game.SetKey(key, down: true));
        yield return random.Next(1, 30);
        Array.ForEach(keys, key => game.SetKey(key, down: false));
        yield return 1;
    }

    private IEnumerable<int> LoseFocus()
    {
        game.Host.Input.ReleaseAll();
        yield return 1;
    }

    // Chance alone would hardly ever win a battle, and so never see what follows a win.
    private IEnumerable<int> Fight()
    {
        for (var frames = random.Next(LongestBout); frames > 0 && GameApp.GetInstance().GetGameScene() is not null; frames--)
        {
            fighter.Act();
            yield return 1;
        }

        fighter.Rest();
        yield return 1;
    }
}
