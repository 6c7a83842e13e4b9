/*
 * Turns a name into a resources path; the implementer decides how.
 */
namespace Cafe.Scripting.Cutscenes;

public interface IDummyDataProvider
{
    string GetResourcesPath(string name);
}
