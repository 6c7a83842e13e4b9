using Cafe.Core.Localization;

namespace Cafe.Modules.CoreTasks;

/// <summary>Switches the language of the shown texts; false when the text tables have no such language.</summary>
public interface ILanguageSelection
{
    bool TrySetLanguage(LANGUAGE_CODE language);
}
