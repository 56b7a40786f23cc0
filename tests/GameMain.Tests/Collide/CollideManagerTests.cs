/*
 * Checks when collision passes run and which part of the field they cover. Both tests read passes
 * off lost HP, since a touching attacker takes a fixed amount from an enemy in a pass.
 */
namespace Fourfold.Tests;

public class CollideManagerTests
{
    [Fact]
    public void PassesComeTenTimesASecondOfPlayAndNeverTwiceInAFrame()
    {
        using var arena = Arena.Waiting();
        var enemy = arena.Enemy(0, 0, hp: 100 * Arena.Attack);
        arena.Fire(0, 0, EBulletType.Arrive);

        arena.Game.RunFor(1);
        BattleManager.Instance.Play();
        arena.Game.Step(2, 0.04f);
        Assert.Equal(0, Hits());

        // Now 51 steps of 0.04 make 2.04 seconds of play, hence 20 passes.
        arena.Game.Step(49, 0.04f);
        Assert.Equal(20, Hits());

        App.Clock.Speed = 2;
        // At double speed this frame adds 0.2 seconds, so two passes fall due but one runs. The
        // other comes in the short frames below.
        arena.Game.Step(1, 0.1f);
        Assert.Equal(21, Hits());
        arena.Game.Step(5, 0.001f);
        Assert.Equal(22, Hits());

        float Hits() => 100 - enemy.Data.CurHP / Arena.Attack;
    }

    [Fact]
    public void TheGridCoversTheFieldWithACellToSpareAndNothingOutsideItCollides()
    {
        using var arena = Arena.Playing();
        var grid = CollideManager.Instance;
        arena.Field.StartTopPos.Position = new Vector3(-8.3f, 4.2f, 0);
        arena.Field.StartBottomPos.Position = new Vector3(-8.3f, -3.6f, 0);
        arena.Field.EndTopPos.Position = new Vector3(8.3f, 4.2f, 0);
        grid.InitRect();
        // Bounds are rounded outwards and widened by one: 8.3 becomes 9, then 10, and -3.6 becomes
        // -4, then -5.
        Assert.Equal((-10, 10, -5, 6), (grid.MinX, grid.MaxX, grid.MinY, grid.MaxY));

        // Cells are found by cutting towards zero, so row -5 reaches almost to -6.
        var (inside, outside) = (arena.Enemy(0, -5.9f), arena.Enemy(0, -6));
        arena.Solider(0, -5.9f);
        arena.Pass();

        Assert.Equal((Arena.FullHP - Arena.Attack, Arena.FullHP), (inside.Data.CurHP, outside.Data.CurHP));
    }
}
