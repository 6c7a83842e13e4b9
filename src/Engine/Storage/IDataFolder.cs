namespace Cafe.Engine.Storage;

/// <summary>The application's own folder on the device, where saves, settings and logs live.</summary>
public interface IDataFolder
{
    /// <summary>The absolute path of the folder, without a trailing separator.</summary>
    string RootPath { get; }

    /// <summary>
    /// The absolute path of a file inside the folder. Names that would leave the folder (rooted paths,
    /// ".." segments that climb out, or the folder itself) are refused with an <see cref="ArgumentException"/>.
    /// </summary>
    string Resolve(string relativeName);
}
