namespace Fourfold.Harness;

/// <summary>
/// The heaviest battle that a run comes to: the 25th wave, a full board, and twelve soldier units that each have all seven skills.
/// </summary>
public static class HeavyRun
{
    /// <summary>After so many seconds of play, units leave the field as fast as they enter it.</summary>
    public const float SettlingTime = 20;

    /// <summary>Counted from 0.</summary>
    public const int Wave = 24;

    // More than every enemy of several waves could take.
    private const int HeroHP = 1_000_000;
    private const int FramesPerSweep = 80;

    public static PreparedRun Prepare()
    {
        // The board is 7 × 7 squares. Soldiers lie in pairs, so each has seven other neighbours: one of each skill.
        //   0 3 4 0 3 4 0
        //   1 S S 1 S S 1
        //   2 5 6 2 5 6 2
        //   0 S S 0 S S 0   and so on.
        var run = new PreparedRun(Wave, HeroHP);
        int soliders = 0;
        for (int y = 0; y < Constant.Area.MaxArea.Y / 2; y++)
        {
            for (int x = 0; x < Constant.Area.MaxArea.X / 2; x++)
            {
                var anchor = new Vector2Int(2 * x, 2 * y);
                if (x % 3 == 0)
                {
                    run.AddSkill((ESkillID)(y % 3), anchor, EShape.ShapeO);
                }
                else if (y % 2 == 0)
                {
                    run.AddSkill((ESkillID)(2 + x % 3 + y % 4), anchor, EShape.ShapeO);
                }
                else
                {
                    run.AddSolider(Veteran(soliders), anchor, row: soliders++ % Catalog.SoliderCount);
                }
            }
        }

        return run;
    }

    /// <summary>Call before each frame. Walks the hero up and down as a player would, which spreads the soldiers over the field.</summary>
    public static void Steer()
    {
        long frame = App.Clock.FrameCount;
        if (frame % FramesPerSweep == 0)
        {
            bool isUp = frame / FramesPerSweep % 2 == 0;
            App.Input.ReportKey(Key.W, isUp);
            App.Input.ReportKey(Key.S, !isUp);
        }
    }

    // Quick to come and slow to kill, so that the field stays full of both sides. Speeds and intervals differ, as a real army's do.
    private static Atrb Veteran(int index) => new()
    {
        HP = 3000,
        Attack = 8,
        MoveSpeed = 1.6f + 0.15f * index,
        Crit = 40,
        Dodge = 40,
        GenerateInternal = 0.4f + 0.02f * index,
    };
}
