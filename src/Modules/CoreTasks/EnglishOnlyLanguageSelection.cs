using Cafe.Core.Localization;

namespace Cafe.Modules.CoreTasks;

/// <summary>The content set's text tables are English only: English is the one language that switches.</summary>
public sealed class EnglishOnlyLanguageSelection : ILanguageSelection
{
    public bool TrySetLanguage(LANGUAGE_CODE language) => language == LANGUAGE_CODE.EN;
}
