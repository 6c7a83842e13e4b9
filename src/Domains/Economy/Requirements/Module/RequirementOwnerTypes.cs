/*
 * Names the table each requirement row came from, for checks by owner type.
 */
namespace Cafe.Domains.Economy.Requirements.Module;

internal static class RequirementOwnerTypes
{
    public const string ZONE = "Zone";

    public const string RESEARCH = "Research";

    public const string IMPROVEMENT = "Improvement";
}
