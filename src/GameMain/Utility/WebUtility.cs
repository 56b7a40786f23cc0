namespace GamePlayNS;

/// <summary>Percent-encoding for texts that go into an address.</summary>
public static class WebUtility
{
    public static string EscapeString(string stringToEscape) => Uri.EscapeDataString(stringToEscape);

    public static string UnescapeString(string stringToUnescape) => Uri.UnescapeDataString(stringToUnescape);
}
