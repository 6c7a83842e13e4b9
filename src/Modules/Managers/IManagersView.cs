/*
 * The scene's set of manager views, handed over as a list.
 */
namespace Cafe.Modules.Managers;

public interface IManagersView
{
    void Initialize();

    void Dispose();

    IReadOnlyList<IManagerView> GetManagerViews();
}
