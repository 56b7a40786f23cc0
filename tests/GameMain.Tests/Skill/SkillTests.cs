/*
 * Plays short battles in an Arena and checks each soldier skill by the health, positions and
 * effect counts it leaves behind. Skills start in one of three ways: by their own timer, by a
 * battle event such as a kill, or directly through SetOff. Beams can strike by two routes, a
 * rectangle tested in the battle's pass and a physics trigger, so several tests stop physics or
 * hold back Play to isolate one of them. Expected numbers depend on the fixed skill values and on
 * Arena.FullHP, which is 1000.
 */
namespace Fourfold.Tests;

public class SkillTests
{
    /// <summary>
    /// Three stacks give three shots, 0.1 s apart for straight bullets and 0.2 s for slow ones. The
    /// fourth time opens the next burst, 2 s or 1 s after the first shot.
    /// </summary>
    [Theory]
    [InlineData(ESkillID.BulletEachTime, 1.1f, 1.2f, 1.3f, 3.1f)]
    [InlineData(ESkillID.SlowBullet, 1.2f, 1.4f, 1.6f, 2.2f)]
    public void PeriodicSkillsFireABurstOfOneBulletForEachStack(ESkillID skill, params float[] expected)
    {
        // Frames this fine keep the measured times well inside the tolerance of 0.015 s.
        const float Frame = 0.002f;
        using var arena = Arena.Playing();
        arena.Game.Draws = false;
        var solider = arena.Solider(-7, 2, skills: (skill, 3));
        List<float> times = [];

        for (float time = Frame; time < expected[^1] + 0.05f; time += Frame)
        {
            int before = arena.Armed;
            arena.Game.Step(1, Frame);
            // Adds the current time once for each bullet armed in this frame, so two in one frame
            // would appear as two equal times.
            times.AddRange(Enumerable.Repeat(time, arena.Armed - before));
        }

        Assert.Equal(expected, times, (a, b) => Math.Abs(a - b) < 0.015f);
        // The first bullet has flown at 5 units a second since it was fired. For straight bullets
        // that is 5 * (3.15 - 1.1) = 10.25, from -7 to 3.25.
        Assert.Equal(-7 + 5 * (expected[^1] + 0.05f - expected[0]), arena.BulletsOf(solider)[0].Position.X, 0.1f);
    }

    [Fact]
    public void StraightBulletsHurtAndSlowBulletsSlow()
    {
        using var arena = Arena.Playing();
        arena.Solider(0, 2, skills: (ESkillID.BulletEachTime, 3));
        arena.Solider(0, 0, skills: (ESkillID.SlowBullet, 2));
        var (shot, slowed) = (arena.Enemy(2, 2), arena.Enemy(2, 0));

        // Long enough for one burst to cross the two units to its enemy, and too short for the
        // next burst to begin.
        arena.Game.RunFor(2);

        // Three bullets take 50 each from 1000, and leave the speed alone.
        Assert.Equal((850f, 1f), (shot.Data.CurHP, shot.SlowRatio));
        // The two slow bullets bring the ratio down to 0.6 and take no health.
        Assert.Equal((1000f, 0.6f), (slowed.Data.CurHP, slowed.SlowRatio));
    }

    // The rectangle deals 150. The trigger deals 150 too, and the bare ratio on top, which no dodge avoids.
    [Theory]
    [InlineData(false, 0, 850)]
    [InlineData(true, 0, 698.5f)]
    [InlineData(true, 100, 998.5f)]
    public void AFallenSoliderBurnsItsColumnByBothRoutes(bool hasPhysics, float dodge, float hp)
    {
        using var arena = Arena.Playing();
        if (!hasPhysics)
        {
            arena.StopPhysics();
        }

        arena.Solider(2, -2, skills: (ESkillID.DeadColDamage, 1));
        // An attack equal to full health fells the soldier at the first blow, which sets off the
        // beam.
        arena.Enemy(2, -2, attack: Arena.FullHP);
        var (inColumn, beside) = (arena.Enemy(2, 3, dodge: dodge), arena.Enemy(4, -2));

        arena.Game.RunFor(1);

        // With physics the enemy loses 150 + 150 + 1.5 and is left with 698.5. At dodge 100 just
        // the 1.5 gets through, which leaves 998.5. The enemy two units to the side keeps
        // everything.
        Assert.Equal((hp, Arena.FullHP), (inColumn.Data.CurHP, beside.Data.CurHP));
    }

    /// <summary>
    /// Each route deals 25, and a dodge avoids both of them: a row beam's trigger adds no bare
    /// ratio.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 975)]
    [InlineData(true, 0, 950)]
    [InlineData(true, 100, 1000)]
    public void AKillBurnsTheSolidersOwnRowByBothRoutes(bool hasPhysics, float dodge, float hp)
    {
        using var arena = Arena.Playing();
        if (!hasPhysics)
        {
            arena.StopPhysics();
        }

        arena.Solider(0, 2, skills: (ESkillID.KillRowDamage, 1));
        // The victim stands a little below the soldier, close enough for melee, so that the
        // soldier's row and the victim's row can be told apart.
        arena.Enemy(0, 1.35f, hp: 1);
        var (inRow, inVictimsRow) = (arena.Enemy(-6, 2, dodge: dodge), arena.Enemy(6, 1.35f));

        arena.Game.RunFor(1);

        Assert.Equal((hp, Arena.FullHP), (inRow.Data.CurHP, inVictimsRow.Data.CurHP));
    }

    [Fact]
    public void ABulletsKillCountsForItsOwner()
    {
        using var arena = Arena.Playing();
        arena.Solider(0, 0, skills: [(ESkillID.BulletEachTime, 1), (ESkillID.KillRowDamage, 1)]);
        arena.Enemy(2, 0, hp: 1);
        // The bullet flies to the right, so an enemy on the left can be hurt by nothing but the
        // beam that the kill sets off.
        var behind = arena.Enemy(-3, 0);

        arena.Game.RunFor(2);

        // One beam by both routes: 1000 - 25 - 25.
        Assert.Equal(950, behind.Data.CurHP);
    }

    [Theory]
    [InlineData(ESkillID.CritRangeDamage, false)]
    [InlineData(ESkillID.KillRowDamage, false)]
    [InlineData(ESkillID.KillRowDamage, true)]
    [InlineData(ESkillID.DeadColDamage, true)]
    public void ABombsOrABeamsKillCountsForItsOwner(ESkillID skill, bool byTrigger)
    {
        using var arena = Arena.Waiting();
        arena.Solider(-6, -3);
        // When the tested skill is KillRowDamage itself, Distinct merges the two equal pairs, so
        // that the soldier gets one stack and not two.
        var solider = arena.Solider(0, 0, skills: [.. new[] { (skill, 1), (ESkillID.KillRowDamage, 1) }.Distinct()]);
        // A column beam needs its victim above the soldier; a bomb or a row beam gets one at its
        // side.
        var victim = skill == ESkillID.DeadColDamage ? arena.Enemy(0, 2, hp: 1) : arena.Enemy(2, 0, hp: 1);
        if (!byTrigger)
        {
            arena.StopPhysics();
        }

        // Only triggers hurt before Play. The second effect is the beam that the kill sets off.
        Assert.Equal(2, Arena.EffectsDuring(() =>
        {
            SetOff(skill, solider, victim);
            arena.Game.Step(3);
            // By trigger the victim has already fallen here. Without physics it must still stand,
            // and falls after Play.
            Assert.Equal(byTrigger, !victim.IsShown);
            BattleManager.Instance.Play();
            arena.Game.RunFor(1);
        }));
    }

    // Twice the plain damage. A beam strikes by two routes, and a column's trigger adds its bare ratio.
    [Theory]
    [InlineData(ESkillID.BulletEachTime, 2, 0, 2 * 50)]
    [InlineData(ESkillID.CritRangeDamage, 2, 0, 2 * 120)]
    [InlineData(ESkillID.KillRowDamage, 2, 0, 2 * (25 + 25))]
    [InlineData(ESkillID.DeadColDamage, 0, 2, 2 * (150 + 150) + 1.5f)]
    public void BulletsBombsAndBeamsCarryTheirSolidersCrit(ESkillID skill, float x, float y, float damage)
    {
        using var arena = Arena.Playing();
        // A crit of 60 is enough for the strikes in this test to be critical.
        var solider = arena.Solider(0, 0, crit: 60, skills: (skill, 1));
        var enemy = arena.Enemy(x, y);

        SetOff(skill, solider, enemy);
        arena.Game.RunFor(2);

        // For the column beam, both strikes of 150 are doubled but the bare ratio is not: 2 * 300
        // + 1.5 = 601.5.
        Assert.Equal(damage, Arena.FullHP - enemy.Data.CurHP);
    }

    // One enemy just inside an edge of the beam as it is drawn, one just outside the other. A trigger also touches an enemy's edge.
    [Theory]
    [InlineData(ESkillID.DeadColDamage, false)]
    [InlineData(ESkillID.DeadColDamage, true)]
    [InlineData(ESkillID.KillRowDamage, false)]
    [InlineData(ESkillID.KillRowDamage, true)]
    public void ABeamStrikesAsFarAcrossAsItIsDrawn(ESkillID skill, bool byTrigger)
    {
        // Before Play the trigger acts alone. In a running battle with physics stopped, the
        // rectangle does.
        using var arena = byTrigger ? Arena.Waiting() : Arena.Playing();
        var solider = arena.Solider(0, 0, skills: (skill, 1));
        // Both wait far from the beam, and are moved to its edges once its place is known.
        var (inside, outside) = (arena.Enemy(-9, -4), arena.Enemy(-9, 4));
        if (!byTrigger)
        {
            arena.StopPhysics();
        }

        SetOff(skill, solider, inside);
        var beam = Assert.Single(arena.Shown<LaserEffectEntity>());
        var (along, across) = skill == ESkillID.DeadColDamage ? (Vector3.UnitY, Vector3.UnitX) : (Vector3.UnitX, Vector3.UnitY);
        // Half the drawn width. A trigger reaches further by half the enemy's collider, because
        // touching its edge is enough.
        float reach = beam.line.Width / 2 + (byTrigger ? inside.Node.Get<Collider>()!.Size.Y / 2 : 0);
        // Keeps the beam's coordinate across its direction and goes 3 units along it, so for a
        // column beam this is the point (From.X, 3).
        var middle = (Vector3.Dot(beam.line.From, across) * across) + (3 * along);
        inside.Node.Position = middle + ((reach - 0.05f) * across);
        outside.Node.Position = middle - ((reach + 0.05f) * across);
        if (byTrigger)
        {
            arena.Game.Step(3);
        }
        else
        {
            arena.Pass();
        }

        Assert.Equal((true, false), (inside.Data.CurHP < Arena.FullHP, outside.Data.CurHP < Arena.FullHP));
    }

    [Fact]
    public void BeamsOfOneSkillShareItsLatestRectangleAndTheirTriggersHurtInAPause()
    {
        using var arena = Arena.Waiting();
        var skill = arena.Solider(0, 0, skills: (ESkillID.DeadColDamage, 2)).Node.Get<SkillDeadColDamage>()!;
        var (left, right) = (arena.Enemy(-0.7f, 2), arena.Enemy(0.7f, 2));
        // The dice fraction places the beam across the column: 0 puts it at x = -0.3 and 1 at x =
        // 0.3.
        foreach (float side in new[] { 0, 1 })
        {
            arena.Dice.Fraction = side;
            skill.ShowLaser();
        }

        var (top, bottom) = (arena.Field.EdgeStartTopPos.Position.Y, arena.Field.EdgeStartBottomPos.Position.Y);
        Assert.Equal(
            [(new(-0.3f, top, 0), new(-0.3f, bottom, 0)), (new(0.3f, top, 0), new(0.3f, bottom, 0))],
            arena.Shown<LaserEffectEntity>().Select(laser => (laser.line.From, laser.line.To)));

        arena.Game.Step(3);
        // Each enemy is touched by the nearer beam's trigger alone, and loses 150 + 1.5 while the
        // battle has not started.
        Assert.Equal((848.5f, 848.5f), (left.Data.CurHP, right.Data.CurHP));

        BattleManager.Instance.Play();
        arena.Pass();
        // Both beams now strike with the rectangle of the second one. The right enemy is hit
        // twice, 848.5 - 2 * 150 = 548.5, and the left one not at all.
        Assert.Equal((848.5f, 548.5f), (left.Data.CurHP, right.Data.CurHP));
    }

    [Fact]
    public void ACriticalBlowDropsBombsOnLeftOfOrBelowItsVictim()
    {
        using var arena = Arena.Playing();
        arena.Solider(3.5f, 1, crit: 1, skills: (ESkillID.CritRangeDamage, 2));
        arena.Enemy(3, 1, hp: 1);
        // Left and below each stand half a unit beyond a bomb's centre; right is out of reach of
        // both bombs.
        var (left, below, right) = (arena.Enemy(1.5f, 1), arena.Enemy(3, -0.5f), arena.Enemy(4.5f, 1));

        // The melee's six rolls, and then two for each bomb.
        arena.Dice.WillRoll(0, 0, 0, 99, 99, 99, -1, 0, 0, -1);
        arena.Pass();

        Assert.All(arena.Dice.Asked[6..], range => Assert.Equal((-1, 1), range));
        // Each pair of rolls is an offset from the victim at (3, 1): (-1, 0) gives (2, 1), and (0,
        // -1) gives (3, 0).
        Assert.Equal([new(2, 1, 0), new(3, 0, 0)], arena.Shown<BombEffectEntity>().Select(bomb => bomb.Node.Position));
        arena.Game.RunFor(0.6f);
        Assert.Equal((880f, 880f, 1000f), (left.Data.CurHP, below.Data.CurHP, right.Data.CurHP));
        Assert.Empty(arena.Shown<BombEffectEntity>());
    }

    /// <summary>
    /// A heart heals one point, so three stacks lift 100 to 103. Without a dodge or without a stack
    /// nothing is sent.
    /// </summary>
    [Theory]
    [InlineData(70, 3, 103)]
    [InlineData(0, 3, 100)]
    [InlineData(70, 0, 100)]
    public void ADodgeSendsTheHeroAHeartForEachStack(float dodge, int stacks, int heroHP)
    {
        using var arena = Arena.Playing();
        arena.HeroData.CurHP = 100;
        arena.Solider(0, 0, dodge: dodge, skills: (ESkillID.DodgeRecoverHeroHP, stacks));
        // With a single point of health the enemy falls at once, which keeps the soldier from
        // dodging a second time.
        arena.Enemy(0, 0, hp: 1);

        arena.Game.RunFor(2);

        Assert.Equal($"{heroHP}/{arena.HeroData.HP}", arena.Game.Form<BattleForm>().hpText.Text);
    }

    [Fact]
    public void ASoliderThatArrivesFiresBackThroughEveryEnemyOfItsRow()
    {
        using var arena = Arena.Playing();
        float edge = arena.Field.EndTopPos.Position.X;
        // Starts just short of the edge at high speed, so that it arrives almost immediately.
        var solider = arena.Solider(edge - 0.01f, 2, speed: 12, skills: (ESkillID.ArriveBullet, 2));
        BattleEnemyEntity[] enemies = [arena.Enemy(edge - 3, 2), arena.Enemy(edge - 8, 2)];

        arena.Game.RunFor(0.3f);
        Assert.False(solider.root.IsLive);
        Assert.Equal(2, arena.BulletsOf(solider).Count);
        // The bullets fly back to the left at 5 units a second, and the wide tolerance allows for
        // the moments of arrival and firing.
        Assert.Equal(edge - 5 * 0.2f, arena.BulletsOf(solider)[0].Position.X, 0.2f);

        // A bullet is within reach for two or three passes, and deals 40 in each.
        arena.Game.RunFor(2.5f);
        // Two bullets, each dealing 40 in two or three passes, take 160 to 240. The farther enemy
        // is hurt as well, so the nearer one doesn't stop them.
        Assert.All(enemies, enemy => Assert.InRange(Arena.FullHP - enemy.Data.CurHP, 2 * 2 * 40, 2 * 3 * 40));
    }

    [Fact]
    public void ABurstWaitsOutAPauseAndANewTriggerFillsItAgain()
    {
        using var arena = Arena.Playing();
        var solider = arena.Solider(0, 0, skills: (ESkillID.KillRowDamage, 3));
        solider.Kill(Vector3.Zero);
        Assert.Equal(1, Arena.EffectsDuring(() => arena.Game.Step()));

        BattleManager.Instance.Pause();
        Assert.Equal(0, Arena.EffectsDuring(() => arena.Game.RunFor(1)));
        BattleManager.Instance.Play();
        Assert.Equal(1, Arena.EffectsDuring(() => arena.Game.RunFor(0.15f)));

        solider.Kill(Vector3.Zero);
        // One beam of the first burst was still due, yet three follow and not four: a new trigger
        // sets the count back to the stacks instead of adding to it.
        Assert.Equal(3, Arena.EffectsDuring(() => arena.Game.RunFor(1)));
    }

    [Fact]
    public void ThePooledSolidersNextLifeInheritsNoBurst()
    {
        using var arena = Arena.Playing();
        var veteran = arena.Solider(0, 0, skills: [.. Enum.GetValues<ESkillID>().Select(skill => (skill, 10))]);
        // Stops in the middle of the timed bursts, with most of their ten bullets still due. The
        // calls below start the bursts that depend on events.
        arena.Game.RunFor(1.3f);
        veteran.Kill(Vector3.Zero);
        veteran.OnDodgeTrigger(veteran);
        veteran.Node.Get<SkillArriveBullet>()!.OnArriveTrigger();
        veteran.Dead();

        BattleSoliderManager.Instance.HideSolider(veteran);
        var recruit = arena.Solider(0, 0);

        // The check means something only if the pool hands out the same object again.
        Assert.Same(veteran, recruit);
        // Three seconds outlast the first delay of the timed skills, so a stack left behind would
        // show as well as an unfinished burst.
        Assert.Equal(0, Arena.EffectsDuring(() => arena.Game.RunFor(3)));
    }

    [Fact]
    public void ReadyingASkillAgainEmptiesItsStacksUnlessItGivesBombsOrHearts()
    {
        using var arena = Arena.Playing();
        var solider = arena.Solider(0, 0, skills: [.. Enum.GetValues<ESkillID>().Select(skill => (skill, 1))]);

        SkillBulletEachTime.InitSkill(solider);
        SkillSlowBullet.InitSkill(solider);
        SkillArriveBullet.InitSkill(solider);
        SkillDeadColDamage.InitSkill(solider);
        SkillKillRowDamage.InitSkill(solider);
        SkillCritRangeDamage.InitSkill(solider);
        SkillDodgeRecoverHeroHP.InitSkill(solider);

        // The two effects are the bomb and the heart. All triggers are set off, and 2.5 s is past
        // the first shot of both timed skills, so any other stack that survived would raise the
        // count.
        Assert.Equal(2, Arena.EffectsDuring(() =>
        {
            solider.OnCritTrigger(solider);
            solider.OnDodgeTrigger(solider);
            solider.Kill(Vector3.Zero);
            solider.Node.Get<SkillArriveBullet>()!.OnArriveTrigger();
            solider.Dead();
            arena.Game.RunFor(2.5f);
        }));
    }

    [Fact]
    public void SkillsThatNoUnitGrantsRunWithoutEffect()
    {
        using var arena = Arena.Playing();
        var (solider, enemy) = (arena.Solider(0, 0), arena.Enemy(3, 0));
        SkillPickBullet.InitSkill(solider);
        var pickBullet = solider.Node.Get<SkillPickBullet>()!;

        pickBullet.OnPickTrigger();
        solider.Node.Attach(new SkillCollideFire()).AddFire(enemy);

        Assert.Equal(1, pickBullet.bulletCount);
        Assert.Equal(0, Arena.EffectsDuring(() => arena.Game.RunFor(2)));
        // The pending bullet is used up without an effect, and adding a fire leaves the enemy
        // unhurt.
        Assert.Equal((0, Arena.FullHP), (pickBullet.bulletCount, enemy.Data.CurHP));
    }

    [Fact]
    public void AFireThatIsLitByHandBurnsOnceASecond()
    {
        using var arena = Arena.Playing();
        // A dodge of 100 shows that burning can't be dodged.
        var enemy = arena.Enemy(0, 0, dodge: 100);

        enemy.Node.Attach(new FireState { allFireTimer = 2.5f, attack = 100, drSkillCollideFire = SkillBase.RowOf(ESkillID.BulletEachTime) });

        // The fire lasts 2.5 s, so it burns at about 1 s and 2 s and is out well before the 4 s
        // end.
        Assert.Equal(2, Arena.EffectsDuring(() => arena.Game.RunFor(4)));
        // Each burn takes 50, half of the attack given above.
        Assert.Equal(900, enemy.Data.CurHP);
    }

    /// <summary>Fires one bomb or beam. Bullets come by themselves.</summary>
    private static void SetOff(ESkillID skill, BattleSoliderEntity solider, BattleEnemyEntity target)
    {
        // Bullet skills match no case, so for them the call does nothing and the caller has to run
        // past their first shot, a little over a second in.
        switch (skill)
        {
            case ESkillID.CritRangeDamage:
                solider.OnCritTrigger(target);
                break;
            case ESkillID.KillRowDamage:
                solider.Node.Get<SkillKillRowDamage>()!.ShowLaser();
                break;
            case ESkillID.DeadColDamage:
                solider.Node.Get<SkillDeadColDamage>()!.ShowLaser();
                break;
        }
    }
}
