using Cafe.Engine.Composition;
using System.Globalization;
using Cafe.Core.Boot;
using Cafe.Core.Localization;
using Cafe.Core.Tasks;
using Cafe.Core.Utilities;
using Cafe.Engine.Logging;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Modules.CoreTasks;

/// <summary>
/// Chooses the language of the texts once per run: the forced language of a debug build, else the one the device's
/// language maps to (Spanish, Catalan and Basque read Spanish; French and German their own; the rest English).
/// Data, keys and protocol text are read with the invariant culture everywhere, so the current culture is
/// left as the player has it. The task always completes.
/// </summary>
public sealed class TaskInitLocale : Task
{
    private const string LogTag = "#Localization#";

#if DEBUG
    private const bool IsDebugAssembly = true;
#else
    private const bool IsDebugAssembly = false;
#endif

    public KernelSettings? kernelSettings { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public ILanguageSelection? Languages { get; set; }

    /// <summary>Whether forced languages apply; true only in debug builds.</summary>
    public bool isDebugBuild { get; set; } = IsDebugAssembly;

    /// <summary>The device's culture; null reads the current UI culture when the language is chosen.</summary>
    public CultureInfo? DeviceCulture { get; set; }

    public LANGUAGE_CODE RequiredLanguage()
    {
        var forced = kernelSettings?.forcedLanguage ?? LANGUAGE_CODE.DISABLED;
        if (forced != LANGUAGE_CODE.DISABLED && isDebugBuild)
        {
            return forced;
        }

        var device = LanguageUtil.GetDeviceLanguage(DeviceCulture ?? CultureInfo.CurrentUICulture, Log ?? new CompositeLog());
        return LanguageUtil.GetLanguageCode(device);
    }

    protected override void DoStart()
    {
        dontRunAgain = true;
        try
        {
            if (Languages == null || !Languages.TrySetLanguage(RequiredLanguage()))
            {
                Log?.Error(LogTag, "Local localization loading failed");
            }
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log?.Error(LogTag, "Local localization loading exception: " + exception.Message);
        }

        Complete();
    }
}
