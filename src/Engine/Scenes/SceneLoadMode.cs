namespace Cafe.Engine.Scenes;

public enum SceneLoadMode
{
    /// <summary>Unloads every loaded scene (except the objects kept across loads) and makes the new one active.</summary>
    Single,

    /// <summary>Loads beside the scenes already loaded; the active scene stays unless there was none.</summary>
    Additive,
}
