/*
 * Checks the numbers that float over a unit when it is hit. One test calls Show on a slot
 * directly; the others go through ShowDamage, which takes a slot from the unit's own collection,
 * and then let time pass. The battle is never started, so the numbers have to move and expire
 * without it.
 */
namespace Fourfold.Tests;

public class DamageValueTests
{
    [Fact]
    public void ANumberReadsByItsSignItsCritAndItsOwnColour()
    {
        using var arena = Arena.Waiting();
        var slot = arena.Hero.damageValueCollection.DamageValues[0];
        (int Value, bool IsCrit, Color? Given, string Text, Color Color, float Scale)[] cases =
        [
            (-37, false, null, "37", slot.normalColor, 1),
            (-120, true, null, "120", slot.critColor, 1.3f),
            (5, true, Color.White, "+5", Color.White, 1.3f),
            (5, false, null, "+5", slot.expColor, 1),
            (0, true, null, "MISS", slot.normalColor, 1.3f),
        ];

        Assert.All(cases, number =>
        {
            // The same slot serves every row, so Show has to replace the text, colour and scale
            // that the row before left behind.
            slot.Show(number.Value, number.IsCrit, number.Given, Vector3.Zero);
            Assert.Equal((number.Text, number.Color, number.Scale), (slot.damageValueText.Text, slot.damageValueText.Color, slot.Node.LocalScale.X));
        });
    }

    [Fact]
    public void ANumberRisesStraightForHalfASecondEvenInAPause()
    {
        using var arena = Arena.Waiting();
        // With the dice held at 1, the number stands 0.25 to the side of the hero.
        arena.Dice.Fraction = 1;
        arena.Hero.ShowDamage(-1, isCrit: false);
        var number = Assert.Single(arena.NumbersOver(arena.Hero));
        float startY = number.Node.Position.Y;

        arena.Game.RunFor(0.45f);
        Assert.True(number.IsLive);
        Assert.Equal(0.25f, number.Node.Position.X - arena.Hero.Position.X, 0.001f);
        // 0.9 units in 0.45 seconds is a rise of 2 units a second.
        Assert.Equal(0.9f, number.Node.Position.Y - startY, 0.001f);

        arena.Game.RunFor(0.1f);
        Assert.False(number.IsLive);
    }

    [Fact]
    public void OneNumberTooManyRestartsTheOldestAndAPooledEnemyComesBackClean()
    {
        using var arena = Arena.Waiting();
        var enemy = arena.Enemy(0, 0);
        // Shows one number for each slot, which leaves none free for the next.
        enemy.damageValueCollection.DamageValues.ForEach(_ => enemy.ShowDamage(-1, isCrit: false));
        arena.Game.RunFor(0.3f);
        enemy.ShowDamage(-2, isCrit: false);
        arena.Game.RunFor(0.3f);
        // The first numbers are now 0.6 seconds old and gone; the restarted one has run for only
        // 0.3.
        Assert.Equal("2", Assert.Single(arena.NumbersOver(enemy)).Text);

        // The killing blow's number and flash come after the enemy has gone.
        arena.Enemies.HideEnemy(enemy);
        enemy.ShowDamage(-3, isCrit: false);
        enemy.ShowCollideEffect();

        Assert.Same(enemy, arena.Enemy(0, 0));
        Assert.Empty(arena.NumbersOver(enemy));
        Assert.DoesNotContain(enemy.collideEffect.effectList, flash => flash.IsLive);
    }
}
