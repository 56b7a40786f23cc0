namespace GamePlayNS;

/// <summary>A unit's fixed pool of flashes, used in turn. Each ends itself.</summary>
public sealed class EffectCollection : Component
{
    public List<Node> effectList = [];

    private int curIdx;

    public void ShowEffect()
    {
        // Off and on again, so that one that is still playing starts over.
        var effect = effectList.NextInTurn(ref curIdx);
        effect.Active = false;
        effect.Active = true;
    }

    public void UnshowEffect() => effectList.ForEach(static effect => effect.Active = false);

    protected override void OnEnable() => UnshowEffect();
}
