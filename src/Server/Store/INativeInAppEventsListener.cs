/*
 * Lets a listener learn whether setting up the native store succeeded or failed.
 */
namespace Cafe.Server.Store;

public interface INativeInAppEventsListener
{
    void OnNativeInAppInitialized();

    void OnNativeInAppInitializeFailed();
}
