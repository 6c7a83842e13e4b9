using Cafe.UI.Models.Zones.Requirements;

namespace Cafe.UI.Screens.Zones.Composition;

/// <summary>Reaches the unlock models only when a list first asks.</summary>
public sealed class LazyUnlocksUIModelService(Lazy<IUnlocksUIModelService> inner) : IUnlocksUIModelService
{
    public IReadOnlyList<IUnlockUIModel> GetUnlocks(string id, int level, string context, bool onlyUnlockedByMe) =>
        inner.Value.GetUnlocks(id, level, context, onlyUnlockedByMe);
}
