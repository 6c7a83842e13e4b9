using Cafe.Engine.Storage;

namespace Cafe.Modules.Audio;

/// <summary>
/// The level one service keeps on the device under its key: 1 when absent, written only by the mute
/// switch (0 muted, 1 not). The live volume lives beside it and is never written.
/// </summary>
public sealed class StoredVolume
{
    private readonly IKeyValueStore _store;
    private readonly string _key;

    public StoredVolume(IKeyValueStore store, string key)
    {
        ArgumentNullException.ThrowIfNull(store);
        ArgumentException.ThrowIfNullOrEmpty(key);
        _store = store;
        _key = key;
    }

    public float Level => _store.GetFloat(_key, 1f);

    public bool IsMuted => Level <= 0f;

    /// <summary>Stores the switch and gives the level the live volume takes with it.</summary>
    public float SetMuted(bool muted)
    {
        var level = muted ? 0f : 1f;
        _store.SetFloat(_key, level);
        return level;
    }

    /// <summary>What a requested volume becomes: silence while muted, else the request as it is.</summary>
    public float Effective(float requested) => IsMuted ? 0f : requested;
}
