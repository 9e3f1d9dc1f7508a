/*
 * Compares what the map page draws with the profile behind it. One test opens the first map's
 * stage grid and checks each slot's look, number, ink and stars against a star list; the other
 * checks each map marker, its cool-down clock and the survival button against a level and a set of
 * completed maps. Both recognise a state by the atlas cell that is drawn, through SlotLooks and
 * MarkerLooks. Markers beyond the screen's edge are read only after a drag.
 */
using System.Globalization;
using Controls = Grimvale.Game.ChoosePointsUIScript.Controls;

namespace Grimvale.Tests;

/// <summary>What the campaign map and its stage grid show, held to the profile's levels, stars and cool-downs.</summary>
public sealed class MapShownTests : MenuTest
{
    /// <summary>
    /// In a star list -1 marks a stage that is still locked, 0 one that is open but not won, and 1
    /// to 3 the stars won.
    /// </summary>
    private const int Locked = -1;

    private static readonly Cell[] MarkerLooks = [MapListAtlas.Open.Normal, MapListAtlas.Locked.Normal, MapListAtlas.CoolingDown.Normal];

    /// <summary>
    /// The keys are also what the grid is searched for, so a slot drawn with a cell that is missing
    /// here would not be counted among the ten.
    /// </summary>
    private static readonly Dictionary<Cell, string> SlotLooks = new()
    {
        [StageAtlas.LockedSlot] = "locked",
        [StageAtlas.OpenSlot.Normal] = "open",
        [StageAtlas.CurrentSlot.Normal] = "current",
        [StageAtlas.EliteSlot.Normal] = "elite",
    };

    /// <summary>
    /// There is no entry for a map 4, and map 7 is reached through kIDNewMap, so marker ids cannot
    /// be worked out from map numbers.
    /// </summary>
    private static readonly (int Map, Controls Marker)[] Markers =
        [(1, Controls.kIDChooseMap1), (2, Controls.kIDChooseMap2), (3, Controls.kIDChooseMap3), (5, Controls.kIDChooseMap5),
         (6, Controls.kIDChooseMap6), (7, Controls.kIDNewMap)];

    /// <summary>
    /// Each list has twelve entries, stage 1 first. The twelfth belongs to the elite stage; the
    /// tenth and eleventh have no slot in the grid.
    /// </summary>
    public static TheoryData<string, int[]> StarLists => new()
    {
        { "new", [0, Locked, Locked, Locked, Locked, Locked, Locked, Locked, Locked, Locked, Locked, Locked] },
        { "half way", [3, 1, 2, 3, 2, 1, 0, Locked, Locked, Locked, Locked, 2] },
        { "all won", [1, 2, 3, 1, 2, 3, 1, 2, 3, 1, Locked, 3] },
        { "a gap", [2, Locked, 0, 3, Locked, Locked, Locked, Locked, Locked, Locked, Locked, 1] },
    };

    [Theory]
    [MemberData(nameof(StarLists))]
    public void EveryStageSlotShowsItsNumberItsStarsAndItsLock(string state, int[] stars)
    {
        OpenMapPage(profile => profile.m_htBattleStar[0] = [.. stars]);
        Click(Controls.kIDChooseMap1);
        Click(Controls.kIDChooseMapDetailOK);

        // The stage to play next is the first of stages 1 to 10 not won yet, if it is open.
        var next = Array.FindIndex(stars[..10], entry => entry < 1);
        var slots = Game.Showing(SlotLooks.Keys);
        Assert.Equal(10, slots.Count);
        for (var slot = 0; slot < slots.Count; slot++)
        {
            // The first nine slots hold stages 1 to 9, and the tenth is the elite stage, number
            // 12.
            var (stage, elite) = slot == 9 ? (12, true) : (slot + 1, false);
            var entry = stars[stage - 1];
            // Elite wins over locked, and locked over current. In "half way" the first entry below
            // 1 is at index 6, so stage 7 is current. In "a gap" it is the locked stage 2, so no
            // slot is current and stage 3, with its 0, is merely open.
            var look = elite ? "elite" : entry < 0 ? "locked" : stage - 1 == next ? "current" : "open";
            var number = elite ? "Elite" : entry < 0 ? null : $"{stage}";
            var ink = elite || entry < 0 ? (Color?)null : stage - 1 == next ? Color.Red : Color.White;
            var expected = (look, number, ink, Stars: entry is >= 1 and <= 3 ? entry : 0);

            var area = slots[slot].Control.Rect;
            var labels = Game.LabelsIn(area);
            var label = labels.Count == 1 ? labels[0] : null;
            // There is one picture per star count, so its place in the list plus one is the number
            // of stars. No picture, or more than one, reads as 0.
            var shownStars = Game.CellsIn(area, StageAtlas.Stars) is [var cell] ? StageAtlas.Stars.ToList().IndexOf(cell) + 1 : 0;
            var shown = (SlotLooks[slots[slot].Cell], label?.GetText(), label is null || elite ? null : Game.ColorOf(label), Stars: shownStars);
            // State and stage stand on both sides only so that a failure names them.
            Assert.Equal(($"{state}: stage {stage}", expected), ($"{state}: stage {stage}", shown));
            Assert.True(labels.Count <= 1, $"{state}: stage {stage} shows {labels.Count} labels");
        }
    }

    /// <summary>
    /// A map in neither list must look locked. In the third case level 20 would open map 3, but it
    /// is cooling; map 6 is open through maps 1 and 2, while 5 and 7 stay locked.
    /// </summary>
    [Theory]
    [InlineData(1, new int[0], false, "1", "")]
    [InlineData(15, new[] { 1 }, false, "1 2 3", "")]
    [InlineData(20, new[] { 1, 2 }, true, "1 2 6", "3")]
    [InlineData(35, new[] { 1, 2, 6 }, false, "1 2 3 5 6 7", "")]
    public void EveryMarkerShowsWhetherItsMapIsOpenLockedOrCooling(int level, int[] completed, bool coolMap3, string open, string cooling)
    {
        OpenMapPage(profile =>
        {
            profile.Level = level;
            foreach (var map in completed)
                profile.m_htBattleStar[map - 1][8] = 1;
            if (coolMap3)
                profile.UpdateCDEndTime(3, UtilsEx.getNowDateSeconds() + 600);
        });

        // Without RemoveEmptyEntries a case with no cooling map would yield one empty entry, which
        // int.Parse below would reject.
        var (opened, cooled) = (open.Split(' '), cooling.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        // A marker that draws none of the three looks, as when it lies off the screen, gives null
        // here and is read again after the drag.
        var shown = Markers.ToDictionary(marker => marker.Map, marker => LookOf(marker.Marker));

        // A cooling map counts down the time left to the end that the profile keeps, in hours, minutes and seconds; the
        // clock is set anew about once a second.
        var clocks = Markers.Where(marker => Game.Control(marker.Marker) is not null).ToDictionary(marker => marker.Map, marker => ClockOf(marker.Marker));
        // Every cooling map must have its marker present at this point, or its clock would go
        // unchecked.
        Assert.Subset(clocks.Keys.ToHashSet(), cooled.Select(map => int.Parse(map, CultureInfo.InvariantCulture)).ToHashSet());
        foreach (var (map, clock) in clocks)
        {
            var left = Game.Profile.GetMapsCDTime(map) - UtilsEx.getNowDateSeconds();
            var what = $"the clock of map {map} at level {level}, {left} s left";
            if (!cooled.Contains($"{map}"))
                Assert.Equal((what, (int?)null), (what, clock));
            else
                Assert.True(clock is { } seconds && seconds >= left && seconds <= left + 2, $"{what}: shows {clock} s");
        }

        // The east of the town lies beyond the screen until the map is dragged.
        Game.Drag(860, 300, 260, 300);
        // Only looks still missing are filled in, so those read before the drag are kept.
        foreach (var (map, marker) in Markers)
            shown[map] ??= LookOf(marker);

        foreach (var (map, _) in Markers)
        {
            var look = opened.Contains($"{map}") ? MapListAtlas.Open.Normal
                : cooled.Contains($"{map}") ? MapListAtlas.CoolingDown.Normal
                : MapListAtlas.Locked.Normal;
            Assert.Equal(($"map {map} at level {level}", look), ($"map {map} at level {level}", shown[map]));
        }

        Game.Drag(260, 300, 860, 300);

        var survival = Game.Control(Controls.kIDMapSurvivalMode)!;
        var survivalLook = level >= 20 ? MapListAtlas.Survival.Normal : MapListAtlas.Locked.Normal;
        Assert.Equal(("survival", survivalLook), ("survival", Game.CellOf(survival, [MapListAtlas.Survival.Normal, MapListAtlas.Locked.Normal])));
    }

    /// <summary>The seconds on the clock beside a marker, or null if it shows none.</summary>
    private int? ClockOf(Controls marker)
    {
        // Searches 40 units beyond the marker on each side for a label with exactly two colons;
        // two such labels would throw. The parts are folded from the left, so 00:09:58 becomes (0
        // * 60 + 9) * 60 + 58 = 598.
        var area = Game.Control(marker)!.Rect;
        var near = new Rect(area.X - 40, area.Y - 40, area.Width + 80, area.Height + 80);
        var clock = Game.LabelsIn(near).Select(label => label.GetText()).SingleOrDefault(text => text.Count(letter => letter == ':') == 2);
        return clock?.Split(':').Select(part => int.Parse(part, CultureInfo.InvariantCulture)).Aggregate((total, part) => (total * 60) + part);
    }

    private Cell? LookOf(Controls marker) =>
        Game.Control(marker) is { } control ? Game.CellOf(control, MarkerLooks) : throw new InvalidOperationException($"No {marker}.");
}
