/*
 * Runs the platform sign-in as one boot step and, apart from it, an account link that waits for
 * the server login. DoStart either completes at once or starts a time limit and the sign-in side
 * by side, and the first outcome (success, failure or limit) completes the task. Only a success
 * within the limit subscribes OnLoginOk, which does the linking when the login event arrives. The
 * callbacks read _timeout to know they are late, and _subscribed keeps subscribing and
 * unsubscribing paired.
 */
using System.Collections;
using Cafe.Core.Messaging;
using Cafe.Core.Utilities;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Rules.Codes;
using Cafe.Server.Authentication;
using Cafe.Server.Login;
using Cafe.Server.Networking;
using Cafe.Server.Users;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Template.Boot;

/// <summary>
/// Signs in to the platform's game services, giving up after 5 seconds, and once the server login is done links the
/// platform account to the player, where the sign-in can prove the id it reports.
/// </summary>
public sealed class TaskAuthenticate : Task
{
    public const int SOCIAL_AUTH_TIMEOUT_SECONDS = 5;
    public const string HasTriedAuthentication = "HasTriedAuthentication";
    private const string LogTag = "#Social#";

    /// <summary>
    /// Kept as one delegate so that UnSubscribe gets the same object that Subscribe was given.
    /// </summary>
    private readonly Action<LoginOkEvent> _onLoginOk;
    private WaitForSeconds? _limit;
    private bool _timeout;
    private bool _subscribed;

    public TaskAuthenticate()
    {
        _onLoginOk = OnLoginOk;
    }

    public IAuthenticationSystem? authenticateSystem { get; set; }

    public UserModel? userModel { get; set; }

    public IAccountLinkCalls? linkCalls { get; set; }

    public IMessageBus? messageBus { get; set; }

    public CoreServerSettings? serverSettings { get; set; }

    public DevicePrefsX? devicePrefs { get; set; }

    public IPlatformIdProof? idProof { get; set; }

    /// <summary>Set when the 5-second limit ran out before the task completed.</summary>
    public bool TimedOut => _timeout;

    protected override void DoStart()
    {
        if (serverSettings?.AvoidSocialLinking == true || authenticateSystem is null || devicePrefs is null)
        {
            Complete();
            return;
        }

        // With HasBeenAuthenticated unset, or a session already signed in, there is one attempt,
        // remembered in the prefs: the first boot tries, the second completes here. With it set
        // and no session, each start tries again.
        if (!devicePrefs.GetBool(AuthenticationKeys.HasBeenAuthenticated) || authenticateSystem.IsAuthenticated)
        {
            if (devicePrefs.GetBool(HasTriedAuthentication))
            {
                Complete();
                return;
            }

            StartRoutine(TimeoutRoutine());
            // Stored before the answer is known, so an attempt that fails or times out also counts
            // as the one try.
            devicePrefs.SetBool(HasTriedAuthentication, true);
        }
        else
        {
            StartRoutine(TimeoutRoutine());
        }

        authenticateSystem.Authenticate(OnSuccess, OnFailure);
    }

    protected override void DoStop() => Unsubscribe();

    protected override void OnDestroy()
    {
        Unsubscribe();
        base.OnDestroy();
    }

    private IEnumerator TimeoutRoutine()
    {
        _timeout = false;
        _limit ??= new WaitForSeconds(SOCIAL_AUTH_TIMEOUT_SECONDS);
        yield return _limit;
        // The sign-in may have answered during the wait; a completed task must not be marked as
        // timed out.
        if (!IsCompleted)
        {
            _timeout = true;
            Log?.Info(LogTag, "The platform sign-in did not answer within " + SOCIAL_AUTH_TIMEOUT_SECONDS + " seconds; the boot goes on without it.");
            Complete();
        }
    }

    private void OnSuccess(string userId)
    {
        // The limit has already completed the task, so a late success neither completes it again
        // nor sets up the link.
        if (_timeout)
        {
            return;
        }

        if (!_subscribed && messageBus is not null)
        {
            messageBus.Subscribe(_onLoginOk);
            _subscribed = true;
        }

        Complete();
    }

    private void OnFailure(string reason)
    {
        if (!_timeout)
        {
            Complete();
        }
    }

    private void OnLoginOk(LoginOkEvent login)
    {
        // Comes first so that a later login event does not run this again, whichever return is
        // taken below.
        Unsubscribe();
        if (userModel is null || userModel.IsUserModelLinked || authenticateSystem is null || linkCalls is null)
        {
            return;
        }

        if (idProof?.CanProveUserId != true)
        {
            Log?.Info(LogTag, "The platform sign-in cannot prove the player's id to the server; the account is not linked.");
            return;
        }

        if (!authenticateSystem.IsAuthenticated || authenticateSystem.GetUserId() is not { Length: > 0 } platformId)
        {
            return;
        }

        // Read now, so that the reply works with the player and network of this login.
        var idUser = userModel.id_user;
        var network = authenticateSystem.SocialNetworkName;
        linkCalls.CheckLink(platformId, errorCode =>
        {
            // Only the answer that no link exists leads to a write; any other code leaves the
            // server's link as it is.
            if (errorCode == ErrorCodes.SocialNetworkLinkDoesNotExist)
            {
                linkCalls.UpdateLink(idUser, platformId, network);
            }
        });
    }

    private void Unsubscribe()
    {
        if (_subscribed)
        {
            messageBus?.UnSubscribe(_onLoginOk);
            _subscribed = false;
        }
    }
}
