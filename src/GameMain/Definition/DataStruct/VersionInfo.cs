/*
 * Carries the reply as plain settable values without checking them; a value that is not filled in
 * stays null for text, 0 for numbers and false for the flag.
 */
namespace GamePlayNS;

/// <summary>The answer to a version check.</summary>
public sealed class VersionInfo
{
    public bool ForceUpdateGame { get; set; }

    public string? LatestGameVersion { get; set; }

    public int InternalGameVersion { get; set; }

    public int InternalResourceVersion { get; set; }

    public string? UpdatePrefixUri { get; set; }

    public int VersionListLength { get; set; }

    public int VersionListHashCode { get; set; }

    public int VersionListCompressedLength { get; set; }

    public int VersionListCompressedHashCode { get; set; }
}
