/*
 * Writes one element's requirement rows to the log for a developer, who sets the id and level
 * first. Both show methods pass the system's lazy sequence to one printer, which judges each row
 * as it reaches it. City rows do not appear, because the system keeps them apart from the rows it
 * lists here.
 */
using System.Globalization;
using Cafe.Domains.Economy.Requirements.Module;
using Cafe.Domains.Economy.Requirements.Primary;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Economy.Requirements;

/// <summary>A developer panel: prints the rows of one element's level, each green when met and red when not.</summary>
internal sealed class RequirementsShortcuts : Component
{
    private const string LogTag = "#REQUIREMENTS#";

    public string id { get; set; } = string.Empty;

    public int level { get; set; } = 1;

    public IRequirementsSystem? Requirements { get; set; }

    public ILog? Log { get; set; }

    public void ShowPendingRequirements()
    {
        Log?.Info(LogTag, "pending requirements:");
        Print(Requirements?.GetPendingLevelRequirements(id, level));
    }

    public void ShowTotalRequirements()
    {
        Log?.Info(LogTag, "total requirements:");
        Print(Requirements?.GetTotalLevelRequirements(id, level));
    }

    /// <summary>
    /// A missing requirements system gives null here, which prints the same line as an element
    /// without rows.
    /// </summary>
    private void Print(IEnumerable<RequirementController>? rows)
    {
        // Set inside the loop, so the lazy sequence is walked only once.
        var any = false;
        foreach (var row in rows ?? [])
        {
            any = true;
            var model = row.StaticModel;
            Log?.Info(LogTag, string.Format(
                CultureInfo.InvariantCulture,
                "<color={0}>Required: id = {1}, level = {2}, type = {3}</color>",
                row.IsSatisfied() ? "green" : "red",
                model.RequiredId,
                model.RequiredLevel,
                model.RequirementType));
        }

        if (!any)
        {
            Log?.Info(LogTag, string.Format(CultureInfo.InvariantCulture, "<color=green>No requirements for id = {0}, level = {1}</color>", id, level));
        }
    }
}
