/*
 * One Save can report twice: the local result, then, even after a local error, the remote one.
 */
namespace Cafe.Modules.Save;

/// <summary>The save controller's reports of one operation.</summary>
public interface ISaveEventListener
{
    void OnLocalSaveSuccess();

    void OnLocalLoadSuccess(string data);

    void OnLocalSaveError(string error);

    void OnLocalLoadError(string error);

    /// <summary>
    /// Neither this nor OnRemoteSaveError comes when no server copy is due.
    /// </summary>
    void OnRemoteSaveSuccess();

    void OnRemoteLoadSuccess(string data);

    void OnRemoteSaveError(string error);

    void OnRemoteLoadError(string error);

    void OnS3LoadSuccess(string data);

    void OnS3LoadError(string error);
}
