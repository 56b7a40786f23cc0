/*
 * Drives a game with random input and has the inspector check each frame that it steps itself.
 * Play picks weighted moves one after another; most of them send pointer or key events straight to
 * the app's input, with a frame only sometimes between them, so that several can meet in one
 * frame. All choices come from one seeded random, so a seed repeats its play as long as the game
 * answers alike. The pressed map is shared by all pointer moves and keeps presses and releases in
 * pairs, even when moves nest.
 */
using static Fourfold.Tests.EquipBoard;

namespace Fourfold.Tests;

/// <summary>Plays at random with the mouse, two fingers and the keys, often several of them within one frame.</summary>
internal sealed class Monkey
{
    /// <summary>
    /// The mouse is listed twice, so it gets half of the picks and each finger a quarter.
    /// </summary>
    private static readonly long[] Pointers = [PointerEvent.Mouse, PointerEvent.Mouse, Finger, OtherFinger];

    private readonly TestGame game;
    private readonly Random random;
    private readonly Inspector inspector;
    private readonly Action[] moves;
    /// <summary>
    /// The pointers that are down, each with its last reported point, where its release will be
    /// reported.
    /// </summary>
    private readonly Dictionary<long, Vector2> pressed = [];

    public Monkey(TestGame game, int seed, Inspector inspector)
    {
        (this.game, random, this.inspector) = (game, new Random(seed), inspector);
        (int Weight, Action Move)[] odds =
        [
            (40, () => Click(Pick(Pointers), OnAControl())),
            (10, () => Click(Pick(Pointers), Anywhere())),
            (30, Drag),
            (12, Rearrange),
            (12, () => Press(Pick(Pointers), OnAControl())),
            (12, ReleaseAll),
            (6, () => Move(Pick(Pointers), Anywhere())),
            (14, () => App.Input.ReportKey(Pick([Key.W, Key.A, Key.S, Key.D, Key.R]), isDown: Chance(50))),
            (3, RightClick),
            (3, LoseFocus),
            (30, Wait),
            (4, Fight),
            (5, ShortenWave),
            (1, () => game.Tap(Key.Escape)),
            (1, Restart),
        ];
        // Each move is repeated by its weight, so an even pick follows the odds. The weights add
        // up to 183, so a click on a control comes up 40 times in 183, about 22%.
        moves = [.. odds.SelectMany(entry => Enumerable.Repeat(entry.Move, entry.Weight))];
    }

    public void Play(int moveCount)
    {
        for (int i = 0; i < moveCount; i++)
        {
            Pick(moves)();
            PerhapsAFrame();
            // A move such as Escape can end the app, and no further move would reach it without a
            // restart.
            if (App.Ending is not null)
            {
                Restart();
            }
        }
    }

    private void Click(long pointer, Vector2 point)
    {
        Press(pointer, point);
        PerhapsAFrame();
        Release(pointer);
    }

    private void ClickIfThere(string control)
    {
        if (game.CanClick(control))
        {
            Click(Pick(Pointers), TestGame.CenterOf(game.Find(control)!));
            Run(2, AnyFrameTime());
        }
    }

    /// <summary>Random clicks close the board too soon for much to happen on it.</summary>
    private void Rearrange()
    {
        ClickIfThere("Equip");
        ClickIfThere("SeeBoard");
        // Goes on with a chance of 85% each time, which makes between five and six drags on
        // average.
        while (ShownUnits.Count > 0 && Chance(85))
        {
            Drag();
        }
    }

    /// <summary>Drags whatever is there: a unit, the joystick, a slider. Anything else may happen on the way.</summary>
    private void Drag()
    {
        long pointer = Pick(Pointers);
        // A unit can be gripped by any of its cells; without units on show the drag starts on a
        // control.
        Press(pointer, Hand.UnitEntities.Count > 0 ? Pick([.. game.CellCentersOf(Pick([.. Hand.UnitEntities.Keys]))]) : OnAControl());
        do
        {
            PerhapsAFrame();
            Move(pointer, AreaManager.Instance.Grids.Count > 0 && Chance(80) ? game.PointerOver(new Vector2Int(random.Next(14), random.Next(14)), pointer) : Anywhere());
            while (Chance(20))
            {
                // Uses a finger other than the dragging one, since pressing the same pointer again
                // would end the drag.
                Click(pointer == Finger ? OtherFinger : Finger, OnAControl());
            }

            if (Chance(10))
            {
                // This may be another drag, or a move that releases this very pointer or restarts
                // the game. The release at the end then does nothing if the pointer is no longer
                // down.
                Pick(moves)();
            }
        }
        while (Chance(40));
        Release(pointer);
    }

    private void Press(long pointer, Vector2 point)
    {
        // A pointer that is still down is lifted first, so the game never gets two downs from it
        // in a row.
        Release(pointer);
        App.Input.ReportDown(new PointerEvent(pointer, pressed[pointer] = point));
    }

    private void Move(long pointer, Vector2 point)
    {
        // A pointer that isn't down is reported too, as a hovering mouse would be, but it must not
        // enter the map, or it would later be released without a press.
        App.Input.ReportMove(new PointerEvent(pointer, point));
        if (pressed.ContainsKey(pointer))
        {
            pressed[pointer] = point;
        }
    }

    private void Release(long pointer)
    {
        if (pressed.Remove(pointer, out var point))
        {
            App.Input.ReportUp(new PointerEvent(pointer, point));
        }
    }

    /// <summary>
    /// The keys are copied first because Release removes them from the map.
    /// </summary>
    private void ReleaseAll() => pressed.Keys.ToList().ForEach(Release);

    private void RightClick()
    {
        // Not entered in pressed, so a left press of the mouse may still be held meanwhile.
        var button = new PointerEvent(PointerEvent.Mouse, OnAControl(), PointerButton.Secondary);
        App.Input.ReportDown(button);
        PerhapsAFrame();
        App.Input.ReportUp(button);
    }

    private void LoseFocus()
    {
        // The presses are forgotten without an up event, as the game hears only that the focus was
        // lost.
        pressed.Clear();
        App.Input.ReportFocusLost();
    }

    /// <summary>Lets the game run at one steady frame time, sometimes for long enough that a pause settles.</summary>
    private void Wait() => Run(random.Next(Chance(25) ? 120 : 15), Chance(50) ? Clock.MaxDelta : AnyFrameTime());

    /// <summary>Random clicks pause a wave as often as they start it, so now and then one is left to run.</summary>
    private void Fight()
    {
        ClickIfThere("CloseEquip");
        if (game.State != EBattleState.Play)
        {
            ClickIfThere("Play");
        }

        Run(random.Next(300), Clock.MaxDelta);
    }

    private void Run(int frames, float frameTime)
    {
        for (int i = 0; i < frames; i++)
        {
            Frame(frameTime);
        }
    }

    private void ShortenWave()
    {
        if (game.State == EBattleState.Play)
        {
            var wave = game.Run.BattleData.WaveData;
            // Leaves between 0.01 and 3.01 of the wave time, and never lengthens a wave that has
            // less.
            wave.CurWaveTime = Math.Min(wave.CurWaveTime, 0.01f + 3 * random.NextSingle());
        }
    }

    private void Restart()
    {
        // The app may have ended because the player quit, but not with an error.
        Assert.Null(App.Ending?.Error);
        pressed.Clear();
        game.Restart();
        if (game.CanClick("Continue") && Chance(80))
        {
            // In the other fifth of the cases the play goes on from the title.
            game.Click("Continue");
        }
    }

    private void PerhapsAFrame()
    {
        if (Chance(75))
        {
            Frame(AnyFrameTime());
        }
    }

    private void Frame(float frameTime)
    {
        // About one frame in twenty is drawn, but the inspector looks at each.
        game.Draws = Chance(5);
        game.Step(1, frameTime);
        inspector.Inspect(game);
    }

    private Vector2 OnAControl()
    {
        // Keeps only controls that a press at their centre would really reach: the hit test must
        // find the control itself or something within it. One that is covered by another is left
        // out.
        var points = GameUtility.GetAllChildren<IPressHandler>(GamePlayController.Instance.Canvas.Node, handler => handler is not PressRelay)
            .Select(handler => ((Component)handler).Node)
            .Where(control => game.Loop.Interface.HitTest(TestGame.CenterOf(control))?.IsWithin(control) == true)
            .Select(TestGame.CenterOf)
            .ToList();
        return points.Count > 0 ? Pick(points) : Anywhere();
    }

    /// <summary>A held mouse can leave the window, so this reaches a little beyond the screen.</summary>
    private Vector2 Anywhere() => (new Vector2(random.NextSingle(), random.NextSingle()) * 1.1f - new Vector2(0.05f)) * Screen.Size;

    /// <summary>From 1 ms to a little over the cap, short ones as likely as long ones.</summary>
    private float AnyFrameTime() => 0.001f * MathF.Pow(150, random.NextSingle());

    /// <summary>
    /// Next gives 0 to 99, so 0 never happens and 100 always does.
    /// </summary>
    private bool Chance(int percent) => random.Next(100) < percent;

    /// <summary>
    /// The list must not be empty, which is why callers with a list that may be empty check its
    /// count first.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
