namespace Cafe.LocalServer.Protocol;

/// <summary>
/// How large a request may be. The largest of all is a save: its form limits are set from the save's own limit, so
/// that every save the server would keep also gets through the form, and anything larger is refused, not half read.
/// </summary>
internal static class RequestLimits
{
    /// <summary>The longest "body" of "/Save/SaveData" the server keeps, in characters.</summary>
    public const int MaxSaveBodyLength = 16 * 1024 * 1024;

    /// <summary>The "data" field as it travels, percent-encoded: the largest save body and room for the call's other
    /// parameters, with every character encoded (three bytes each), since the form's limit counts encoded text.</summary>
    public const int MaxDataLength = 3 * (MaxSaveBodyLength + (1024 * 1024));

    /// <summary>A request carries "data" and "data2"; a few more are tolerated, thousands are not.</summary>
    public const int MaxFormFields = 16;

    /// <summary>The raw form: "data" at its limit, "data2", the field names, and room to tell a value over its limit.</summary>
    public const long MaxRequestBytes = MaxDataLength + (4L * 1024 * 1024);

    /// <summary>
    /// The raw form of every other command: its largest (a store receipt with its signature, a template call's lists)
    /// is a few kilobytes, so a body past this is refused while it is read and never held whole.
    /// </summary>
    public const long MaxSmallRequestBytes = 256 * 1024;

    /// <summary>The commands whose form may be as large as a save; all others take <see cref="MaxSmallRequestBytes"/>.</summary>
    public static bool TakesLargeForm(string command) => string.Equals(command, "Save/SaveData", StringComparison.Ordinal);

    /// <summary>The most bytes of the raw form of <paramref name="command"/>.</summary>
    public static long MaxBytesOf(string command) => TakesLargeForm(command) ? MaxRequestBytes : MaxSmallRequestBytes;
}
