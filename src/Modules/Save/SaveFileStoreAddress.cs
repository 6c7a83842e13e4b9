namespace Cafe.Modules.Save;

/// <summary>The address of the player's save in the file store.</summary>
public static class SaveFileStoreAddress
{
    /// <summary>
    /// base + entry point + "/user_data/{1}/{2}/{3}/{4}/{5}/{6}", where {1} to {4} are the first 1 to 4
    /// characters of the user id after the entry point's length. Every segment is escaped, and an id
    /// too short for a prefix uses what it has. None when there is no file store.
    /// </summary>
    public static string? Build(IFileStoreSettings settings, string userId, string dataName)
    {
        ArgumentNullException.ThrowIfNull(settings);
        ArgumentNullException.ThrowIfNull(userId);
        ArgumentNullException.ThrowIfNull(dataName);
        if (string.IsNullOrWhiteSpace(settings.S3BucketURL))
        {
            return null;
        }

        var skip = settings.EntryPoint.Length;
        var s = userId.Length > skip ? userId[skip..] : userId;
        var folder = settings.IsDevelopmentBuild ? "/test_user_data/" : "/user_data/";
        return settings.S3BucketURL + settings.EntryPoint + folder
            + Segment(Prefix(s, 1)) + "/" + Segment(Prefix(s, 2)) + "/" + Segment(Prefix(s, 3)) + "/" + Segment(Prefix(s, 4)) + "/"
            + Segment(userId) + "/" + Segment(dataName);
    }

    private static string Prefix(string s, int length) => s.Length >= length ? s[..length] : s;

    private static string Segment(string text) => text.Length == 0 ? "_" : Uri.EscapeDataString(text);
}
