using Cafe.Core.Localization;
using Cafe.Domains.LiveOps.RotatingEvents.Primary;
using Cafe.Engine.Logging;
using Cafe.Engine.UI.Sprites;
using Cafe.UI.Icons;

namespace Cafe.UI.Models.RotatingEvents;

/// <summary>What the rotating-event models read: the live events, their use cases, texts and pictures.</summary>
// Lazy: the events' rewards open the UI system's waiting popup, and the UI system's scene builds the screens that read this.
public sealed class RotatingEventsUIContext(
    Lazy<IRotatingEventsReader> events,
    Lazy<IRotatingEventsUseCases> useCases,
    ILocalizationService texts,
    IIconSprites icons,
    ILog log,
    Func<string, bool>? ownsAllContentOf = null)
{
    public const string SHEET = "ROTATING_EVENTS";
    public const string HEADERS_FOLDER = "Cafe/UI/Rotating Events/Headers/";

    public IRotatingEventsReader Events => events.Value;

    public IRotatingEventsUseCases UseCases => useCases.Value;

    public IRotatingEvent? Current => events.Value.CurrentEvent;

    public ILocalizationService Texts => texts;

    public ILog Log => log;

    /// <summary>Whether the player owns everything a store pack gives; false without a shop.</summary>
    public bool OwnsAllContentOf(string inAppId) => ownsAllContentOf?.Invoke(inAppId) ?? false;

    public string Text(string key, string sheet) => texts.GetText(key, sheet);

    public Sprite Icon(string name) => icons.GetOrUnknown(name);

    public Sprite Header(string name) => icons.Find(HEADERS_FOLDER + name) ?? icons.GetOrUnknown(name);
}
