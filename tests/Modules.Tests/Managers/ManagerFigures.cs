/*
 * Plays the manager figures of a scene: one for each given id, in that order, remembering the last
 * state shown.
 */
using Cafe.Modules.Managers;

namespace Cafe.Modules.Tests.Managers;

public sealed class ManagerFigures(params string[] ids) : IManagersView
{
    public List<Figure> Figures { get; } = [.. ids.Select(id => new Figure(id))];

    public void Initialize()
    {
    }

    public void Dispose()
    {
    }

    public IReadOnlyList<IManagerView> GetManagerViews() => Figures;

    public sealed class Figure(string id) : IManagerView
    {
        /// <summary>
        /// Empty until a state is shown, so an untouched figure differs from a locked one.
        /// </summary>
        public string Shown { get; private set; } = "";

        public string GetId() => id;

        public void ShowUnlocked() => Shown = "unlocked";

        public void ShowLocked() => Shown = "locked";
    }
}
