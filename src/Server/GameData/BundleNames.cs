using System.Text.RegularExpressions;

namespace Cafe.Server.GameData;

/// <summary>
/// Bundle names and checksums come from the server and build resource names, addresses and file names, so only
/// plain names (letters, digits, '_', '.', '-', no "..") and 32-digit hexadecimal sums are accepted.
/// </summary>
public static partial class BundleNames
{
    public static bool IsValidName(string? name) =>
        !string.IsNullOrEmpty(name) && name.Length <= 200 && NamePattern().IsMatch(name) && !name.Contains("..", StringComparison.Ordinal);

    public static bool IsValidChecksum(string? crc) => !string.IsNullOrEmpty(crc) && ChecksumPattern().IsMatch(crc);

    /// <summary>Sums are compared without regard to case: a server that writes them in capitals still names the same text.</summary>
    public static bool SameSum(string? a, string? b) => a != null && b != null && string.Equals(a, b, StringComparison.OrdinalIgnoreCase);

    public static string ShippedResource(string name, string crc) => "data_bundles/" + name + "-" + crc.ToLowerInvariant();

    public static string FileStoreAddress(string fileStore, string name) => fileStore + Uri.EscapeDataString(name);

    // "\z", not "$": "$" also matches before a final line feed, which would then reach a path or an address.
    [GeneratedRegex(@"^[A-Za-z0-9_.-]+\z")]
    private static partial Regex NamePattern();

    [GeneratedRegex(@"^[0-9a-fA-F]{32}\z")]
    private static partial Regex ChecksumPattern();
}
