namespace Cafe.Engine.Templates;

/// <summary>A content path that is empty, absolute, or leads out of the content root.</summary>
public sealed class ContentPathException : Exception
{
    public ContentPathException(string path, string message)
        : base(message)
    {
        ContentPath = path;
    }

    /// <summary>The path as it was given.</summary>
    public string ContentPath { get; }
}
