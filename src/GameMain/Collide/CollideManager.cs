namespace GamePlayNS;

/// <summary>Runs a collision pass ten times a second of play, over a grid of square cells that covers the field.</summary>
public sealed class CollideManager : SeededManager<CollideManager>
{
    public const float CollideGirdWidth = 1;

    /// <summary>The squared distance within which a soldier or the hero touches an enemy.</summary>
    public const float CollideRange = 0.5f;

    private const float PassInterval = 0.1f;

    private float timer;

    public int MinX { get; private set; }

    public int MaxX { get; private set; }

    public int MinY { get; private set; }

    public int MaxY { get; private set; }

    /// <summary>The handlers, in the order of a pass.</summary>
    public List<CollideData> CollideDatas { get; } = new(64);

    public BulletEnemyCollide bulletEnemyCollide { get; private set; } = new();

    public LaserEffectEnemyCollide laserEffectEnemyCollide { get; private set; } = new();

    public BombEffectEnemyCollide bombEffectEnemyCollide { get; private set; } = new();

    public SlowBulletEnemyCollide slowBulletEnemyCollide { get; private set; } = new();

    /// <summary>The square of each cell, by key.</summary>
    public Dictionary<int, RectData> RectDict { get; } = new(256);

    /// <summary>Not saved: nothing of the collisions is.</summary>
    public override int RandomIdx { get; set; }

    /// <summary>The key of a cell. Keys are unique while the grid has fewer than 100 rows.</summary>
    public static int GetIdx(int x, int y) => x * 100 + y;

    public static float SqrDistance(Vector3 a, Vector3 b) => (b.X - a.X) * (b.X - a.X) + (b.Y - a.Y) * (b.Y - a.Y);

    public override void Init(int randomSeed)
    {
        base.Init(randomSeed);
        CollideDatas.Clear();
        CollideDatas.AddRange(
            new SoliderEnemyCollide(),
            new HeroEnemyCollide(),
            bulletEnemyCollide = new(),
            laserEffectEnemyCollide = new(),
            bombEffectEnemyCollide = new(),
            slowBulletEnemyCollide = new());
        InitRect();
        CollideDatas.ForEach(handler => handler.Init());
    }

    /// <summary>Builds the grid over the field, with a margin of one cell.</summary>
    public void InitRect()
    {
        const float W = CollideGirdWidth;
        var field = BattleController.Instance;
        MinX = (int)MathF.Floor(field.StartTopPos.Position.X / W) - 1;
        MaxX = (int)MathF.Ceiling(field.EndTopPos.Position.X / W) + 1;
        MinY = (int)MathF.Floor(field.StartBottomPos.Position.Y / W) - 1;
        MaxY = (int)MathF.Ceiling(field.StartTopPos.Position.Y / W) + 1;

        RectDict.Clear();
        CollideDatas.ForEach(handler => handler.ClearCache());
        for (int x = MinX; x <= MaxX; x++)
        {
            for (int y = MinY; y <= MaxY; y++)
            {
                int key = GetIdx(x, y);
                RectDict.Add(key, new RectData(x * W, y * W, (x + 1) * W, (y + 1) * W));
                CollideDatas.ForEach(handler => handler.InitCache(key));
            }
        }
    }

    /// <summary>Runs at most one pass a frame; a backlog is worked off over the following frames.</summary>
    public override void Update()
    {
        if (BattleManager.Instance.IsPause() || (timer += App.Clock.Delta) < PassInterval)
        {
            return;
        }

        timer -= PassInterval;
        CacheEnemyPos();
        foreach (var handler in CollideDatas)
        {
            handler.UpdateCollide();
        }
    }

    public void EndWave() => CollideDatas.ForEach(handler => handler.EndWave());

    public void Clear() => CollideDatas.ForEach(handler => handler.Clear());

    public override void Destory() => Clear();

    /// <summary>Moves the enemies that have become pickups since the last pass over to the dead.</summary>
    public void CacheEnemyPos()
    {
        var enemies = BattleEnemyManager.Instance;
        foreach (int id in enemies.WaitDeadEnemyList)
        {
            if (enemies.BattleEnemyEntities.Remove(id, out var enemy))
            {
                enemies.DeadEnemyEntities.Add(id, enemy);
            }
        }

        enemies.WaitDeadEnemyList.Clear();
    }

    /// <summary>Puts an attacker into its cell, unless it is off the grid.</summary>
    public void CacheAttacker(ICollide attacker, Dictionary<int, CacheData> cells)
    {
        if (CellOf(attacker.Position) is { } cell)
        {
            cells[GetIdx(cell.X, cell.Y)].unit1.Add(attacker);
        }
    }

    /// <summary>Puts each enemy into those of the nine cells around it that hold attackers.</summary>
    public void CacheEnemy(
        Dictionary<int, BattleEnemyEntity> enemies, Dictionary<int, CacheData> cells, Predicate<BattleUnitEntity>? predicate = null)
    {
        foreach (var enemy in enemies.Values)
        {
            if (enemy.State == EState.Destory || predicate?.Invoke(enemy) == false || CellOf(enemy.Position) is not { } home)
            {
                continue;
            }

            for (int x = home.X - 1; x <= home.X + 1; x++)
            {
                for (int y = home.Y - 1; y <= home.Y + 1; y++)
                {
                    if (cells.TryGetValue(GetIdx(x, y), out var cell) && cell.unit1.Count > 0)
                    {
                        cell.unit2.Add(enemy);
                    }
                }
            }
        }
    }

    /// <summary>Notes how far right of and below the field's top left corner each enemy stands.</summary>
    public void CachEnemyPos(Dictionary<int, BattleEnemyEntity> enemies, Dictionary<int, Vector2> offsets)
    {
        var corner = BattleController.Instance.StartTopPos.Position;
        offsets.Clear();
        foreach (var enemy in enemies.Values.Where(enemy => enemy.State != EState.Destory))
        {
            offsets[enemy.InstanceID] = new Vector2(enemy.Position.X - corner.X, corner.Y - enemy.Position.Y);
        }
    }

    public void AddBullet(IBullet bullet) => bulletEnemyCollide.AddBullet(bullet);

    public void RemoveBullet(IBullet bullet) => bulletEnemyCollide.RemoveBullet(bullet);

    public void AddSlowBullet(IBullet bullet) => slowBulletEnemyCollide.AddSlowBullet(bullet);

    public void RemoveSlowBullet(IBullet bullet) => slowBulletEnemyCollide.RemoveSlowBullet(bullet);

    public void AddLaser(LaserEffectEntity laser) => laserEffectEnemyCollide.LaserEffectEntities.Add(laser.Id, laser);

    public void RemoveLaser(LaserEffectEntity laser) => laserEffectEnemyCollide.LaserEffectEntities.Remove(laser.Id);

    public void AddBomb(BombEffectEntity bomb) => bombEffectEnemyCollide.BombEffectEntities.Add(bomb.Id, bomb);

    public void RemoveBomb(BombEffectEntity bomb) => bombEffectEnemyCollide.BombEffectEntities.Remove(bomb.Id);

    private Vector2Int? CellOf(Vector3 position)
    {
        int x = GameUtility.ForceFloorToInt(position.X / CollideGirdWidth);
        int y = GameUtility.ForceFloorToInt(position.Y / CollideGirdWidth);
        return x >= MinX && x <= MaxX && y >= MinY && y <= MaxY ? new Vector2Int(x, y) : null;
    }
}
