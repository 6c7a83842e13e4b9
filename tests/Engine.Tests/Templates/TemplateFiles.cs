/*
 * Creates a uniquely named folder, opens a content root on it, and deletes both folder and
 * contents on disposal.
 */
using Cafe.Engine.Templates;

namespace Cafe.Engine.Tests.Templates;

/// <summary>A throw-away content root in the temp folder that tests write template files into.</summary>
public sealed class TemplateFiles : IDisposable
{
    public TemplateFiles()
    {
        Folder = Path.Combine(Path.GetTempPath(), "cafe-templates-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        Root = new ContentRoot(Folder);
    }

    public string Folder { get; }

    public ContentRoot Root { get; }

    /// <summary>
    /// Creates missing subfolders, overwrites an existing file, and hands back the relative path so
    /// that a test can pass it straight to a loader.
    /// </summary>
    public string Write(string relativePath, string json)
    {
        var full = Path.Combine(Folder, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, json);
        return relativePath;
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
