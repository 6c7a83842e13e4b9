using Cafe.Core.Localization;
using Cafe.Modules.CoreTasks;

namespace Cafe.Modules.Tests.CoreTasks;

/// <summary>Keeps the languages asked for and switches only to the one it is told it has.</summary>
internal sealed class RecordingLanguageSelection(LANGUAGE_CODE accepts) : ILanguageSelection
{
    public List<LANGUAGE_CODE> Asked { get; } = [];

    public bool TrySetLanguage(LANGUAGE_CODE language)
    {
        Asked.Add(language);
        return language == accepts;
    }
}
