/*
 * Gives ClanMemberJsonCreationConverter the concrete object to fill for each IClanMember.
 */
namespace Cafe.Template.Clans;

public sealed class ClanMemberFactory
{
    public IClanMember Create() => new ClanMember();
}
