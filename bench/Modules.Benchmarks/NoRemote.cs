using Cafe.Modules.Save;

namespace Cafe.Modules.Benchmarks;

/// <summary>A server that is never due: the benchmark measures the local write.</summary>
public sealed class NoRemote : ISaveRemoteService, ISaveTimeReader
{
    public long GetCurrentTimestamp() => 0;

    public void Save(string dataName, long saveStamp, ReadOnlyMemory<byte> content, Action onSuccess, Action<string> onError)
    {
    }

    public void LoadServerCall(string dataName, Action<string> onSuccess, Action<string> onError)
    {
    }

    public void LoadWebRequest(string dataName, Action<string> onSuccess, Action<string> onError)
    {
    }
}
