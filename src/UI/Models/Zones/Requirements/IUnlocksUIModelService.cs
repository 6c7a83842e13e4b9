namespace Cafe.UI.Models.Zones.Requirements;

/// <summary>The unlock chips of an element's level.</summary>
public interface IUnlocksUIModelService
{
    /// <param name="onlyUnlockedByMe">Only what this element unlocks by itself; otherwise what it helps to unlock.</param>
    IReadOnlyList<IUnlockUIModel> GetUnlocks(string id, int level, string context, bool onlyUnlockedByMe);
}
