using Cafe.Domains.Economy.TipJars.Views;

namespace Cafe.Domains.Economy.TipJars.Secondary;

/// <summary>The jar views of the loaded scenes.</summary>
public interface ITipJarViewsFinder
{
    TipJarView? Find(string id);
}
