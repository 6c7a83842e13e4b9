using System.Globalization;
using System.Numerics;
using Cafe.Domains.Economy.ResourceEffects.Secondary;
using Cafe.Engine.Device;
using Cafe.Engine.Logging;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Game.Ports.UI;

namespace Cafe.Domains.Economy.ResourceEffects.Primary;

/// <summary>
/// The cafe's animated gains, on the UI canvas in canvas coordinates (origin at the canvas centre). Money is credited
/// in full the moment it is gained, so a save taken mid-flight already holds it; the coins only carry the display,
/// which shows the balance less what is still flying and catches up as they land. When the service is disposed, or
/// the game is paused or asked to quit, the display is settled at once and nothing more is credited.
/// </summary>
public sealed class ResourceEffectsService : Component, IResourceEffectsService, IApplicationEventsListener
{
    private const string LogTag = "#RESOURCE EFFECTS#";
    private const float GemTweenSecondsPerElement = 0.12f;

    private readonly List<MoneyInFlight> moneyInFlight = [];
    private IDisposable? applicationSubscription;
    private RectTransform? canvasRect;

    public IResourceEffectsCurrencyService? CurrencyService { get; set; }

    public ILog? Log { get; set; }

    /// <summary>Optional; without it nothing is credited early on pause or quit, only on dispose.</summary>
    public IApplicationEvents? ApplicationEvents { get; set; }

    public Camera? worldCamera { get; set; }

    /// <summary>Optional; without it the canvas is drawn straight on the screen, as the engine's canvases are.</summary>
    public Camera? uiCamera { get; set; }

    public RectTransform? canvas { get; set; }

    public List<Configuration> configurations { get; set; } = [];

    public bool IsInitialized { get; private set; }

    public int MoneyInFlightCount => moneyInFlight.Count;

    /// <summary>What the coins of this type still carry: already in the balance, not yet in the display.</summary>
    public double GetAmountInFlight(string type)
    {
        var total = 0d;
        for (var i = 0; i < moneyInFlight.Count; i++)
        {
            if (moneyInFlight[i].Type == type)
            {
                total += moneyInFlight[i].NotLanded;
            }
        }

        return total;
    }

    public void Initialize()
    {
        if (CurrencyService is null || Log is null)
        {
            throw new InvalidOperationException(
                $"{this}: {nameof(CurrencyService)} and {nameof(Log)} must be set before {nameof(Initialize)}.");
        }

        if (canvas is null)
        {
            Log.Warning(LogTag, "No canvas is set: gains fly from and to the canvas centre.");
        }

        canvasRect = canvas;
        IsInitialized = true;
        for (var i = 0; i < configurations.Count; i++)
        {
            configurations[i].trail?.SetActive(false);
            configurations[i].effect?.Initialize();
        }

        applicationSubscription ??= ApplicationEvents?.Subscribe(this);
    }

    public void Dispose()
    {
        SettleMoneyInFlight();
        for (var i = 0; i < configurations.Count; i++)
        {
            configurations[i].effect?.Dispose();
        }

        applicationSubscription?.Dispose();
        applicationSubscription = null;
        canvasRect = null;
        IsInitialized = false;
    }

    public void AddCurrencyAnimatedFromWorldPosition(string type, double amount, Vector3 worldPoint) =>
        AddCurrencyAnimatedFromUiPoint(type, amount, WorldToCanvas(worldPoint));

    public void AddCurrencyAnimatedFromUiPoint(string type, double amount, Vector2 canvasPoint)
    {
        ArgumentNullException.ThrowIfNull(type);
        var currency = RequireCurrency();
        if (!double.IsFinite(amount) || amount < 0)
        {
            Log?.Error(LogTag, string.Format(CultureInfo.InvariantCulture, "Refused an animated gain of {0} {1}: amounts must be finite and not negative.", amount, type));
            return;
        }

        var premium = currency.IsPremiumCurrency(type);
        var configuration = FindConfiguration(type);
        if (configuration?.effect is null || configuration.targetWidget is null)
        {
            if (configuration is null)
            {
                Log?.Error(LogTag, "Couldn't find configuration for " + type + " type of resource.");
            }
            else
            {
                Log?.Error(LogTag, "The configuration for " + type + " type of resource has no effect or no target widget.");
            }

            // Nothing can fly, but the gain itself must not be lost with the animation.
            if (!premium)
            {
                currency.AddSoftCurrencyAmount(type, amount);
            }

            return;
        }

        if (premium)
        {
            PlayGems(type, amount, canvasPoint, configuration.effect, configuration.targetWidget);
            return;
        }

        PlayMoney(type, amount, canvasPoint, configuration.effect, configuration.targetWidget);
    }

    public void ShowCurrencyExplosionFromWorldPosition(string type, Vector3 worldPoint) =>
        ShowCurrencyExplosionOnPoint(type, WorldToCanvas(worldPoint));

    public void ShowCurrencyExplosionFromUiPosition(string type, Vector2 canvasPoint) =>
        ShowCurrencyExplosionOnPoint(type, canvasPoint);

    /// <summary>Shows every piece of money still flying; the icons fly on, but their landings change nothing more.</summary>
    public void SettleMoneyInFlight()
    {
        for (var i = 0; i < moneyInFlight.Count; i++)
        {
            moneyInFlight[i].Settle();
        }

        moneyInFlight.Clear();
    }

    public void OnPauseChanged(bool paused)
    {
        if (paused)
        {
            SettleMoneyInFlight();
        }
    }

    public void OnQuitRequested() => SettleMoneyInFlight();

    /// <summary>Canvas point of a viewport point: the viewport scaled to the canvas, moved so the centre is the origin.</summary>
    public static Vector2 ViewportToCanvas(Vector3 viewport, Vector2 canvasSize) =>
        new((viewport.X * canvasSize.X) - (canvasSize.X / 2f), (viewport.Y * canvasSize.Y) - (canvasSize.Y / 2f));

    protected override void OnDestroy() => applicationSubscription?.Dispose();

    private void PlayMoney(string type, double amount, Vector2 start, IResourceEffect effect, ResourceEffectTarget target)
    {
        var flight = new MoneyInFlight(type, amount);
        var sequence = effect.Play(
            amount,
            start,
            TargetToCanvas(target),
            element => OnMoneyArrived(target, flight, element),
            () =>
            {
                flight.Settle();
                moneyInFlight.Remove(flight);
                target.OnAllResourceElementsReached(0);
            });

        if (sequence is null)
        {
            Log?.Error(LogTag, "The effect for " + type + " type of resource is not initialised.");
        }
        else
        {
            // Listed before the credit, so that whoever hears of the new balance already sees the coins carrying it.
            moneyInFlight.Add(flight);
        }

        RequireCurrency().AddSoftCurrencyAmount(type, amount);
    }

    private void PlayGems(string type, double amount, Vector2 start, IResourceEffect effect, ResourceEffectTarget target)
    {
        // The server already holds the gems; the header shows them less this flight until its first gem lands.
        var flight = new MoneyInFlight(type, amount);
        var sequence = effect.Play(
            amount,
            start,
            TargetToCanvas(target),
            element => OnGemArrived(type, target, flight, element),
            () =>
            {
                flight.Settle();
                moneyInFlight.Remove(flight);
                target.OnAllResourceElementsReached(0);
            });

        if (sequence is null)
        {
            Log?.Error(LogTag, "The effect for " + type + " type of resource is not initialised.");
            return;
        }

        moneyInFlight.Add(flight);
    }

    private void OnMoneyArrived(ResourceEffectTarget target, MoneyInFlight flight, ResourceEffectWithTravellingElement element)
    {
        // The display moves first, so that the target, told of the landing, shows the balance with this coin in it.
        flight.Land(element.Amount, element.TotalCount);
        if (flight.Settled)
        {
            moneyInFlight.Remove(flight);
        }

        TellLanding(target, element);
    }

    private void OnGemArrived(string type, ResourceEffectTarget target, MoneyInFlight flight, ResourceEffectWithTravellingElement element)
    {
        if (element.Index == 0)
        {
            // From the first landing the header counts up to the whole balance, so nothing is held back from it any more.
            flight.Settle();
            moneyInFlight.Remove(flight);
        }

        TellLanding(target, element);
        if (element.Index == 0)
        {
            var balance = RequireCurrency().GetPremiumCurrencyAmount(type);
            target.ChangeValueWithTween(balance, element.TotalCount * GemTweenSecondsPerElement);
        }
    }

    private static void TellLanding(ResourceEffectTarget target, ResourceEffectWithTravellingElement element)
    {
        var index = element.Index;
        var count = element.TotalCount;
        if (index + 1 == count)
        {
            target.OnAllResourceElementsReached(count);
        }
        else
        {
            target.OnResourceElementReaches(element.Amount, index, count);
        }
    }

    private void ShowCurrencyExplosionOnPoint(string type, Vector2 canvasPoint)
    {
        var configuration = FindConfiguration(type);
        if (configuration is null)
        {
            Log?.Error(LogTag, "Couldn't find configuration for " + type + " type of resource.");
            return;
        }

        var explosion = configuration.explosion;
        if (explosion is null)
        {
            Log?.Error(LogTag, "Couldn't find explosion for " + type + " type of resource.");
            return;
        }

        var rect = explosion.GetComponent<RectTransform>();
        if (rect is not null)
        {
            rect.AnchoredPosition = canvasPoint;
        }

        // Switching it off first restarts a burst that is still showing.
        explosion.SetActive(false);
        explosion.SetActive(true);
    }

    private Configuration? FindConfiguration(string type)
    {
        for (var i = 0; i < configurations.Count; i++)
        {
            if (configurations[i].type == type)
            {
                return configurations[i];
            }
        }

        return null;
    }

    private Vector2 WorldToCanvas(Vector3 worldPoint)
    {
        if (worldCamera is null)
        {
            Log?.Error(LogTag, "No world camera is set; the gain starts from the canvas centre.");
            return Vector2.Zero;
        }

        return ViewportToCanvas(worldCamera.WorldToViewportPoint(worldPoint), CanvasSize());
    }

    private Vector2 TargetToCanvas(ResourceEffectTarget target)
    {
        var position = target.EffectTargetPosition;
        if (uiCamera is not null)
        {
            return ViewportToCanvas(uiCamera.WorldToViewportPoint(position), CanvasSize());
        }

        // A canvas drawn on the screen: its own rectangle on the screen is the viewport.
        var screen = canvasRect?.WorldRect ?? UIRect.Empty;
        if (screen.IsEmpty)
        {
            return new Vector2(position.X, position.Y);
        }

        var viewport = new Vector3((position.X - screen.X) / screen.Width, (position.Y - screen.Y) / screen.Height, 0f);
        return ViewportToCanvas(viewport, CanvasSize());
    }

    private Vector2 CanvasSize() => canvasRect?.Rect.Size ?? Vector2.Zero;

    private IResourceEffectsCurrencyService RequireCurrency() =>
        CurrencyService ?? throw new InvalidOperationException($"{this}: {nameof(CurrencyService)} is not set.");
}
