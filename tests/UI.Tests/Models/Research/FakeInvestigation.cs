/*
 * Stands in for a real investigation with a state that tests drive by hand. It goes from idle to
 * running through TryStartInvestigation or Resume, and to unlocked through TryFinishInvestigation
 * or a Tick that uses up the time. Time moves only when Tick is called.
 */
using System.Globalization;
using Cafe.Core.PrettyNumbers;
using Cafe.Domains.Economy.Investigations.Common;
using Cafe.Domains.Economy.Investigations.Primary;

namespace Cafe.UI.Tests.Models.Research;

/// <summary>
/// An investigation the research models read, run by hand: it starts, counts down, finishes and refuses as the
/// tree's own investigations do. A recipe step "INV_TEA_2" is step 2 of the chain "TEA".
/// </summary>
internal sealed class FakeInvestigation : IInvestigation
{
    private readonly IPrettifierService _prettifier;

    public FakeInvestigation(InvestigationStaticModel staticModel, IPrettifierService prettifier)
    {
        StaticModel = staticModel;
        _prettifier = prettifier;
        Group = staticModel.Id;
        // For the recipe INV_TEA_2 the last underscore is at 7: the text after it parses to index
        // 2, and characters 4 to 6 give the group TEA. Other types, or a tail that is not plain
        // digits, keep the whole id as group and index 0.
        var step = staticModel.Id.LastIndexOf('_');
        if (staticModel.Type == InvestigationTypes.RECIPE && staticModel.Id.StartsWith("INV_", StringComparison.Ordinal)
            && int.TryParse(staticModel.Id.AsSpan(step + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var index))
        {
            Group = staticModel.Id[4..step];
            GroupIndex = index;
        }
    }

    public string Id => StaticModel.Id;

    public InvestigationStaticModel StaticModel { get; }

    public double Cost => _prettifier.Prettify(StaticModel.Cost);

    public bool IsUnlocked { get; private set; }

    public bool IsInProgress { get; private set; }

    public float RemainingTime { get; private set; }

    /// <summary>
    /// Share of the duration already spent: 100 with 75 left gives 0.25. It is 0 when not running,
    /// and the duration check avoids a division by zero.
    /// </summary>
    public float Progress => IsInProgress && StaticModel.Duration > 0 ? (StaticModel.Duration - RemainingTime) / StaticModel.Duration : 0f;

    public string Group { get; }

    public int GroupIndex { get; }

    public bool TryStartInvestigation()
    {
        if (IsInProgress || IsUnlocked)
        {
            return false;
        }

        Resume(StaticModel.Duration);
        return true;
    }

    /// <summary>
    /// Works without a start too, which lets a test mark a level as researched in one call. A
    /// second call returns false.
    /// </summary>
    public bool TryFinishInvestigation()
    {
        if (IsUnlocked)
        {
            return false;
        }

        IsUnlocked = true;
        IsInProgress = false;
        return true;
    }

    /// <summary>
    /// Sets the time without checking state, so a run can begin partway through its duration.
    /// </summary>
    public void Resume(float remainingTime)
    {
        IsInProgress = true;
        RemainingTime = remainingTime;
    }

    public void Tick(float seconds)
    {
        if (!IsInProgress)
        {
            return;
        }

        RemainingTime -= seconds;
        if (!(RemainingTime > 0f))
        {
            TryFinishInvestigation();
        }
    }
}
