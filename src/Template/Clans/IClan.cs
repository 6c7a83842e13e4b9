/*
 * Contract for a clan object whose ClanDynamicModel is supplied through AssociateWith.
 */
using Cafe.Core.Views;

namespace Cafe.Template.Clans;

public interface IClan : IModel
{
    ClanDynamicModel Data { get; }

    string Name { get; set; }

    string Description { get; set; }

    /// <summary>
    /// Can be null, so check it before use, unlike LeaderId.
    /// </summary>
    IClanMember? Leader { get; }

    string LeaderId { get; }

    int Score { get; set; }

    int MaxMembers { get; set; }

    string CountryCode { get; set; }

    int MembersCount { get; set; }

    IEnumerable<IClanMember> Members { get; }

    IEnumerable<string> VisualElements { get; }

    /// <summary>
    /// Null is a possible result that callers must handle.
    /// </summary>
    string? GetVisualValue(string elementId);

    void AssociateWith(ClanDynamicModel data);
}
