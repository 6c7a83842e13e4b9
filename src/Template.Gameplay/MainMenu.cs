using Cafe.Engine.Composition;
using Cafe.Server.Ads;
using Cafe.UI.Buttons;
using Cafe.UI.Common;

namespace Cafe.Template.Gameplay;

/// <summary>A sample main menu whose video button plays a rewarded video for the "MAIN_MENU" context.</summary>
public sealed class MainMenu : SampleMenu
{
    public const string VideoContext = "MAIN_MENU";

    private readonly Action _onVideo;

    public MainMenu(UIServices services)
        : base(services) => _onVideo = () => VideoAdSystem?.ShowVideo(VideoContext, null);

    /// <summary>Injected from the scene's container.</summary>
    [Inject]
    public VideoAdSystem? VideoAdSystem { get; set; }

    public ButtonBase? _videoButton { get; set; }

    // The sales button is laid out but leads nowhere in the sample.
    public ButtonBase? _salesButton { get; set; }

    protected override void SubscribeToEventsInternal() => _videoButton?.onClick.Add(_onVideo);

    protected override void UnSubscribeToEventsInternal() => _videoButton?.onClick.Remove(_onVideo);
}
