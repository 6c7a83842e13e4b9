using Cafe.Engine.Logging;
using Cafe.Engine.Storage;

namespace Cafe.Modules.Audio;

/// <summary>The mute switch of one audio group in the device store: 0 muted, 1 (or no key) not.</summary>
internal sealed class StoredVolume(IKeyValueStore store, string key, ILog log)
{
    public float Level => store.GetFloat(key, 1f);

    public bool IsMuted => Level <= 0f;

    public void SetMuted(bool muted)
    {
        store.SetFloat(key, muted ? 0f : 1f);
        try
        {
            store.Save();
        }
        catch (IOException e)
        {
            log.Warning("#Audio#", "#Audio# Could not store " + key + ": " + e.Message);
        }
    }
}
