/*
 * Wraps a clan record so that reads and writes go straight to it, without a copy. ClanSystem
 * creates the view through Factory, attaches a record with AssociateWith and later swaps in newer
 * records, so holders of the view see new data without fetching the clan again.
 */
namespace Cafe.Template.Clans;

/// <summary>A live view over one clan's record.</summary>
public sealed class Clan : IClan
{
    /// <summary>
    /// Starts as an empty record, so the properties work before AssociateWith is called.
    /// </summary>
    public ClanDynamicModel Data { get; private set; } = new();

    public string Id
    {
        get => Data.id;
        set => Data.id = value;
    }

    public string Name
    {
        get => Data.name;
        set => Data.name = value;
    }

    public string Description
    {
        get => Data.description;
        set => Data.description = value;
    }

    /// <summary>
    /// Searches the members by id and gives null when the leader is not among them, while LeaderId
    /// still returns the recorded id.
    /// </summary>
    public IClanMember? Leader
    {
        get
        {
            foreach (var member in Data.members.Values)
            {
                if (member.Id == Data.leaderId)
                {
                    return member;
                }
            }

            return null;
        }
    }

    public string LeaderId => Data.leaderId;

    public int Score
    {
        get => Data.score;
        set => Data.score = value;
    }

    public int MaxMembers
    {
        get => Data.maxMembers;
        set => Data.maxMembers = value;
    }

    public string CountryCode
    {
        get => Data.countryCode;
        set => Data.countryCode = value;
    }

    public int MembersCount
    {
        get => Data.membersCount;
        set => Data.membersCount = value;
    }

    /// <summary>
    /// Belongs to the current record; a collection obtained before AssociateWith keeps showing the
    /// old one.
    /// </summary>
    public IEnumerable<IClanMember> Members => Data.members.Values;

    public IEnumerable<string> VisualElements => Data.visuals.Keys;

    public string? GetVisualValue(string elementId) => Data.visuals.GetValueOrDefault(elementId);

    public void AssociateWith(ClanDynamicModel data) => Data = data ?? throw new ArgumentNullException(nameof(data));

    public override string ToString() => Id;

    public sealed class Factory
    {
        public IClan Create() => new Clan();
    }
}
