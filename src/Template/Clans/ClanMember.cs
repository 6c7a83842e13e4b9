using Newtonsoft.Json;

namespace Cafe.Template.Clans;

/// <summary>One member of a clan as the server lists it.</summary>
public sealed class ClanMember : IClanMember
{
    [JsonProperty("Id")]
    public string Id { get; set; } = string.Empty;

    public string nick { get; set; } = string.Empty;

    public int elo { get; set; }

    public int level { get; set; }
}
