using Cafe.Engine.Composition;
using System.Numerics;
using Cafe.Engine.Scene;
using Cafe.Modules.TemplateCollections;

namespace Cafe.Modules.Bubbles;

/// <summary>
/// A pooled bubble in the world: bound under a character, it pops up, loads and shows the mood content,
/// then goes. Its flows end when it is disposed (its owner despawned it), so a bubble back in the pool
/// never wakes up to animate for its old owner.
/// </summary>
public sealed class AlertBubbleView : AnimatedView, IAlertBubbleView
{
    /// <summary>Every bubble faces the fixed world camera, whatever its parent does.</summary>
    public static readonly Vector3 FacingEulerAngles = new(48f, 135f, 0f);

    private PrefabCollectionLoader? _loader;
    private string? _loaderFolder;
    private string? _loaderPrefix;
    private CancellationTokenSource _flows = new();

    /// <summary>The folder and prefix of the content templates (one per alert type).</summary>
    public string contentFolderPath { get; set; } = string.Empty;

    public string contentPrefix { get; set; } = string.Empty;

    /// <summary>The name of the child that holds the content.</summary>
    public string contentContainer { get; set; } = "Content";

    /// <summary>Injected: makes the content loader.</summary>
    [Inject]
    public PrefabCollectionLoader.Factory? LoaderFactory { get; set; }

    public bool WorldIndicatorsEnabled { get; private set; }

    public AlertBubbleContentView? CurrentContent { get; private set; }

    public void Initialize()
    {
        WorldIndicatorsEnabled = true;
        IsTransitioning = false;
        if (_flows.IsCancellationRequested)
        {
            _flows.Dispose();
            _flows = new CancellationTokenSource();
        }

        TakeAnimator();
        _loader = LoaderFor(FindContainer());
    }

    public void Dispose()
    {
        _flows.Cancel();
        ForgetAnimator();
        CurrentContent?.Release();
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
        SetVisible(false);
        CurrentContent?.Conceal();
    }

    public Task ShowAsync(eBubbleAlert alertType) => Flow(alertType, show: true, hide: false, _flows.Token);

    public Task HideAsync() => Flow(eBubbleAlert.UNKNOWN, show: false, hide: true, _flows.Token);

    public Task ShowOneshotAsync(eBubbleAlert alertType) => Flow(alertType, show: true, hide: true, _flows.Token);

    protected override void LateUpdate(float deltaTime) => Transform.EulerAngles = FacingEulerAngles;

    /// <summary>The steps of a flow: the bubble's show, its content's show and stay, the content's hide, the bubble's.</summary>
    private enum FlowStep
    {
        BubbleShow,
        ContentShow,
        ContentStay,
        ContentHide,
        BubbleHide,
        Done,
    }

    // A flow cut short by a despawn ends quietly at its next step; the caller did not wait for it anyway. Flows are
    // started inside the frame loop, and each poll resumes there. Every step waits in the one loop below: one state
    // machine a flow at every show, where a wait of its own cost each transition another one.
    private async Task Flow(eBubbleAlert alertType, bool show, bool hide, CancellationToken cancellation)
    {
        var step = show && WorldIndicatorsEnabled ? FlowStep.BubbleShow : hide ? FlowStep.ContentHide : FlowStep.Done;
        AnimatedView? view = null;
        try
        {
            while ((view = Begin(ref step, view, hide, cancellation)) != null)
            {
                bool ended;
                if (step == FlowStep.ContentStay)
                {
                    ended = await ((AlertBubbleContentView)view).Idle(cancellation);
                }
                else
                {
                    var waited = 0f;
                    while (view.NextTransitionPoll(ref waited, cancellation, out var poll, out ended))
                    {
                        if (!await poll)
                        {
                            return;
                        }
                    }
                }

                if (!ended)
                {
                    return;
                }

                step = Following(step, alertType, hide, view);
            }
        }
        finally
        {
            if (step is FlowStep.ContentShow or FlowStep.ContentStay && view is AlertBubbleContentView content)
            {
                content.EndShow();
            }
        }
    }

    /// <summary>
    /// Begins <paramref name="step"/>, or the first after it that has something to wait for, and gives the view to
    /// wait for (<paramref name="last"/> is the one waited for before); null when the flow is over. A view without an
    /// animator has no transition, and its step is passed.
    /// </summary>
    private AnimatedView? Begin(ref FlowStep step, AnimatedView? last, bool hide, CancellationToken cancellation)
    {
        var afterShow = hide ? FlowStep.ContentHide : FlowStep.Done;
        while (true)
        {
            switch (step)
            {
                case FlowStep.BubbleShow when BeginTransition(visible: true):
                case FlowStep.BubbleHide when BeginTransition(visible: false):
                    return this;
                case FlowStep.BubbleShow:
                    step = afterShow;
                    break;
                case FlowStep.ContentShow when CurrentContent is { } content:
                    if (content.BeginTransition(visible: true))
                    {
                        return content;
                    }

                    step = cancellation.IsCancellationRequested ? FlowStep.Done : afterShow;
                    break;
                case FlowStep.ContentShow:
                    step = afterShow;
                    break;
                case FlowStep.ContentStay:
                    // The content that showed stays, whatever a newer flow has loaded since.
                    return last;
                case FlowStep.ContentHide when CurrentContent is { } shown:
                    if (shown.BeginTransition(visible: false))
                    {
                        return shown;
                    }

                    shown.Conceal();
                    step = cancellation.IsCancellationRequested ? FlowStep.Done : FlowStep.BubbleHide;
                    break;
                case FlowStep.ContentHide:
                    step = FlowStep.BubbleHide;
                    break;
                default:
                    return null;
            }
        }
    }

    /// <summary>Ends the step just waited for and tells the next.</summary>
    private FlowStep Following(FlowStep step, eBubbleAlert alertType, bool hide, AnimatedView view)
    {
        switch (step)
        {
            case FlowStep.BubbleShow:
                IsTransitioning = false;
                LoadContent(alertType);
                return FlowStep.ContentShow;
            case FlowStep.ContentShow:
                return FlowStep.ContentStay;
            case FlowStep.ContentStay:
                ((AlertBubbleContentView)view).EndShow();
                return hide ? FlowStep.ContentHide : FlowStep.Done;
            case FlowStep.ContentHide:
                ((AlertBubbleContentView)view).Conceal();
                return FlowStep.BubbleHide;
            default:
                return FlowStep.Done;
        }
    }

    private void LoadContent(eBubbleAlert alertType)
    {
        CurrentContent?.Release();
        // The generic name look-up does not box the value, as its ToString does at every load.
        var instance = _loader?.Load(Enum.GetName(alertType) ?? alertType.ToString());
        if (instance == null)
        {
            return;
        }

        // The content shown last was put away at the end of its hide; the loader hands it back as it left it.
        instance.SetActive(true);
        CurrentContent = instance.GetComponent<AlertBubbleContentView>();
        CurrentContent?.Initialize();
    }

    /// <summary>The loader of the last use while the container and the templates are the same: the pool hands the bubble out often.</summary>
    private PrefabCollectionLoader? LoaderFor(SceneObject? container)
    {
        if (container == null || LoaderFactory == null)
        {
            DropLoader();
            return null;
        }

        if (_loader != null && ReferenceEquals(_loader.ContainerInScene, container) && _loaderFolder == contentFolderPath
            && _loaderPrefix == contentPrefix)
        {
            _loader.Adopt();
            return _loader;
        }

        // Another container or family: the old loader's members are no use to the new one.
        DropLoader();
        _loaderFolder = contentFolderPath;
        _loaderPrefix = contentPrefix;
        var loader = LoaderFactory(contentFolderPath, contentPrefix, container);
        // A bubble goes from one mood to another all day: each mood's content is built once and kept hidden under
        // the bubble, which owns them until the pool that holds it destroys it.
        loader.KeepsMembers = true;
        return loader;
    }

    /// <summary>Destroys the loader's kept contents with it: nothing else would, and they would stay hidden under the bubble.</summary>
    private void DropLoader()
    {
        _loader?.Dispose();
        _loader = null;
        _loaderFolder = null;
        _loaderPrefix = null;
        CurrentContent = null;
    }

    private SceneObject? FindContainer()
    {
        for (var i = 0; i < SceneObject.ChildCount; i++)
        {
            var child = SceneObject.GetChild(i);
            if (child.Name == contentContainer)
            {
                return child;
            }
        }

        return null;
    }
}
