using Cafe.Core.Boot;
using Cafe.Core.Localization;
using Cafe.Engine.Randomness;
using Cafe.Engine.Scene;
using Cafe.Server.Users;

namespace Cafe.Template.Boot;

/// <summary>
/// The screen over the template's boot: the player's id, the game's version, a random tip, and the progress of the
/// game scene it enters. Its drawing is left to the user interface; this is its state and behaviour.
/// </summary>
public sealed class SplashScreen : Component
{
    public const string TipKeyPrefix = "UI_TIP_";
    public const string Sheet = "UI";
    public const int GameSceneId = 1;

    public Kernel? kernel { get; set; }

    public KernelSettings? kernelSettings { get; set; }

    public UserModel? userModel { get; set; }

    public ILocalizationService? localization { get; set; }

    public IRandom? random { get; set; }

    public string applicationVersion { get; set; } = string.Empty;

    public int tipsCount { get; set; } = 17;

    /// <summary>A setting of the screen that its code does not read.</summary>
    public float secondsBetweenTips { get; set; } = 5f;

    public string versionLabel { get; private set; } = string.Empty;

    public string userIdLabel { get; private set; } = string.Empty;

    public string tipLabel { get; private set; } = string.Empty;

    public string TipKey { get; private set; } = string.Empty;

    public float Progress { get; private set; }

    public bool IsShown { get; private set; }

    /// <summary>True from <see cref="Hide"/> to the next <see cref="Show"/>: the drawing fades out. Hiding at once keeps
    /// the screen fully visible, as its instant hide fades in.</summary>
    public bool IsHiding { get; private set; }

    public bool HasFocus { get; private set; }

    /// <summary>The boolean "IsVisible" of the screen's animator.</summary>
    public bool IsVisible { get; private set; }

    public SceneModel? _sceneModel { get; private set; }

    public void Initialize()
    {
        _sceneModel = kernelSettings?.GetSceneById(GameSceneId);
        userIdLabel = userModel?.id_user ?? string.Empty;
        versionLabel = applicationVersion;
        ChangeTipForRandomTip();
    }

    /// <summary>Shows the text of "UI_TIP_" and a number drawn from 1 to <see cref="tipsCount"/>.</summary>
    public void ChangeTipForRandomTip()
    {
        if (tipsCount < 1)
        {
            return;
        }

        var n = random is null ? 1 : random.Next(1, tipsCount + 1);
        TipKey = TipKeyPrefix + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        tipLabel = localization?.GetText(TipKey, Sheet) ?? TipKey;
    }

    public void ChangeRandomTipAnimated() => ChangeTipForRandomTip();

    /// <summary>Enters the game scene with no loading screen; the splash itself covers the load.</summary>
    public void OnEnterButtonClick()
    {
        if (_sceneModel is not null)
        {
            kernel?.EnterScene(_sceneModel, null);
        }

        IsVisible = true;
    }

    public void Show()
    {
        IsShown = true;
        IsHiding = false;
    }

    public void Hide()
    {
        IsShown = false;
        IsHiding = true;
    }

    public void HideInstantly() => IsShown = false;

    public void Focus() => HasFocus = true;

    protected override void Update(float deltaTime)
    {
        if (_sceneModel is not null)
        {
            Progress = _sceneModel.loadProgress;
        }
    }
}
