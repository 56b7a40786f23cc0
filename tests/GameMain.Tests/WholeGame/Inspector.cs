/*
 * Compares the game's screens, entities, managers and stored file with each other after a frame,
 * and fails at the first disagreement. Inspect is to be called after each stepped frame, since it
 * finds milestones and changes by comparing with what it kept from the call before. The board and
 * the store are checked only when something changed, the entities and the field each time, and
 * leftovers once the game has been quiet for a while. Milestones go into the caller's list, which
 * can thus show whether the play got anywhere.
 */
using static Fourfold.Tests.EquipBoard;

namespace Fourfold.Tests;

/// <summary>Checks after each frame of one game what must hold whatever the player does, and notes how far the play has come.</summary>
internal sealed class Inspector(List<Inspector.Milestone> reached)
{
    /// <summary>Longer than any effect, notice or flight that runs on outside a wave.</summary>
    private const float SettlingTime = 6;

    /// <summary>
    /// The number of event subscriptions when each combination of screens was first seen; a later
    /// difference means that a listener was left behind or lost.
    /// </summary>
    private readonly Dictionary<string, int> subscriptionsByScreen = [];
    /// <summary>
    /// Starts with no run, so the first call counts as a change and can't report a milestone that
    /// needs the same run.
    /// </summary>
    private (Data_GamePlay? Run, EBattleState State, int Rewards, Data_Unit? Held) last;
    private string? lastScreen;
    private string? lastStored;
    /// <summary>
    /// Game seconds since the last wave, touch or change.
    /// </summary>
    private float quietTime;

    public enum Milestone
    {
        WaveEnd,
        Defeat,
        Drop,
        Reward,
        Settled,
    }

    private static bool IsOnTitle => GameEntry.Procedure.Current is ProcedureStart;

    public void Inspect(TestGame game)
    {
        Assert.Equal("", game.Errors.ToString());
        var now = (game.Run, game.State, Rewards: game.Run.BattleData.BattleHeroData.Rewards.Count, Held: Hand.CurUnitEntity?.UnitData);
        // A lost run gets a key of its own, because it may listen to other events under the same
        // forms.
        string screen = string.Join(" ", GameEntry.UI.OpenForms.Select(form => form.Script.GetType().Name).Distinct()) + (!IsOnTitle && game.State == EBattleState.End ? " lost" : "");
        bool isSameRun = now.Run == last.Run;
        Note(Milestone.WaveEnd, isSameRun && now.State == EBattleState.EndWave && last.State != now.State);
        Note(Milestone.Defeat, now.State == EBattleState.End && last.State != now.State);
        // Held is the unit itself, not a copy, so IsPlace is read after the drop: true if it
        // landed on the board, false if it went back to the standby area.
        Note(Milestone.Drop, isSameRun && now.Held is null && last.Held is { IsPlace: true });
        Note(Milestone.Reward, isSameRun && now.Rewards < last.Rewards);

        if (now != last || screen != lastScreen)
        {
            InspectBoard(game);
            InspectStore(game);
        }

        // The same screens always listen to the same events.
        subscriptionsByScreen.TryAdd(screen, GameEntry.Event.SubscriptionCount);
        // The screen's name is part of both sides only so that a failure shows it.
        Assert.Equal((screen, subscriptionsByScreen[screen]), (screen, GameEntry.Event.SubscriptionCount));

        InspectUnitEntities(game);
        InspectField(game);
        // Must come before last and lastScreen are overwritten below, as it needs the same
        // comparison as the checks above.
        quietTime = game.State == EBattleState.Play || App.Input.Touches.Count > 0 || now != last || screen != lastScreen ? 0 : quietTime + App.Clock.Delta;
        if (quietTime > SettlingTime && game.FindForm<MessageForm>() is null)
        {
            InspectSettled();
            // Starting again from zero repeats the check after another six quiet seconds, not at
            // each frame.
            quietTime = 0;
        }

        (last, lastScreen) = (now, screen);
    }

    private static void InspectBoard(TestGame game)
    {
        // A held unit has left its cells, but its neighbours learn of that at the drop. The sandbox leaves a lost run in pieces.
        if (Hand.CurUnitEntity is not null)
        {
            AssertCellsAgree(game.Run);
        }
        else if (game.State != EBattleState.End)
        {
            AssertSound(game.Run);
        }
    }

    private static void InspectUnitEntities(TestGame game)
    {
        var form = game.FindForm<BoardScreen>();
        // Each of the three cards shows a unit that isn't in the hand, so an open panel adds three
        // pictures to those of the units owned.
        int cards = form is EquipForm { rewardPanel.panelRoot.IsLive: true } ? 3 : 0;
        Assert.Equal(form is null ? 0 : 14 * 14, AreaManager.Instance.Grids.Count);
        Assert.Equal(form is null ? 0 : game.Run.BattleData.UnitCollectData.UnitDataDict.Count, Hand.UnitEntities.Count);
        Assert.Equal(Hand.UnitEntities.Count + cards, ShownUnits.Count);
        Assert.True(Hand.CurUnitEntity is null || (form is not null && App.Input.Touches.Count > 0), "A unit is held by nobody.");
        Assert.True(form is null || game.State != EBattleState.Play, "The battle runs behind the board.");
    }

    private static void InspectField(TestGame game)
    {
        var enemies = BattleEnemyManager.Instance;
        // Living enemies, dying enemies and soldiers together are the fighters that the managers
        // know of.
        List<BattleUnitEntity> listed = [.. enemies.BattleEnemyEntities.Values, .. enemies.DeadEnemyEntities.Values, .. BattleSoliderManager.Instance.SoliderDict.Values];
        Assert.True(listed.TrueForAll(unit => unit.IsShown), "A hidden fighter is listed.");
        // The listed ones are all shown, so equal counts also rule out a shown fighter that no
        // manager knows.
        Assert.Equal(listed.Count, GameEntry.Entity.Shown.Count(entity => entity.Script is BattleUnitEntity));

        var collide = CollideManager.Instance;
        var bullets = collide.bulletEnemyCollide.Bullets.Concat(collide.slowBulletEnemyCollide.Bullets).ToList();
        // The ID is compared too, since a bullet used again for another shot would be live but
        // registered under its old key.
        Assert.True(bullets.TrueForAll(entry => entry.Value is Bullet { IsLive: true } bullet && bullet.InstanceID == entry.Key), "A spent bullet is registered.");
        Assert.True(
            collide.laserEffectEnemyCollide.LaserEffectEntities.Keys.Concat(collide.bombEffectEnemyCollide.BombEffectEntities.Keys).All(id => GameEntry.Entity.Find(id) is not null),
            "A hidden laser or bomb is registered.");

        // Between waves nothing may be left of the fight; the hero and the soldier units may stay.
        if (IsOnTitle || game.State is EBattleState.EndWave or EBattleState.End)
        {
            Assert.Empty(listed);
            Assert.Empty(bullets);
            Assert.Empty(enemies.WaitDeadEnemyList);
        }

        // On the title and after a defeat even the hero is gone and no soldier unit is registered.
        if (IsOnTitle || game.State == EBattleState.End)
        {
            Assert.Empty(GameEntry.Entity.Shown);
            Assert.Empty(BattleSoliderManager.Instance.BattleSoliderMap);
        }
    }

    private void InspectStore(TestGame game)
    {
        string stored = File.ReadAllText(game.SettingsPath);
        // Reading the stored run back is needed only when the text of the file has changed.
        if (stored != lastStored)
        {
            lastStored = stored;
            AssertSound(game.StoredRun);
        }
    }

    private void InspectSettled()
    {
        reached.Add(Milestone.Settled);
        Assert.Equal(0, App.Tweens.Count);
        // Only the hero, fighters and board units may outlast the quiet time. Comparing type names
        // lets a failure tell what was left.
        Assert.Empty(GameEntry.Entity.Shown.Select(entity => entity.Script).Where(script => script is not (BattleHeroEntity or BattleUnitEntity or UnitEntity)).Select(script => script.GetType().Name).ToList());

        // What waits in a pool is switched off.
        Assert.All(GameEntry.Entity.Node.Collect(new List<Entity>()), entity => Assert.Equal(entity.IsShown, entity.IsLive));
    }

    private void Note(Milestone milestone, bool isReached)
    {
        if (isReached)
        {
            reached.Add(milestone);
        }
    }
}
