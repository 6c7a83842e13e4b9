/*
 * Asks the player to update and opens the store page when the download button is clicked. The
 * click handler is built once in the constructor, then added and removed as the menu subscribes
 * and unsubscribes. Animated shows and hides borrow the login-error popup's sequences, while the
 * instant ones set the end state directly.
 */
using Cafe.Engine.Tweens;
using Cafe.Engine.UI;
using Cafe.Server.GameData;
using Cafe.UI.Animations;
using Cafe.UI.Buttons;
using Cafe.UI.Common;
using Cafe.UI.Menus;
using Cafe.UI.Store;

namespace Cafe.UI.Popups;

/// <summary>Tells the player this version must be updated, with a button that opens the game's store page.</summary>
public sealed class NewVersionPopup : Menu
{
    private readonly UIAnimations _animations;
    private readonly IStorePageLauncher _launcher;
    private readonly Action _onDownload;

    public NewVersionPopup(UIServices services, GameSettings gameSettings, IStorePageLauncher launcher)
        : base(services)
    {
        _animations = new UIAnimations(services.Tweens);
        _gameSettings = gameSettings ?? throw new ArgumentNullException(nameof(gameSettings));
        _launcher = launcher ?? throw new ArgumentNullException(nameof(launcher));
        // The address is read from the settings at the click, not here. The field lets Remove
        // receive the same delegate that Add was given.
        _onDownload = () => _launcher.Open(_gameSettings.URL_GOOGLE_PLAY);
    }

    public CanvasGroup? contentArea { get; set; }

    public ButtonBase? downloadButton { get; set; }

    public GameSettings _gameSettings { get; }

    protected override void InitializeInternal() => downloadButton?.Initialize();

    protected override void DisposeInternal() => downloadButton?.Dispose();

    protected override void SubscribeToEventsInternal() => downloadButton?.onClick.Add(_onDownload);

    protected override void UnSubscribeToEventsInternal() => downloadButton?.onClick.Remove(_onDownload);

    protected override Sequence ShowInternal() => LoginErrorPopup.Entrance(Tweens, _animations, Group, contentArea);

    protected override Sequence HideInternal() => LoginErrorPopup.Exit(Tweens, _animations, Group, contentArea);

    protected override void ShowInstantlyInternal()
    {
        // Activating the object is not enough on its own: a fade-out may have left the group's
        // alpha at 0, so it is put back to 1.
        SceneObject.SetActive(true);
        if (Group is not null)
        {
            Group.Alpha = 1f;
        }
    }

    protected override void HideInstantlyInternal()
    {
        // Leaves the object inactive and the group at alpha 0, the reverse of the instant show.
        SceneObject.SetActive(false);
        if (Group is not null)
        {
            Group.Alpha = 0f;
        }
    }
}
