/*
 * Pins the order and the limits of the dice rolls that decide combat damage. The ranged test calls
 * the damage formula directly, while the melee test lets one collision check run between two
 * units. Both queue their rolls first, since the code under test draws them in sequence.
 */
namespace Fourfold.Tests;

public class CombatRollTests
{
    [Theory]
    [InlineData(30, 20, -50, false, false)]
    [InlineData(29, 20, -100, true, false)]
    [InlineData(29, 19, 0, true, true)]
    public void ARangedHitRollsItsCritAndThenTheDodge(int critRoll, int dodgeRoll, float damage, bool isCrit, bool isDodge)
    {
        using var arena = Arena.Waiting();
        arena.Dice.WillRoll(critRoll, dodgeRoll);

        // The base is 100 * 0.5, returned as a negative change in health. A roll succeeds only
        // below its chance: 29 against 30 doubles the damage to -100, 30 does not. A dodge brings
        // it to 0 but leaves the crit flag set.
        UnitManager.Instance.DamageCalculate(attack: 100, crit: 30, dodge: 20, damageRatio: 0.5f, out float dealt, out bool crit, out bool dodged);

        Assert.Equal((damage, isCrit, isDodge), (dealt, crit, dodged));
    }

    // Two spreads; then the soldier's crit, the enemy's dodge, the enemy's crit and the soldier's dodge.
    [Theory]
    [InlineData("90", "42", -10, 5, 99, 99, 99, 99)]
    [InlineData("200", "40", 0, 0, 9, 99, 99, 99)]
    [InlineData("MISS", "40", 0, 0, 99, 19, 99, 99)]
    [InlineData("100", "80", 0, 0, 99, 99, 29, 99)]
    [InlineData("100", "MISS", 0, 0, 99, 99, 99, 39)]
    [InlineData("100", "40", 0, 0, 10, 20, 30, 40)]
    public void InMeleeBothSidesStrike(string overEnemy, string overSolider, params int[] rolls)
    {
        using var arena = Arena.Playing();
        var solider = arena.Solider(0, 0, crit: 10, dodge: 40);
        var enemy = arena.Enemy(0.5f, 0, attack: 40, dodge: 20);
        enemy.Data.Crit = 30;
        arena.Dice.WillRoll(rolls);
        // One value more than the strike needs; the count below must still be six.
        arena.Dice.WillRoll(0);

        CollideManager.Instance.CollideDatas[0].UpdateCollide();

        Assert.Equal(rolls.Length, arena.Dice.Asked.Count);
        AssertLost(overEnemy, enemy);
        AssertLost(overSolider, solider);

        void AssertLost(string number, BattleUnitEntity unit)
        {
            // MISS does not parse, so it stands for no health lost.
            int lost = int.TryParse(number, out int value) ? value : 0;
            Assert.Equal(Arena.FullHP - lost, unit.Data.CurHP, 0.001f);
            Assert.Equal(number, Assert.Single(arena.NumbersOver(unit)).Text);
        }
    }
}
