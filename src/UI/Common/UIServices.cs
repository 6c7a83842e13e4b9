using Cafe.Core.Localization;
using Cafe.Engine.Device;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Tweens;
using Cafe.Modules.Audio;

namespace Cafe.UI.Common;

/// <summary>
/// What every menu, widget and button of the framework works with: the tween engine that plays their
/// transitions, the game clock, the log, the texts and the click sounds. Views are built in code and take this
/// one object, so that a factory wires a whole screen with a single argument.
/// </summary>
public sealed class UIServices
{
    public UIServices(TweenManager tweens, IFrameClock clock, ILog log, ILocalizationService? texts = null, ISoundService? sound = null, IScreen? screen = null)
    {
        Tweens = tweens ?? throw new ArgumentNullException(nameof(tweens));
        Clock = clock ?? throw new ArgumentNullException(nameof(clock));
        Log = log ?? throw new ArgumentNullException(nameof(log));
        Texts = texts;
        Sound = sound;
        Screen = screen;
    }

    public TweenManager Tweens { get; }

    /// <summary>Game time, for the buttons' click times.</summary>
    public IFrameClock Clock { get; }

    public ILog Log { get; }

    /// <summary>The localised texts; without them a key is shown as it is.</summary>
    public ILocalizationService? Texts { get; }

    public ISoundService? Sound { get; }

    /// <summary>The device's screen, for its density and safe area; tests may leave it out.</summary>
    public IScreen? Screen { get; }

    /// <summary>Dots per inch of the screen, 96 without one.</summary>
    public float Dpi => Screen is { Dpi: > 0f } screen ? screen.Dpi : 96f;

    public string Text(string key, string sheet) => Texts?.GetText(key, sheet) ?? key;
}
