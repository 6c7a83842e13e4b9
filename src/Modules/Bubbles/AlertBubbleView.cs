using System.Numerics;
using Cafe.Engine.Animation;
using Cafe.Engine.Scene;
using Cafe.Modules.TemplateCollections;

namespace Cafe.Modules.Bubbles;

/// <summary>
/// A mood bubble above a character. Its flows belong to its current spawn: despawning it cancels
/// whatever it was still showing, so a reused bubble never finishes the previous owner's alert.
/// </summary>
public sealed class AlertBubbleView : Component, IAlertBubbleView
{
    public static readonly Vector3 FacingCamera = new(48f, 135f, 0f);

    private BubbleTransition? transition;
    private PrefabCollectionLoader? loader;
    private AlertBubbleContentView? content;
    private CancellationTokenSource flows = new();

    public string contentFolder { get; set; } = "";

    public string contentPrefix { get; set; } = "";

    public SceneObject? contentContainer { get; set; }

    /// <summary>Injected.</summary>
    public PrefabCollectionLoader.Factory? LoaderFactory { get; set; }

    /// <summary>Injected.</summary>
    public IFrameDelay? Delay { get; set; }

    public bool WorldIndicatorsEnabled { get; private set; } = true;

    public bool IsTransitioning => transition?.IsTransitioning ?? false;

    public AlertBubbleContentView? Content => content;

    public void Initialize()
    {
        WorldIndicatorsEnabled = true;
        flows = new CancellationTokenSource();
        transition = new BubbleTransition(RequireDelay());
        transition.Attach(SceneObject.GetComponent<Animator>());
        var container = contentContainer ?? SceneObject;
        loader = LoaderFactory?.Invoke(contentFolder, contentPrefix, container);
        if (loader?.InstanceInScene?.GetComponent<AlertBubbleContentView>() is { } existing)
        {
            content = existing;
        }
    }

    public void Dispose()
    {
        flows.Cancel();
        flows.Dispose();
        transition?.Detach();
    }

    public void BindView(Transform parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        Transform.SetParent(parent, keepWorld: false);
        Transform.LocalPosition = Vector3.Zero;
    }

    public void EnableWorldIndicators() => WorldIndicatorsEnabled = true;

    public void DisableWorldIndicators()
    {
        WorldIndicatorsEnabled = false;
        transition?.Animator?.SetBool(BubbleTransition.IS_VISIBLE, false);
    }

    public Task ShowAsync(eBubbleAlert alert) => Show(alert, flows.Token);

    public Task HideAsync() => Hide(flows.Token);

    public async Task ShowOneshotAsync(eBubbleAlert alert)
    {
        var token = flows.Token;
        try
        {
            await Show(alert, token);
            await Hide(token);
        }
        catch (OperationCanceledException) when (token.IsCancellationRequested)
        {
            // The bubble went back to its pool; the alert ends with it.
        }
    }

    /// <summary>Called by the end of the appear and disappear clips.</summary>
    public void OnAnimationFinished()
    {
        if (transition is not null)
        {
            transition.IsTransitioning = false;
        }
    }

    protected override void LateUpdate(float deltaTime) => Transform.EulerAngles = FacingCamera;

    private async Task Show(eBubbleAlert alert, CancellationToken token)
    {
        if (!WorldIndicatorsEnabled || transition is null)
        {
            return;
        }

        await transition.Run(visible: true, token);
        content?.ForgetAnimator();
        if (loader?.Load(alert.ToString()) is { } instance && instance.GetComponent<AlertBubbleContentView>() is { } loaded)
        {
            content = loaded;
            content.Initialize(RequireDelay());
        }

        if (content is not null)
        {
            await content.Show(RequireDelay(), token);
        }
    }

    private async Task Hide(CancellationToken token)
    {
        if (content is not null)
        {
            await content.Hide(token);
        }

        if (transition is not null)
        {
            await transition.Run(visible: false, token);
        }
    }

    private IFrameDelay RequireDelay() =>
        Delay ?? throw new InvalidOperationException($"{this} has no frame delay injected.");
}
