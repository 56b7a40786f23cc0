/*
 * Checks the values that Constant.Init derives and the cells of the rotated shapes.
 */
namespace Fourfold.Tests;

public sealed class ConstantTests
{
    [Fact]
    public void Init_derives_the_reward_odds_and_the_last_gentle_wave()
    {
        Constant.Init();
        ERewardType[] all = [ERewardType.Atrb, ERewardType.Skill, ERewardType.Solider];
        // Twenty rounds of three and twenty of two make 100 entries: 40 Atrb, 40 Skill and 20
        // Solider.
        Assert.Equal(Enumerable.Repeat(all, 20).Concat(Enumerable.Repeat(all[..2], 20)).SelectMany(round => round), Constant.Reward.RewardRatioList);
        Assert.Equal(20, Constant.Enemy.MaxCountWave);
    }

    [Fact]
    public void Each_rotation_is_a_quarter_turn_of_the_one_before()
    {
        foreach (var shape in Enum.GetValues<EShape>())
        {
            var rotations = Constant.Shape.ShapeRotateDict[shape];
            foreach (var rotation in Enum.GetValues<ERotateTag>())
            {
                // A quarter turn takes (1, 0) to (0, 1). Sets are compared, so the order of cells
                // is free except for the first, the pivot at (0, 0).
                var turned = rotations[rotation].Select(cell => new Vector2Int(-cell.Y, cell.X)).ToHashSet();
                Assert.Equal((4, default), (turned.Count, rotations[rotation][0]));
                Assert.True(turned.SetEquals(rotations[(ERotateTag)(((int)rotation + 1) % 4)]), $"{shape} {rotation}");
            }
        }
    }
}
