/*
 * Runs the login and store boot tasks as scene components against a fake web layer. A test creates
 * its task with AddTask, assigns the dependencies by hand, calls WaitDependencies and then steps
 * frames until the task completes or a fixed number has passed. Services resolved from the same
 * harness show what the task did, so the instances given to a task have to come from that harness
 * too. FailingStore replaces the native store where the start has to go wrong.
 */
using Cafe.Server.Login;
using Cafe.Server.Store;
using Cafe.Server.Tests.Support;

namespace Cafe.Server.Tests.Login;

/// <summary>The boot tasks of the server link as components of a scene in the headless host.</summary>
public sealed class BootTaskTests : IDisposable
{
    /// <summary>
    /// The player id u-2 in this reply is what the login test expects as LocalUserId, so the two
    /// have to change together.
    /// </summary>
    private const string Registration = "{\"result\":1,\"session\":\"s-2\",\"time_reference\":1700000000,\"user_secret\":\"k-2\","
        + "\"gameDataBundle\":{\"bundleName\":\"b\",\"crc\":\"d41d8cd98f00b204e9800998ecf8427e\"},\"player\":{\"id_user\":\"u-2\"}}";

    private readonly ServerLinkHarness _link = new(extra: b =>
    {
        LoginModules.Register(b);
        new Cafe.Server.Installers.DIInAppInstaller().Install(b);
    });

    public void Dispose() => _link.Dispose();

    /// <summary>
    /// Steps the host before returning, so the component lives through that step with only its Log
    /// set. The caller assigns the other dependencies afterwards and must then call
    /// WaitDependencies itself.
    /// </summary>
    private T AddTask<T>()
        where T : Cafe.Core.Tasks.Task, new()
    {
        var scene = _link.Host.Scenes.CreateScene("Boot " + typeof(T).Name);
        var task = scene.CreateObject(typeof(T).Name).AddComponent<T>();
        task.Log = _link.Log;
        _link.Step();
        return task;
    }

    [Fact]
    public void The_login_task_completes_once_the_game_data_is_in()
    {
        // The bundle is the empty text, whose sum the reply names; the file store serves it.
        _link.Fake.OnPost = (_, _) => FakeWebRequests.Ok(Registration);
        // Only addresses containing /files/ get an answer; other gets report no network, so no
        // other download can supply the game data.
        _link.Fake.OnGet = url => url.Contains("/files/", StringComparison.Ordinal) ? FakeWebRequests.Ok(string.Empty) : FakeWebRequests.NoNetwork();
        var task = AddTask<TaskLoginOrRegister>();
        task.loginFlow = _link.Resolve<LoginFlow>();
        task.WaitDependencies();
        _link.RunUntil(() => task.IsCompleted, maxFrames: 100);
        Assert.Equal("u-2", _link.Resolve<Cafe.Server.GameData.IGameStaticModel>().LocalUserId);
    }

    [Fact]
    public void The_login_task_waits_after_a_refused_login()
    {
        _link.Fake.OnPost = (_, _) => FakeWebRequests.Ok("{\"result\":2,\"errorCode\":13}");
        var task = AddTask<TaskLoginOrRegister>();
        task.loginFlow = _link.Resolve<LoginFlow>();
        task.WaitDependencies();
        // A refusal gives no completion to wait for, so the test runs a fixed number of frames and
        // then checks that the task is still open.
        _link.Step(30);
        Assert.False(task.IsCompleted);
    }

    [Fact]
    public void The_store_task_starts_the_layers_and_completes_kept_purchases()
    {
        // A purchase kept before the task starts, so that the start has something to deliver. The
        // single post to Buy/InApp and the empty store at the end show that it was sent once and
        // then removed.
        _link.Resolve<PendingGrantStore>().Add(new PendingGrant("gems_small", "cafe.gems.small", "{\"orderId\":\"o\",\"productId\":\"cafe.gems.small\"}", "", 1.99f, "$1.99", "USD"));
        _link.Fake.OnPost = (_, _) => FakeWebRequests.Ok("{\"result\":1}");
        var task = AddTask<TaskInitNativeInApps>();
        task.nativeInAppSystem = _link.Resolve<INativeInAppSystem>();
        task.inAppSystem = _link.Resolve<InAppSystem>();
        task.inGameSystem = _link.Resolve<IInGameSystem>();
        task.WaitDependencies();
        _link.RunUntil(() => task.IsCompleted, maxFrames: 10);
        // The completed task is not taken as proof that the kept purchase has been answered, so a
        // few more frames run before the results are read.
        _link.Step(3);

        Assert.Equal(PURCHASE_RESULT.SUCCESS, _link.Resolve<IInAppSystem>().LastPurchaseResult);
        Assert.Equal(PURCHASE_RESULT.SUCCESS, _link.Resolve<IInGameSystem>().LastPurchaseResult);
        Assert.Empty(_link.Resolve<PendingGrantStore>().All());
        Assert.EndsWith("Buy/InApp", Assert.Single(_link.Fake.Posts).Url);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_store_that_fails_to_start_is_logged_and_the_boot_goes_on(bool throwsAtOnce)
    {
        var task = AddTask<TaskInitNativeInApps>();
        task.nativeInAppSystem = new FailingStore(throwsAtOnce);
        task.inAppSystem = _link.Resolve<InAppSystem>();
        task.inGameSystem = _link.Resolve<IInGameSystem>();

        task.WaitDependencies();
        _link.RunUntil(() => task.IsCompleted, maxFrames: 10);

        // FailingStore itself reports ERROR, yet the layer above must end with SUCCESS: a native
        // store that cannot start does not hold back the rest.
        Assert.Equal(PURCHASE_RESULT.SUCCESS, _link.Resolve<IInAppSystem>().LastPurchaseResult);
        Assert.True(_link.Log.Contains("The store layer failed to start"));
    }

    /// <summary>
    /// Apart from the failing start it acts as a store without products: nothing loads, nothing is
    /// owned, and a purchase calls back with ERROR before Purchase returns.
    /// </summary>
    private sealed class FailingStore(bool throwsAtOnce) : INativeInAppSystem
    {
        public InAppSettings settings { get; } = new();

        public IReadOnlyDictionary<string, NativeInApp> nativeInApps { get; } = new Dictionary<string, NativeInApp>();

        public IReadOnlyDictionary<string, INativeSubscription> nativeSubcriptions { get; } = new Dictionary<string, INativeSubscription>();

        public bool areNativeInAppsLoaded => false;

        public PURCHASE_RESULT lastPurchaseResult => PURCHASE_RESULT.ERROR;

        public string receipt => string.Empty;

        public string signature => string.Empty;

        public string[] Skus => [];

        /// <summary>
        /// The method is not async, so with throwsAtOnce the exception leaves the call itself and
        /// no task exists. Otherwise the caller gets a faulted task and meets the error only when
        /// it awaits or inspects it. The boot task has to cope with both.
        /// </summary>
        public System.Threading.Tasks.Task Initialize() => throwsAtOnce
            ? throw new InvalidOperationException("the store service is missing")
            : System.Threading.Tasks.Task.FromException(new InvalidOperationException("the store refused to start"));

        public void RequestInAppsData()
        {
        }

        public void Purchase(string sku, OnPurchase callback) => callback(PURCHASE_RESULT.ERROR);

        public bool HasPurchased(string sku) => false;

        public void ConfirmPurchase(string sku)
        {
        }
    }
}
