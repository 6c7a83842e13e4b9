using System.Collections;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.UI.Common;

namespace Cafe.UI.Loading;

/// <summary>
/// The cafe's loading screen in its styles, each a full-screen layer with its own animation, drawn by a surface of
/// its own so that it shows before anything else is ready. Whether it is visible follows the animations, not the
/// calls: it turns visible when the show state has been left and hidden when the hide state has.
/// </summary>
public sealed class CafeLoadingScreen : Component, ILoadingScreen, ILoadingProgressDisplay
{
    public const string IsVisibleFlag = "IsVisible";

    private readonly ILog _log;
    private int _generation;
    private bool _listening;
    private Func<float>? _progress;

    public CafeLoadingScreen(ILog log) => _log = log ?? throw new ArgumentNullException(nameof(log));

    /// <summary>The screen's own drawing surface, off while the screen is.</summary>
    public SceneObject? _camera { get; set; }

    public List<LoadingScreenTypeSetup> _setups { get; } = new();

    public bool IsVisible { get; private set; }

    public bool IsTransitioning => false;

    public eLoadingScreenType CurrentType { get; private set; }

    public void Initialize()
    {
        foreach (var type in Enum.GetValues<eLoadingScreenType>())
        {
            var setup = Setup(type);
            setup.animator?.Rebind();
            SwitchLayer(setup, on: false);
        }

        if (!_listening)
        {
            for (var i = 0; i < _setups.Count; i++)
            {
                if (_setups[i].animator is { } animator)
                {
                    animator.StateExited += OnAnimatorStateExited;
                }
            }

            _listening = true;
        }

        _camera?.SetActive(false);
    }

    public void Dispose()
    {
    }

    /// <summary>The bar of the style shown, 0 to 1.</summary>
    public float Progress { get; private set; }

    public void FollowProgress(Func<float>? progress)
    {
        _progress = progress;
        SetProgress(0f);
    }

    protected override void Update(float deltaTime)
    {
        if (_progress is not null && IsVisible)
        {
            SetProgress(_progress());
        }
    }

    private void SetProgress(float value)
    {
        var clamped = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
        // Never backwards within one loading: a set whose later tasks weigh more would otherwise shrink the bar.
        if (clamped < Progress && _progress is not null && value != 0f)
        {
            return;
        }

        Progress = clamped;
        for (var i = 0; i < _setups.Count; i++)
        {
            if (_setups[i].progressFill is { } fill)
            {
                fill.FillAmount = clamped;
            }
        }
    }

    public IEnumerator ShowCoroutine(string style)
    {
        var type = ReadStyle(style);
        var generation = ++_generation;
        TransitionToType(type);
        _camera?.SetActive(true);
        while (!IsVisible)
        {
            if (generation != _generation)
            {
                yield break;
            }

            yield return null;
        }
    }

    public IEnumerator HideCoroutine()
    {
        var generation = ++_generation;
        var setup = Setup(CurrentType);
        setup.animator?.SetBool(IsVisibleFlag, false);
        while (IsVisible)
        {
            if (generation != _generation)
            {
                yield break;
            }

            yield return null;
        }

        SwitchLayer(setup, on: false);
        _camera?.SetActive(false);
    }

    /// <summary>The show state left: fully shown; the hide state left: fully hidden.</summary>
    public void OnAnimatorStateExited(string state)
    {
        var setup = Setup(CurrentType);
        if (state == setup.hideNodeName)
        {
            IsVisible = false;
        }
        else if (state == setup.showNodeName)
        {
            IsVisible = true;
        }
    }

    private eLoadingScreenType ReadStyle(string style)
    {
        if (Enum.TryParse<eLoadingScreenType>((style ?? string.Empty).ToUpperInvariant(), ignoreCase: false, out var type)
            && Enum.IsDefined(type) && !int.TryParse(style, out _))
        {
            return type;
        }

        _log.Warning(UILog.Tag, $"Loading screen style {style} is not supported. Using {eLoadingScreenType.NORMAL} style.");
        return eLoadingScreenType.NORMAL;
    }

    private void TransitionToType(eLoadingScreenType type)
    {
        CurrentType = type;
        for (var i = 0; i < _setups.Count; i++)
        {
            var setup = _setups[i];
            var on = setup.type == type;
            if (on)
            {
                setup.layer?.SetActive(true);
            }

            if (setup.touchCatcher is { } catcher)
            {
                catcher.BlocksRaycasts = on;
            }

            setup.animator?.SetBool(IsVisibleFlag, on);
            if (!on)
            {
                setup.layer?.SetActive(false);
            }
        }
    }

    private static void SwitchLayer(LoadingScreenTypeSetup setup, bool on)
    {
        if (setup.touchCatcher is { } catcher)
        {
            catcher.BlocksRaycasts = on;
        }

        setup.layer?.SetActive(on);
    }

    private LoadingScreenTypeSetup Setup(eLoadingScreenType type)
    {
        for (var i = 0; i < _setups.Count; i++)
        {
            if (_setups[i].type == type)
            {
                return _setups[i];
            }
        }

        throw new InvalidOperationException($"The loading screen has no setup for its style {type}.");
    }
}
