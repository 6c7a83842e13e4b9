namespace Cafe.Desktop.Running;

/// <summary>Where the device data folder is: the one given on the command line, or the user's own.</summary>
public static class DataFolderLocation
{
    public const string DefaultFolderName = "Cafe";

    public static string Resolve(string? given)
    {
        if (given is not null)
        {
            return Path.GetFullPath(given);
        }

        var userData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        if (string.IsNullOrEmpty(userData))
        {
            throw new InvalidOperationException("This user has no local data folder; name one with --data-dir DIR.");
        }

        return Path.Combine(userData, DefaultFolderName);
    }
}
