using Cafe.Engine.Scene;

namespace Cafe.Modules.Bubbles;

/// <summary>A bubble above a character that pops up, shows a mood for a while and goes away.</summary>
public interface IAlertBubbleView
{
    bool WorldIndicatorsEnabled { get; }

    void Initialize();

    void Dispose();

    void BindView(Transform parent);

    void EnableWorldIndicators();

    void DisableWorldIndicators();

    Task ShowAsync(eBubbleAlert alertType);

    Task HideAsync();

    Task ShowOneshotAsync(eBubbleAlert alertType);
}
