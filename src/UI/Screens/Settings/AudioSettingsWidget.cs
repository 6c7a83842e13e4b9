/*
 * Lets the player mute music and sound effects, each through its own service. A click flips the
 * service's IsMuted and then calls Refresh, which reads both services again, so the buttons show
 * the services' state and not a copy kept here. The two click handlers are built once in the
 * constructor, so unsubscribing removes the same delegates that were added.
 */
using Cafe.Modules.Audio;
using Cafe.UI.Buttons;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Settings;

/// <summary>Music and sound effects switched on and off apart: each toggle mutes only its own.</summary>
public sealed class AudioSettingsWidget : BaseWidget
{
    private readonly IMusicService? _musicService;
    private readonly ISoundService? _soundService;
    private readonly Action _onMusic;
    private readonly Action _onSound;

    public AudioSettingsWidget(IMusicService? musicService, ISoundService? soundService)
    {
        _musicService = musicService;
        _soundService = soundService;
        _onMusic = () =>
        {
            if (_musicService is { } music)
            {
                music.IsMuted = !music.IsMuted;
            }

            // Runs without a service too; the click then changes nothing and only redraws.
            Refresh();
        };
        _onSound = () =>
        {
            if (_soundService is { } sound)
            {
                sound.IsMuted = !sound.IsMuted;
            }

            Refresh();
        };
    }

    public ButtonBase? _musicToogleButton { get; set; }

    public ButtonBase? _soundToogleButton { get; set; }

    /// <summary>
    /// Read at each Refresh, so a text set later shows from the next one on.
    /// </summary>
    public string _onText { get; set; } = "On";

    public string _offText { get; set; } = "Off";

    public void Refresh()
    {
        // The switch is the inverse of the mute: IsMuted false shows on. A missing service counts
        // as muted, so its switch shows off.
        SettingsSwitchLook.Show(_musicToogleButton, !(_musicService?.IsMuted ?? true), _onText, _offText);
        SettingsSwitchLook.Show(_soundToogleButton, !(_soundService?.IsMuted ?? true), _onText, _offText);
    }

    protected override void InitializeInternal()
    {
        _musicToogleButton?.Initialize();
        _soundToogleButton?.Initialize();
    }

    protected override void DisposeInternal()
    {
        _musicToogleButton?.Dispose();
        _soundToogleButton?.Dispose();
    }

    protected override void SubscribeToEventsInternal()
    {
        _musicToogleButton?.onClick.Add(_onMusic);
        _soundToogleButton?.onClick.Add(_onSound);
    }

    protected override void UnSubscribeToEventsInternal()
    {
        _musicToogleButton?.onClick.Remove(_onMusic);
        _soundToogleButton?.onClick.Remove(_onSound);
    }
}
