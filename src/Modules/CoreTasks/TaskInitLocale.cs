using Cafe.Engine.Composition;
using System.Globalization;
using Cafe.Core.Boot;
using Cafe.Core.Localization;
using Cafe.Core.Tasks;
using Cafe.Engine.Logging;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Modules.CoreTasks;

/// <summary>
/// Chooses the language of the texts once per run: the forced language of a debug build, else the device's.
/// Data, keys and protocol text are read with the invariant culture everywhere, so the current culture is
/// left as the player has it. The task always completes.
/// </summary>
public sealed class TaskInitLocale : Task
{
    private const string LogTag = "#Localization#";

    public KernelSettings? kernelSettings { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public ILanguageSelection? Languages { get; set; }

    /// <summary>Whether forced languages apply; true only in debug builds.</summary>
    public bool isDebugBuild { get; set; }

    /// <summary>The device's language, by the current UI culture; set by tests.</summary>
    public CultureInfo DeviceCulture { get; set; } = CultureInfo.CurrentUICulture;

    public LANGUAGE_CODE RequiredLanguage()
    {
        var forced = kernelSettings?.forcedLanguage ?? LANGUAGE_CODE.DISABLED;
        if (forced != LANGUAGE_CODE.DISABLED && isDebugBuild)
        {
            return forced;
        }

        var culture = DeviceCulture;
        if (culture.Name.StartsWith("zh-TW", StringComparison.OrdinalIgnoreCase) || culture.Name.StartsWith("zh-Hant", StringComparison.OrdinalIgnoreCase))
        {
            return LANGUAGE_CODE.ZH_TW;
        }

        return Enum.TryParse<LANGUAGE_CODE>(culture.TwoLetterISOLanguageName, ignoreCase: true, out var code) && code != LANGUAGE_CODE.DISABLED
            ? code
            : LANGUAGE_CODE.EN;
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
