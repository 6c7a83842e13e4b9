namespace Cafe.Modules.Save;

/// <summary>
/// One local save file as read: its UTF-8 text (none when it could not be read) and how it stands against the
/// digests. The text lies in the controller's reading buffer and is valid until its next read.
/// </summary>
public sealed class LocalSaveRead(string path, bool exists, ArraySegment<byte>? utf8, SaveIntegrity integrity, string error)
{
    public string Path { get; } = path;

    public bool Exists { get; } = exists;

    public ArraySegment<byte>? Utf8 { get; } = utf8;

    public SaveIntegrity Integrity { get; } = integrity;

    /// <summary>Why the file could not be read; empty when it was.</summary>
    public string Error { get; } = error;
}
