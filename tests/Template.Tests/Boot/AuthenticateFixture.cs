/*
 * Builds a TaskAuthenticate over recording fakes, so that tests can drive the sign-in, the login
 * and the passing of time by hand. A test first sets the prefs, the user or the fakes' answers,
 * then calls Start, which puts the task in a scene and sets it going. After that it runs the
 * host's clock, answers through Platform or announces the login with LoginOk, and reads the
 * outcome from Calls, Prefs and Log.
 */
using Cafe.Core.Messaging;
using Cafe.Core.Utilities;
using Cafe.Engine.Hosting;
using Cafe.Engine.Scene;
using Cafe.Rules.Codes;
using Cafe.Server.Authentication;
using Cafe.Server.Login;
using Cafe.Server.Tests.Support;
using Cafe.Server.Users;
using Cafe.Template.Boot;
using Microsoft.Extensions.Time.Testing;

namespace Cafe.Template.Tests.Boot;

/// <summary>The sign-in task on a headless scene, with a platform sign-in that answers when and how a test says.</summary>
public sealed class AuthenticateFixture : IDisposable
{
    /// <summary>
    /// The body can use Log, Store, Proof and User because property initialisers run before it. The
    /// clock is a fake, so time limits pass when a test runs the host and not in real time.
    /// </summary>
    public AuthenticateFixture(bool canProve = true)
    {
        Host = new HeadlessHost(Log, new FakeTimeProvider(new DateTimeOffset(2026, 3, 5, 10, 0, 0, TimeSpan.Zero)));
        Prefs = new DevicePrefsX(Store, Log);
        Bus = new MessageBus(Log);
        Proof.CanProveUserId = canProve;
        User.id_user = "player-7";
    }

    public RecordingLog Log { get; } = new();

    public HeadlessHost Host { get; }

    public MemoryKeyValueStore Store { get; } = new();

    public DevicePrefsX Prefs { get; }

    public MessageBus Bus { get; }

    public SignIn Platform { get; } = new();

    public LinkCalls Calls { get; } = new();

    public FakeProof Proof { get; } = new();

    public UserModel User { get; } = new();

    /// <summary>
    /// Prepare the fakes before this call: with an immediate answer the whole sign-in is over by
    /// the time it returns.
    /// </summary>
    public TaskAuthenticate Start()
    {
        // The scene is reused because a test may call Start twice on one host, which gives two
        // tasks sharing the same prefs and fakes.
        var scene = Host.Scenes.GetScene("Boot") ?? Host.Scenes.CreateScene("Boot");
        var task = new TaskAuthenticate
        {
            authenticateSystem = Platform,
            userModel = User,
            linkCalls = Calls,
            messageBus = Bus,
            devicePrefs = Prefs,
            idProof = Proof,
            Log = Log,
        };
        scene.CreateObject("Authenticate").AddComponent(task);
        task.WaitDependencies();
        return task;
    }

    public void LoginOk() => Bus.Notify(new LoginOkEvent());

    public void Dispose() => Host.Dispose();

    public sealed class SignIn : IAuthenticationSystem
    {
        private Action<string>? _onSuccess;
        private Action<string>? _onError;

        /// <summary>Null: the answer waits for <see cref="Answer"/>.</summary>
        public bool? AnswersAtOnce { get; set; } = true;

        public int Attempts { get; private set; }

        public string SocialNetworkName => "LocalPlay";

        public bool IsAuthenticated { get; set; }

        public void Authenticate(Action<string>? onSuccess, Action<string>? onError)
        {
            // Both callbacks are stored before answering because Answer reads them from the
            // fields.
            Attempts++;
            _onSuccess = onSuccess;
            _onError = onError;
            if (AnswersAtOnce is { } ok)
            {
                Answer(ok);
            }
        }

        public void Answer(bool ok)
        {
            // The state changes before the callback runs, so a handler that calls GetUserId gets
            // "platform-1" after a success and null after a failure.
            IsAuthenticated = ok;
            if (ok)
            {
                _onSuccess?.Invoke("platform-1");
            }
            else
            {
                _onError?.Invoke("CANCELED");
            }
        }

        public string? GetUserId() => IsAuthenticated ? "platform-1" : null;

        public void SignOff() => IsAuthenticated = false;
    }

    public sealed class LinkCalls : IAccountLinkCalls
    {
        public int CheckLinkAnswer { get; set; } = ErrorCodes.SocialNetworkLinkDoesNotExist;

        public List<string> Checks { get; } = [];

        public List<(string IdUser, string PlatformId, string Network)> Updates { get; } = [];

        public void CheckLink(string platformUserId, Action<int> onFailure)
        {
            Checks.Add(platformUserId);
            // Runs inside the call, so an UpdateLink made in response is recorded before CheckLink
            // returns.
            onFailure(CheckLinkAnswer);
        }

        public void UpdateLink(string idUser, string platformUserId, string socialNetwork) => Updates.Add((idUser, platformUserId, socialNetwork));
    }

    public sealed class FakeProof : IPlatformIdProof
    {
        public bool CanProveUserId { get; set; }
    }
}
