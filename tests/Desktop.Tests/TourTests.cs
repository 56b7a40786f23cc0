/*
 * Plays one run in the real window with mouse clicks, and follows it through the settings that the
 * game stores. The prepared run ends its wave, gives a reward that is dragged beside a unit,
 * survives a restart, is lost, and gives way to a harder one. Each step waits for a landmark, a
 * pixel or a stored value before the next, since the game runs in its own process. Colours on the
 * screen locate what has to be dragged.
 */
namespace Fourfold.Tests;

public class TourTests
{
    private static readonly Vector2 FirstCard = new(330, 540);
    private static readonly Vector2 LastCard = new(1110, 300);
    private static readonly Vector2Int BesideTheSolider = new(7, 5);

    [Fact]
    public void ARunIsPlayedSavedContinuedLostAndBegunAgain()
    {
        // The wave is all but over, and so late that the first enemy of the next is quick and deadly.
        var run = new PreparedRun(wave: 150, heroHP: 1).WithRewards(SeedOfAnAttributeCard());
        // Half a second is left, so wave 151 is soon stored.
        run.Battle.WaveData.CurWaveTime = 0.5f;
        int soliderID = run.AddSolider(new Atrb { HP = 1, GenerateInternal = 1000 }, new Vector2Int(5, 5)).UnitID;
        using var game = new RealWindow(run.ToSettings());

        game.Click(Landmark.Continue);
        game.Click(Landmark.Play);
        game.WaitUntil(() => game.StoredRun.BattleData.WaveData.CurWave == 151);

        game.Click(Landmark.Equip);
        game.WaitFor(Landmark.Rewards);
        // Taken before the click, as the colour whose change shows that the cards have gone.
        int card = game.Pixel(LastCard.X, LastCard.Y);
        game.Click(FirstCard.X, FirstCard.Y);
        game.WaitUntil(() => game.Pixel(LastCard.X, LastCard.Y) != card, "the cards to go");
        game.WaitUntil(() => game.StoredRun.BattleData.BattleHeroData.Rewards.Count == 0);
        var reward = Assert.Single(StoredUnits(game).Values.OfType<Data_AtrbUnit>());
        var anchor = AnchorWithLeftmostCellOn(BesideTheSolider, reward);
        DragFromStandby(game, reward, anchor);
        game.Click(Landmark.CloseEquip);
        game.WaitUntil(() => StoredUnits(game)[reward.UnitID].IsPlace);
        var solider = (Data_SoliderUnit)StoredUnits(game)[soliderID];
        Assert.Contains(reward.UnitID, solider.AtrbUnitIDs);
        // The reward is the only attribute unit, so each entry in the list adds its values once:
        // two entries give twice its attribute.
        Assert.All(Enum.GetValues<EAtrb>(), atrb => Assert.Equal(reward.Atrb.GetAtrb(atrb) * solider.AtrbUnitIDs.Count, solider.GetEquipAtrb(atrb), 0.001f));
        // The tuple is evaluated from the left, so the errors are read after the game has closed.
        Assert.Equal((0, ""), (game.Close(), game.Errors));

        game.Restart();
        game.Click(Landmark.Continue);
        game.Click(Landmark.Play);
        game.Click(Landmark.EndBattle);
        Assert.Equal(0, game.StoredRun.RandomIdx);

        game.WaitFor(Landmark.Settings);
        game.Click(Landmark.Hard);
        game.WaitFor(Landmark.Equip);
        Assert.Equal(EGameDiff.Diff2, game.StoredRun.BattleData.GameDiff);
        game.Click(Landmark.Play);
        game.WaitUntil(() => !game.Shows(Landmark.Equip.BareSpot, Landmark.Equip.Color), "the wave to begin");
        Assert.Equal((0, ""), (game.Close(), game.Errors));
    }

    private static Dictionary<int, Data_Unit> StoredUnits(RealWindow game) => game.StoredRun.BattleData.UnitCollectData.UnitDataDict;

    /// <summary>
    /// Tries the seeds from 1 and takes the first whose first draw picks an attribute card. It
    /// throws if none up to 100 does.
    /// </summary>
    private static int SeedOfAnAttributeCard()
    {
        Constant.Init();
        var kinds = Constant.Reward.RewardRatioList;
        return Enumerable.Range(1, 100).First(seed => kinds[new SeededRandom(seed).Next(0, kinds.Count)] == ERewardType.Atrb);
    }

    /// <summary>
    /// Cells are taken relative to an anchor at 0, 0. If the leftmost is at -1, 0, putting it on 7,
    /// 5 needs the anchor at 8, 5.
    /// </summary>
    private static Vector2Int AnchorWithLeftmostCellOn(Vector2Int cell, Data_Unit unit)
    {
        var leftmost = AreaManager.GetCells(default, unit).MinBy(offset => offset.X);
        return new Vector2Int(cell.X - leftmost.X, cell.Y - leftmost.Y);
    }

    private static void DragFromStandby(RealWindow game, Data_Unit unit, Vector2Int anchor)
    {
        // The unit lands anywhere in the area, and may stick out of it.
        var area = from x in Enumerable.Range(1, 69) from y in Enumerable.Range(1, 56) select new Vector2(x, y) * 10;
        // A point counts as a grip only if these four neighbours have the unit's colour too, which
        // keeps it off the edges. The grid starts at 10, so the default of 0, 0 can only mean that
        // none was found.
        Vector2[] around = [new(0, 0), new(-8, -8), new(8, -8), new(-8, 8), new(8, 8)];
        Vector2 grip = default;
        game.WaitUntil(
            () => (grip = area.FirstOrDefault(point => around.All(offset => game.Shows(point + offset, Palette.Atrb)))) != default,
            "the reward in the stand-by area");

        // A cell is 50 units wide there, and 60 in the hand.
        var cells = AreaManager.GetCells(default, unit).Select(cell => new Vector2(cell.X, -cell.Y));
        // The grip's distance from the middle of the unit is turned into cells, the middle's
        // distance from the anchor is added, and the sum is scaled to the size in the hand. Held
        // 25 units right of the middle of a unit with cells 0 and 1, that is 0.5 + 0.5 cells, or
        // 60 units.
        var gripFromAnchor = 60 * ((grip - MiddleOf(area.Where(point => game.Shows(point, Palette.Atrb)))) / 50 + MiddleOf(cells));

        // A detour over a bare cell shows when the game has seen each move: the unit covers the cell, then uncovers it.
        var detour = CenterOf(new Vector2Int(11, 11));
        // Read before the press, while nothing covers the cell.
        int bare = game.Pixel(detour.X, detour.Y);
        game.Down(grip.X, grip.Y);
        Carry(detour);
        game.WaitUntil(() => game.Pixel(detour.X, detour.Y) != bare);
        Carry(CenterOf(anchor));
        game.WaitUntil(() => game.Pixel(detour.X, detour.Y) == bare);
        game.Up();

        // Keeps the pointer at the grip, so that the middle of the anchor cell is what arrives at
        // the point.
        void Carry(Vector2 point) => game.Move(point.X + gripFromAnchor.X, point.Y + gripFromAnchor.Y);

        // The middle of the bounds, not the mean: for 0, 0 and 1 it is 0.5, however many cells lie
        // on one side.
        static Vector2 MiddleOf(IEnumerable<Vector2> points) => (points.Aggregate(Vector2.Min) + points.Aggregate(Vector2.Max)) / 2;

        // Cell rows count downwards and the canvas upwards, hence the minus.
        static Vector2 CenterOf(Vector2Int cell) => new Vector2(675, 995) + new Vector2(cell.X, -cell.Y) * BoardScreen.CellSize;
    }
}
