namespace GamePlayNS;

/// <summary>The base of every entity of the game: it is put where its show data says, and its texts are localized.</summary>
public abstract class Entity : EntityScript
{
    private EntityData? m_EntityData;

    public int Id => Handle.Id;

    /// <summary>What moves the entity's figure, if its template has such a thing.</summary>
    public Animation? CachedAnimation { get; private set; }

    public void SetLanguage() => TaggedTexts.Localize(Node);

    public void HideIfShown()
    {
        if (IsShown)
        {
            GameEntry.Entity.HideEntity(this);
        }
    }

    protected override void OnCreate()
    {
        CachedAnimation = Node.Get<Animation>();
        SetLanguage();
    }

    protected override void OnShow(object? userData)
    {
        m_EntityData = userData as EntityData;
        if (m_EntityData is not null)
        {
            Node.LocalPosition = m_EntityData.Position;
            Node.LocalRotation = m_EntityData.Rotation.PlaneDegrees();
            Node.LocalScale = Vector2.One;
        }
    }

    protected override void OnRecycle()
    {
        if (m_EntityData is { IsOnLoan: true })
        {
            m_EntityData.IsOnLoan = false;
            RecordPool.GiveBack(m_EntityData);
        }
    }
}
