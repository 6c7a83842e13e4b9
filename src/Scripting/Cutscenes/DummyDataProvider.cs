/*
 * Builds a puppet's template path from folder and name, without root or extension.
 */
namespace Cafe.Scripting.Cutscenes;

public sealed class DummyDataProvider : IDummyDataProvider
{
    public const string Folder = "Dummies/";

    public string GetResourcesPath(string name) => Folder + name;
}
