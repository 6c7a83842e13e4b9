using System.Globalization;
using Cafe.Engine.Logging;
using Cafe.UI.Common;

namespace Cafe.UI.Formatting;

/// <summary>
/// Formats texts and data that the designers wrote: a format with broken braces or a missing argument is logged and
/// shown as written, so that a typo in a text table never takes a screen down.
/// </summary>
public sealed class SafeFormat
{
    private readonly ILog _log;

    public SafeFormat(ILog log) => _log = log ?? throw new ArgumentNullException(nameof(log));

    public string Format(string? format, params object?[] args) => Format(CultureInfo.CurrentCulture, format, args);

    public string Format(IFormatProvider provider, string? format, params object?[] args)
    {
        if (string.IsNullOrEmpty(format))
        {
            return string.Empty;
        }

        try
        {
            return string.Format(provider, format, args);
        }
        catch (FormatException e)
        {
            _log.Error(UILog.Tag, $"#UI# The text '{format}' is not a valid format for {args.Length} argument(s); showing it as written.", e);
            return format;
        }
    }
}
