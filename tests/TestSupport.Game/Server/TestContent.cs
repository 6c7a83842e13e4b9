/*
 * Writes the shared and client settings files into a new temporary folder, and deletes the folder
 * on Dispose. A test can replace either text to try other settings.
 */
namespace Cafe.Server.Tests.Support;

/// <summary>A content root in a temporary folder with the two settings files the server link reads.</summary>
public sealed class TestContent : IDisposable
{
    public const string SigningHash = "test-signing-hash-4b1e9";

    public TestContent(string? sharedSettings = null, string? clientSettings = null)
    {
        // The random part of the name keeps tests that run side by side out of each other's files.
        Root = Path.Combine(Path.GetTempPath(), "cafe-serverlink-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(Root, "server"));
        Directory.CreateDirectory(Path.Combine(Root, "serverlink"));
        // Only null selects the default; other text, even empty or malformed, is written as it is.
        File.WriteAllText(Path.Combine(Root, "server", "settings.json"), sharedSettings ?? DefaultShared);
        File.WriteAllText(Path.Combine(Root, "serverlink", "settings.json"), clientSettings ?? DefaultClient);
    }

    /// <summary>
    /// With two dollar signs, single braces are plain JSON and only the doubled ones insert a
    /// value.
    /// </summary>
    public static string DefaultShared => $$"""
        {"signingHash":"{{SigningHash}}","requiredVersion":0.1,"entryPoint":"index","fileStorePath":"files/","geoPath":"geo/"}
        """;

    public static string DefaultClient => """
        {"appVersion":0.1,"requestTimeoutSeconds":5,"editorSocialUserId":"local-test-player","forceEditorSocial":true,"maxPurchaseTries":1}
        """;

    public string Root { get; }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Root, true);
        }
        catch (IOException)
        {
            // A leftover temp folder is harmless.
        }
    }
}
