using Cafe.Core.Localization;

namespace Cafe.Core.Boot;

/// <summary>The scenes the kernel knows and the thresholds others read of it (content/core/kernel.json).</summary>
public sealed class KernelSettings
{
    /// <summary>Boot tasks always start with the kernel.</summary>
    public const bool autoStartTasks = true;

    public List<SceneModel> scenes { get; set; } = [];

    /// <summary>The start scene; its enter tasks never run as part of a scene change.</summary>
    public int initialSceneId { get; set; }

    /// <summary>Kept as data; nothing reads it.</summary>
    public string defaultLoadingScreenName { get; set; } = string.Empty;

    /// <summary>Seconds in the background after which the game restarts.</summary>
    public float maxMinimizedDuration { get; set; } = 60f;

    /// <summary>Seconds without a touch after which the inactivity tasks start.</summary>
    public float maxInactivityDuration { get; set; } = 60f;

    public bool blockCallOnInvalidSession { get; set; } = true;

    public bool BlockCallOnInvalidSession => blockCallOnInvalidSession;

    /// <summary>A text language forced in debug builds; <c>DISABLED</c> follows the device.</summary>
    public LANGUAGE_CODE forcedLanguage { get; set; } = LANGUAGE_CODE.DISABLED;

    public SceneModel? GetSceneById(int id)
    {
        foreach (var scene in scenes)
        {
            if (scene.id == id)
            {
                return scene;
            }
        }

        return null;
    }

    public SceneModel? GetSceneByName(string? name)
    {
        foreach (var scene in scenes)
        {
            if (string.Equals(scene.sceneName, name, StringComparison.Ordinal))
            {
                return scene;
            }
        }

        return null;
    }

    /// <summary>The position of the first scene with that id, and 0 when there is none (as for the first scene).</summary>
    public int GetSceneIndexById(int id)
    {
        for (var i = 0; i < scenes.Count; i++)
        {
            if (scenes[i].id == id)
            {
                return i;
            }
        }

        return 0;
    }
}
