namespace Cafe.Core.Globals;

/// <summary>Where the globals table comes from: the static game data.</summary>
public interface IGlobalsStaticProvider
{
    GlobalStaticModel? GetStaticModel(string id);
}
