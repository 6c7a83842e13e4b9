/*
 * Receives the outcome of saves and loads: local errors become exceptions instead of passing
 * unnoticed, remote and S3 events are ignored, and Loaded keeps the latest locally loaded text.
 */
using Cafe.Modules.Save;

namespace Cafe.Modules.Benchmarks;

public sealed class NoReports : ISaveEventListener
{
    public string Loaded { get; private set; } = "";

    public void OnLocalSaveSuccess()
    {
    }

    public void OnLocalLoadSuccess(string data) => Loaded = data;

    /// <summary>
    /// The controller reports failure through this callback, so throwing keeps a failed write from
    /// looking like a fast one.
    /// </summary>
    public void OnLocalSaveError(string error) => throw new InvalidOperationException(error);

    public void OnLocalLoadError(string error) => throw new InvalidOperationException(error);

    public void OnRemoteSaveSuccess()
    {
    }

    public void OnRemoteLoadSuccess(string data)
    {
    }

    public void OnRemoteSaveError(string error)
    {
    }

    public void OnRemoteLoadError(string error)
    {
    }

    public void OnS3LoadSuccess(string data)
    {
    }

    public void OnS3LoadError(string error)
    {
    }
}
