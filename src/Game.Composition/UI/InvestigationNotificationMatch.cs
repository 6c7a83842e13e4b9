using System.Text.RegularExpressions;
using Cafe.Game.Ports.LiveOps;
using Cafe.UI.CafeMenus;

namespace Cafe.Game.Composition.UI;

/// <summary>
/// Which in-game notifications a research detail settles: those of the investigation shown or, for a recipe, of
/// any level of its recipe group (the ids that start with the group's prefix, "INV_COFFEE" of "INV_COFFEE_2").
/// A recipe id that follows no group pattern settles only its own notifications, never every research's.
/// </summary>
public static partial class InvestigationNotificationMatch
{
    public const string GroupName = "inv_group";

    public static bool Matches(string shownId, string shownType, NotificationSubject? subject)
    {
        if (subject is not { Kind: eNotificationSubject.INVESTIGATION, Id: var sourceId })
        {
            return false;
        }

        if (shownType == CafeUIConstants.INV_TYPE_RECIPE && GroupPrefix(shownId) is { Length: > 0 } prefix)
        {
            return sourceId.StartsWith(prefix, StringComparison.Ordinal);
        }

        return string.Equals(sourceId, shownId, StringComparison.Ordinal);
    }

    /// <summary>The recipe group's prefix of a level's id; none when the id follows no group pattern.</summary>
    public static string? GroupPrefix(string investigationId)
    {
        var match = GroupPattern().Match(investigationId ?? string.Empty);
        return match.Success ? match.Groups[GroupName].Value : null;
    }

    [GeneratedRegex(@"(?<inv_group>INV_\w+)_\d+", RegexOptions.CultureInvariant)]
    private static partial Regex GroupPattern();
}
