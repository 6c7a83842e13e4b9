using System.Globalization;
using Cafe.Core.Localization;

namespace Cafe.Desktop.Running;

/// <summary>
/// The culture the game shows itself in: the user's locale (on Linux the locale variables, elsewhere the platform's
/// user-interface culture), or the main culture of the language picked on the command line.
/// </summary>
public static class DeviceCulture
{
    /// <summary>The device's own culture; on Linux a locale the variables name but no culture matches reads the platform's.</summary>
    public static CultureInfo Read(Func<string, string?> variable, bool isLinux, CultureInfo platform)
    {
        ArgumentNullException.ThrowIfNull(variable);
        ArgumentNullException.ThrowIfNull(platform);
        return isLinux ? LocaleVariables.Read(variable) ?? platform : platform;
    }

    /// <summary>The culture for the run: the device's, or the picked language's when one is picked.</summary>
    public static CultureInfo Choose(LANGUAGE_CODE? picked, Func<string, string?> variable, bool isLinux, CultureInfo platform) =>
        LanguageCultures.Choose(picked, Read(variable, isLinux, platform));

    /// <summary>
    /// Makes the culture the current one of the run (the frame loop's thread, and the work it starts, which carries
    /// the culture along) until the returned scope is disposed, which puts back the cultures found. The process-wide
    /// defaults are left alone, so that a run inside a test host changes nothing beside it.
    /// </summary>
    public static IDisposable Apply(CultureInfo culture)
    {
        ArgumentNullException.ThrowIfNull(culture);
        var scope = new Scope(CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        CultureInfo.CurrentCulture = culture;
        CultureInfo.CurrentUICulture = culture;
        return scope;
    }

    private sealed class Scope(CultureInfo culture, CultureInfo uiCulture) : IDisposable
    {
        public void Dispose()
        {
            CultureInfo.CurrentCulture = culture;
            CultureInfo.CurrentUICulture = uiCulture;
        }
    }
}
