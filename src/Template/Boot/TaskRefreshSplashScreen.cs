using Cafe.Core.Messaging;
using Cafe.Rules.Codes;
using Cafe.Server.GameData;
using Cafe.Server.Login;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Template.Boot;

/// <summary>
/// Shows the splash screen, enters the game scene behind it, and for as long as it exists answers a failed login:
/// the forced-update popup for an outdated client, nothing for code 99, the login-error popup for the rest.
/// </summary>
public class TaskRefreshSplashScreen : Task
{
    private readonly Action<LoginErrorEvent> _onLoginError;
    private IMessageBus? _subscribedBus;

    public TaskRefreshSplashScreen()
    {
        _onLoginError = OnLoginError;
    }

    public SplashScreen? splashScreen { get; set; }

    public ISplashPopups? popups { get; set; }

    public IGameStaticModel? _gameData { get; set; }

    public GameSettings? _gameSettings { get; set; }

    public IMessageBus? messageBus
    {
        get => _subscribedBus;
        set
        {
            _subscribedBus?.UnSubscribe(_onLoginError);
            _subscribedBus = value;
            _subscribedBus?.Subscribe(_onLoginError);
        }
    }

    /// <summary>The forced-update reaction; a derived task may replace it.</summary>
    public virtual void ForceUpdate() => popups?.ShowForcedUpdate();

    protected override void DoStart()
    {
        if (splashScreen is not null)
        {
            splashScreen.Initialize();
            splashScreen.HideInstantly();
            splashScreen.Show();
            splashScreen.Focus();
            splashScreen.OnEnterButtonClick();
        }

        Complete();
    }

    protected override void OnDestroy()
    {
        messageBus = null;
        base.OnDestroy();
    }

    private void OnLoginError(LoginErrorEvent error)
    {
        switch (error.errorCode)
        {
            case ErrorCodes.ClientVersionRequireUpdate:
                ForceUpdate();
                break;
            case ErrorCodes.None:
                break;
            default:
                popups?.ShowLoginError(error.errorCode);
                break;
        }
    }
}
