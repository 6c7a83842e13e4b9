namespace Cafe.Template.Clans;

/// <summary>Where the clans of the replies' "dynamicData" are kept until they reach the warehouse.</summary>
public interface IClansContainer
{
    Dictionary<string, ClanDynamicModel> clans { get; }

    IReadOnlyCollection<string> Clans { get; }

    ClanDynamicModel? GetClan(string id);
}
