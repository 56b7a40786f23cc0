namespace Fourfold.Engine;

/// <summary>A choice of one option from a list that a click unfolds.</summary>
/// <param name="caption">Shows the chosen option.</param>
/// <param name="popup">Shown while the list is unfolded.</param>
/// <param name="addRow">Adds a button with that text to the popup.</param>
public sealed class Dropdown(Label caption, Node popup, Func<string, Button> addRow) : Button
{
    private readonly List<(string Text, Button Row)> options = [];

    /// <summary>Raised whenever the value changes, by a click or by code.</summary>
    public event Action<int>? Changed;

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            caption.Text = options[value].Text;
            if (field != value)
            {
                field = value;
                Changed?.Invoke(value);
            }
        }
    }

    public void SetOptions(IEnumerable<string> texts)
    {
        options.ForEach(option => option.Row.Node.Destroy());
        options.Clear();
        foreach (string text in texts)
        {
            int index = options.Count;
            var row = addRow(text);
            row.Clicked += () =>
            {
                Fold();
                Value = index;
            };
            options.Add((text, row));
        }

        caption.Text = Value < options.Count ? options[Value].Text : "";
    }

    public void Fold() => popup.Active = false;

    protected override void OnEnable() => Fold();

    protected override void OnClicked() => popup.Active = !popup.Active;
}
