namespace GamePlayNS;

/// <summary>A manager with a cache of seeded numbers, and a cursor into it that is usually saved with the run.</summary>
public abstract class SeededManager<T> : Singleton<T>
    where T : class, new()
{
    private const int CacheSize = 100;

    public List<int> RandomCaches { get; } = new(CacheSize);

    /// <summary>Only ever grows; the cache wraps.</summary>
    public abstract int RandomIdx { get; set; }

    /// <summary>Refills the cache, at every start and continue. The cursor stays where it is.</summary>
    public virtual void Init(int randomSeed)
    {
        var random = new SeededRandom(randomSeed);
        RandomCaches.Clear();
        while (RandomCaches.Count < CacheSize)
        {
            RandomCaches.Add(random.Next());
        }
    }

    public int GetRandomSeed() => RandomCaches[RandomIdx++ % RandomCaches.Count];

    /// <summary>The steps of a run, each overridden by the managers that have work to do in it.</summary>
    public virtual void Start()
    {
    }

    /// <inheritdoc cref="Start"/>
    public virtual void Continue()
    {
    }

    /// <inheritdoc cref="Start"/>
    public virtual void Update()
    {
    }

    /// <inheritdoc cref="Start"/>
    public virtual void Destory()
    {
    }
}
