/*
 * Holds the raw fields of a clan that Clan exposes, with non-null defaults for texts and
 * dictionaries.
 */
namespace Cafe.Template.Clans;

/// <summary>One clan as the server sends it.</summary>
public class ClanDynamicModel
{
    public string id = string.Empty;
    public string name = string.Empty;
    public string description = string.Empty;
    public string leaderId = string.Empty;
    /// <summary>
    /// Typed by interface, so reading it from JSON needs a converter such as
    /// ClanMemberJsonCreationConverter.
    /// </summary>
    public Dictionary<string, IClanMember> members = new();
    public Dictionary<string, string> visuals = new();
    public int score;
    public int maxMembers;
    public string countryCode = string.Empty;
    public int membersCount;
}
