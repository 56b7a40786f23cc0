namespace GamePlayNS;

/// <summary>A row of a panel: a label and its value.</summary>
public sealed class Item : Component
{
    public required Label value;
    public required Label key;

    public void SetKey(string key) => this.key.Text = key;

    public void SetValue(string value) => this.value.Text = value;
}
