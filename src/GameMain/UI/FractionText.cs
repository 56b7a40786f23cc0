using System.Globalization;

namespace GamePlayNS;

/// <summary>
/// The text of a meter, such as "120/2000". Every heart that reaches the hero asks for it, so it is made again only when it changes.
/// </summary>
public sealed class FractionText
{
    private (int Part, int Whole)? madeFor;
    private string text = "";

    public string Of(int part, int whole)
    {
        if (madeFor != (part, whole))
        {
            madeFor = (part, whole);
            text = string.Create(CultureInfo.InvariantCulture, $"{part}/{whole}");
        }

        return text;
    }
}
