/*
 * Checks the small helpers that the game shares: time texts, clocks, the property bag, the join,
 * timed tasks, the damped vibration and the colour flash. The first ones are pure calls with an
 * expected result. The tasks and the flash move only as the tests step frames, so their outcome
 * depends on the number of steps as well as on the parameters.
 */
namespace Grimvale.Tests;

public sealed class UtilityTests : EngineTest
{
    private const long Hour = 3600;
    private const long Day = 24 * Hour;

    [Fact]
    public void DurationsAreWrittenInTheirLargestUnits()
    {
        // HMS drops whole days, so a day and 3725 seconds reads 01:02:05, while AHMS lets the
        // hours run past 24.
        Assert.Equal("01:02:05", UtilsEx.TimeToStr_HMS(Day + 3725));
        Assert.Equal("100:00:00", UtilsEx.TimeToStr_AHMS(100 * Hour));
        Assert.Equal(("02:05", "125:00"), (UtilsEx.MinutesAndSeconds(125), UtilsEx.MinutesAndSeconds(125 * 60)));
        // TimeLeft stops after two units and leaves a trailing blank. The full forms skip a unit
        // that is zero, and the DHM one drops the 5 seconds left of 125.
        Assert.Equal("1d 1h ", UtilsEx.TimeLeft(Day + Hour + 61));
        Assert.Equal("1 Day, 5 Seconds", UtilsEx.TimeLeftFullShow(Day + 5));
        Assert.Equal("2 Days, 1 Hour, 2 Min", UtilsEx.TimeLeftFullShowDHM(2 * Day + Hour + 125));
        Assert.Equal("1d 2h 5m", UtilsEx.MinuteTimeBase(1565));
        Assert.Equal("", UtilsEx.TimeLeft(0));
    }

    [Fact]
    public void OnlyTheGameClockFollowsTheServer()
    {
        // The stored difference of -3600 seconds puts the game clock at 11:00 while the local one
        // stays at 12:00.
        Preferences.Current.SetInt(UtilsEx.DiffTimeKey, -3600);

        Assert.Equal(new DateTime(2026, 3, 2, 11, 0, 0), UtilsEx.getDateTimeBySeconds(UtilsEx.getNowDateSeconds()));
        Assert.Equal(Hour, UtilsEx.getNowDateSeconds_LocalTime() - UtilsEx.getNowDateSeconds());
        // 2 March 2026 is a Monday and weekday 0 is Sunday, hence the 8th.
        Assert.Equal(new DateTime(2026, 3, 8), UtilsEx.getNextDayDateTime(UtilsEx.getNowIntervalSeconds(), weekday: 0));
    }

    [Fact]
    public void ThePropertyBagParsesTextButConvertsNoNumbers()
    {
        var bag = new PropUtils();
        bag.SetProp("text", "42");
        bag.SetProp("number", 1);
        bag.SetProp("nothing", null);

        Assert.Equal((42, 42f, "1"), (bag.GetInt("text"), bag.GetFloat("text"), bag.GetString("number")));
        Assert.Equal((7, "", Vector3.Zero), (bag.GetInt("nothing", 7), bag.GetString("missing"), bag.GetV3("missing")));
        // The value is stored as a boxed int, and unboxing it as a long throws instead of
        // widening.
        Assert.Throws<InvalidCastException>(() => bag.GetLong("number"));
    }

    [Fact]
    public void AJoinFiresOnceAfterTheLastUnlock()
    {
        var (join, calls) = (new SynchronizeLock(), 0);
        join.SetCallback(() => calls++);
        join.Lock(3);

        // Three locks need three unlocks. The fourth goes past zero and must not call back again.
        Assert.Equal([0, 0, 1, 1], Enumerable.Range(0, 4).Select(_ =>
        {
            join.Unlock(1);
            return calls;
        }));
    }

    [Fact]
    public void ATaskCallsBackItsMaximumAndOnceMoreAndARemovedOneStops()
    {
        List<(object? Name, bool Finished)> calls = [];
        bool Add(string name, int max) =>
            TaskMangager.Instance().AddTimeTask(name, 0.99f, max, (param, _, last) => calls.Add((param, last)), name, null, false);

        // The third Add is refused because the name twice is already taken.
        Assert.Equal((true, true, false), (Add("twice", 2), Add("endless", 0), Add("twice", 0)));
        // Sixty steps cover one period of 0.99 seconds but not two, so both tasks have fired once
        // when endless is removed.
        Step(60);
        TaskMangager.Instance().RemoveTask("endless");
        Step(300);

        // A maximum of 2 gives two ordinary calls and then a third, marked as the last.
        Assert.Equal([("twice", false), ("endless", false), ("twice", false), ("twice", true)], calls);
    }

    [Fact]
    public void AVibrationIsAtRestAtItsZeroTimes()
    {
        var vibration = new DampedVibration();
        vibration.SetParameter(2, 0.1f, 3, 1);

        // With frequency 3 and phase 1 the first zero is where 3t + 1 = π/2, at about 0.19. The
        // damping only shrinks the swing and does not move its zeros.
        Assert.Equal((MathF.PI / 2 - 1) / 3, vibration.CalculateZeroTime(1), tolerance: 1e-5f);
        Assert.Equal(0, vibration.CalculateDistance(vibration.CalculateZeroTime(4)), tolerance: 1e-4f);
    }

    [Fact]
    public void AFlashReturnsToItsColourEvenIfItIsSetUpAgainHalfWay()
    {
        var rest = new Color(0.8f, 0.8f, 0.8f, 0.5f);
        var suit = Scene.Create("Suit");
        var renderer = suit.Add(new MeshRenderer { SharedMaterial = new Material("Suit").SetColor(Material.TintColor, rest) });
        var flash = suit.Add(new ColorAnimationScript { m_AnimPeriod = 0.2f, m_EndColor = Color.Red });
        flash.SetColorAnimation();
        flash.PlayColorAnimation();

        Step(6);
        AssertNear(Vector3.UnitX, Tint());
        // The material is fully red at this moment. Taking that as the resting colour would leave
        // the suit red, so the first one must be kept, with its alpha of 0.5.
        flash.SetColorAnimation();
        Step(6);

        AssertNear(new Vector3(0.8f), Tint());
        Assert.Equal(rest.A, renderer.Material.Tint.A);

        Vector3 Tint() => new(renderer.Material.Tint.R, renderer.Material.Tint.G, renderer.Material.Tint.B);
    }
}
