using System.Globalization;
using System.Text.RegularExpressions;
using Cafe.Domains.Economy.Investigations.Common;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Economy.Investigations.Module;

/// <summary>The live state of one investigation, with the recipe chain it belongs to.</summary>
internal sealed partial class InvestigationModel
{
    private const string LogTag = "#INVESTIGATIONS#";

    private int _level;

    public InvestigationModel(InvestigationStaticModel staticModel, ILog log)
    {
        StaticModel = staticModel ?? throw new ArgumentNullException(nameof(staticModel));
        ArgumentNullException.ThrowIfNull(log);
        Group = staticModel.Id;
        if (staticModel.Type == InvestigationTypes.RECIPE)
        {
            var match = RecipeIdPattern().Match(staticModel.Id);

            // A number too long for an int is as malformed as no number: the step keeps a group of its own.
            if (match.Success && int.TryParse(match.Groups["index"].Value, NumberStyles.None, CultureInfo.InvariantCulture, out var index))
            {
                Group = match.Groups["recipe"].Value;
                GroupIndex = index;
            }
            else
            {
                log.Error(LogTag, "recipe investigation with id = " + staticModel.Id + " does not have expected name format");
            }
        }
    }

    public InvestigationStaticModel StaticModel { get; }

    public bool IsUnlocked => _level > 0;

    public bool IsInProgress { get; private set; }

    public float RemainingTime { get; private set; }

    public string Group { get; }

    public int GroupIndex { get; }

    public float Progress => IsInProgress && StaticModel.Duration > 0 ? (StaticModel.Duration - RemainingTime) / StaticModel.Duration : 0f;

    public void Start()
    {
        IsInProgress = true;
        RemainingTime = StaticModel.Duration;
    }

    /// <summary>True once the time has run out. A remaining time that is not a number counts as run out.</summary>
    public bool Advance(float seconds)
    {
        RemainingTime -= seconds;
        return !(RemainingTime > 0f);
    }

    public void Unlock()
    {
        _level = 1;
        IsInProgress = false;
    }

    public void Lock()
    {
        _level = 0;
        IsInProgress = false;
    }

    public void Resume(float remainingTime)
    {
        IsInProgress = true;
        RemainingTime = remainingTime;
    }

    public void StopProgress() => IsInProgress = false;

    [GeneratedRegex(@"INV_(?<recipe>\w+)_(?<index>\d+)", RegexOptions.CultureInvariant)]
    private static partial Regex RecipeIdPattern();
}
