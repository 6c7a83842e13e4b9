/*
 * Holds the callbacks through which a provider answers VideoAdSystem, and leaves the loading and
 * showing to subclasses. SetCallbacks must come before Initialize, because a provider may report a
 * video while it initializes.
 */
namespace Cafe.Server.Ads;

/// <summary>A source of rewarded videos; it reports back to the video system through the callbacks it is given.</summary>
public abstract class VideoAdProvider : IVideoAdProvider
{
    /// <summary>
    /// Stays None until a subclass sets it; VideoAdSystem compares it with the configured order.
    /// </summary>
    public EProvider AdProvider { get; protected set; } = EProvider.None;

    public abstract string UserId { set; }

    public abstract bool IsVideoAvailable { get; }

    protected Action? OnVideoReceived { get; private set; }

    protected Action? OnVideoNotReceived { get; private set; }

    /// <summary>
    /// Takes the provider's name and whether the video earned its reward.
    /// </summary>
    protected Action<string, bool>? OnVideoFinished { get; private set; }

    protected Action? OnVideoDismissed { get; private set; }

    protected Action? OnVideoFailedToPlay { get; private set; }

    protected Action? OnOfferwallOpened { get; private set; }

    protected Action? OnOfferwallClosed { get; private set; }

    public void SetCallbacks(Action received, Action notReceived, Action<string, bool> finished, Action dismissed, Action failed, Action offerwallOpened, Action offerwallClosed)
    {
        OnVideoReceived = received;
        OnVideoNotReceived = notReceived;
        OnVideoFinished = finished;
        OnVideoDismissed = dismissed;
        OnVideoFailedToPlay = failed;
        OnOfferwallOpened = offerwallOpened;
        OnOfferwallClosed = offerwallClosed;
    }

    public abstract void Initialize();

    public abstract void Dispose();

    public abstract void PreloadVideo();

    public abstract bool ShowVideo();

    /// <summary>
    /// Offerwalls are optional: a provider that does not override these two methods is passed over
    /// when one is requested.
    /// </summary>
    public virtual bool ShowOfferWall() => false;

    public virtual bool IsOfferwallAvailable() => false;
}
