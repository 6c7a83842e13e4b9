/*
 * Contract of a pooled alert bubble: CreateAlertsUseCases binds it to a parent first, then starts
 * its one-shot show without awaiting it.
 */
using Cafe.Engine.Scene;

namespace Cafe.Modules.Bubbles;

public interface IAlertBubbleView
{
    bool WorldIndicatorsEnabled { get; }

    void Initialize();

    void Dispose();

    void BindView(Transform parent);

    void EnableWorldIndicators();

    void DisableWorldIndicators();

    Task ShowAsync(eBubbleAlert alert);

    Task HideAsync();

    Task ShowOneshotAsync(eBubbleAlert alert);
}
