/*
 * Tests the start-up tasks one by one inside a headless host. Add gives a task its log and
 * attaches it to an object in the test scene, and calling WaitDependencies then starts it, as none
 * of these tasks is given anything to wait for. Some tasks complete inside that call, while others
 * need the host to be stepped or a service to call back. Outcomes are read from IsCompleted, the
 * recorded log and small recording services. Most of the tests guard one rule: a task that fails
 * still completes, so the boot is not left hanging.
 */
using System.Globalization;
using Cafe.Core.Boot;
using Cafe.Core.Localization;
using Cafe.Core.Tasks;
using Cafe.Engine.Hosting;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Modules.CoreTasks;
using Cafe.Server.Users;
using Microsoft.Extensions.Time.Testing;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Modules.Tests.CoreTasks;

public sealed class CoreTaskTests : IDisposable
{
    private readonly FakeTimeProvider _clock = new();
    private readonly RecordingLog _log = new();
    private readonly HeadlessHost _host;
    private readonly LoadedScene _scene;

    public CoreTaskTests()
    {
        // Each host step is 0.1 s and moves the fake clock by the same amount, so the tests pass
        // seconds of game time without real waiting.
        _host = new HeadlessHost(_log, _clock, 0.1, step => _clock.Advance(step));
        _scene = _host.World.AddScene("Boot");
    }

    public void Dispose() => _host.Dispose();

    private T Add<T>(T task)
        where T : Task
    {
        // The log is set before the task is attached, so it is available from the moment the
        // component joins the scene.
        task.Log = _log;
        _scene.CreateObject(typeof(T).Name).AddComponent(task);
        return task;
    }

    [Fact]
    public void A_wait_counts_game_time_so_a_slowed_game_waits_longer_and_a_stopped_one_for_ever()
    {
        var wait = Add(new TaskWait { secondsToWait = 2f });
        _host.Loop.TimeScale = 0.5f;

        wait.WaitDependencies();
        // At half speed, 3.5 s counts as 1.75 s of game time, short of 2; one more second brings
        // it to 2.25.
        _host.RunFor(3.5);
        Assert.False(wait.IsCompleted);

        _host.RunFor(1);
        Assert.True(wait.IsCompleted);

        var stopped = Add(new TaskWait { secondsToWait = 0.5f });
        _host.Loop.TimeScale = 0f;
        stopped.WaitDependencies();
        // With the scale at 0, five seconds add nothing even to a half-second wait.
        _host.RunFor(5);
        Assert.False(stopped.IsCompleted);
    }

    [Fact]
    public void Entering_a_scene_that_is_not_in_the_settings_logs_and_completes()
    {
        var kernel = _scene.CreateObject("Kernel").AddComponent<Kernel>();
        var enter = Add(new TaskEnterScene { sceneName = "Nowhere", kernel = kernel });

        enter.WaitDependencies();

        // Completion is checked with no frame stepped: the failed lookup must finish the task at
        // once, or tasks waiting on it would never start.
        Assert.True(enter.IsCompleted);
        Assert.Contains(_log.Entries, entry => entry.Level == LogLevel.Error && entry.Message.Contains("Nowhere", StringComparison.Ordinal));
    }

    [Fact]
    public void Unloading_a_scene_that_is_not_loaded_completes_at_once_and_a_loaded_one_is_unloaded()
    {
        var absent = Add(new TaskUnloadScene { sceneName = "City 2", Scenes = _host.Scenes });
        absent.WaitDependencies();
        // Nothing has been stepped, so the absent scene is handled inside WaitDependencies; the
        // loaded one below is given three frames to unload.
        Assert.True(absent.IsCompleted);

        _host.World.AddScene("City 1");
        var unload = Add(new TaskUnloadScene { sceneName = "City 1", Scenes = _host.Scenes });
        unload.WaitDependencies();
        _host.Step(3);

        Assert.True(unload.IsCompleted);
        Assert.Null(_host.Scenes.GetScene("City 1"));
    }

    /// <summary>
    /// Region does not matter for the supported languages: de-CH gives DE and es-MX gives ES.
    /// Catalan and Basque map to Spanish, but Galician falls back to English like the unsupported
    /// languages. The last three rows pair a forced language with the debug flag: FR wins over
    /// en-US in a debug build and is ignored otherwise.
    /// </summary>
    [Theory]
    [InlineData("en-GB", LANGUAGE_CODE.DISABLED, false, LANGUAGE_CODE.EN)]
    [InlineData("tr-TR", LANGUAGE_CODE.DISABLED, false, LANGUAGE_CODE.EN)]
    [InlineData("de-DE", LANGUAGE_CODE.DISABLED, false, LANGUAGE_CODE.DE)]
    [InlineData("de-CH", LANGUAGE_CODE.DISABLED, false, LANGUAGE_CODE.DE)]
    [InlineData("fr-CA", LANGUAGE_CODE.DISABLED, false, LANGUAGE_CODE.FR)]
    [InlineData("es-MX", LANGUAGE_CODE.DISABLED, false, LANGUAGE_CODE.ES)]
    [InlineData("ca-ES", LANGUAGE_CODE.DISABLED, false, LANGUAGE_CODE.ES)]
    [InlineData("eu-ES", LANGUAGE_CODE.DISABLED, false, LANGUAGE_CODE.ES)]
    [InlineData("gl-ES", LANGUAGE_CODE.DISABLED, false, LANGUAGE_CODE.EN)]
    [InlineData("it-IT", LANGUAGE_CODE.DISABLED, false, LANGUAGE_CODE.EN)]
    [InlineData("pt-BR", LANGUAGE_CODE.DISABLED, false, LANGUAGE_CODE.EN)]
    [InlineData("zh-TW", LANGUAGE_CODE.DISABLED, false, LANGUAGE_CODE.EN)]
    [InlineData("", LANGUAGE_CODE.DISABLED, false, LANGUAGE_CODE.EN)]
    [InlineData("en-US", LANGUAGE_CODE.FR, true, LANGUAGE_CODE.FR)]
    [InlineData("es-ES", LANGUAGE_CODE.DE, true, LANGUAGE_CODE.DE)]
    [InlineData("en-US", LANGUAGE_CODE.FR, false, LANGUAGE_CODE.EN)]
    public void The_required_language_is_the_forced_one_in_a_debug_build_else_the_devices(string culture, LANGUAGE_CODE forced, bool debug, LANGUAGE_CODE expected)
    {
        // The task is not attached to a scene, since RequiredLanguage works from the settings,
        // flag and culture given here.
        var task = new TaskInitLocale
        {
            kernelSettings = new KernelSettings { forcedLanguage = forced },
            isDebugBuild = debug,
            DeviceCulture = CultureInfo.GetCultureInfo(culture),
        };

        Assert.Equal(expected, task.RequiredLanguage());
    }

    [Fact]
    public void The_locale_task_runs_once_always_completes_and_leaves_the_culture_alone()
    {
        var culture = CultureInfo.CurrentCulture;
        // The selection accepts only English while the device asks for German, so loading is
        // refused and the failure path runs.
        var languages = new RecordingLanguageSelection(accepts: LANGUAGE_CODE.EN);
        var task = Add(new TaskInitLocale { Languages = languages, DeviceCulture = CultureInfo.GetCultureInfo("de-DE") });

        task.WaitDependencies();

        Assert.True(task.IsCompleted);
        // A single entry shows that the task does not try another language after the refusal.
        Assert.Equal([LANGUAGE_CODE.DE], languages.Asked);
        Assert.Equal(1, _log.CountExactly(LogLevel.Error, "Local localization loading failed"));
        Assert.Same(culture, CultureInfo.CurrentCulture);
    }

    [Fact]
    public void Without_a_culture_given_the_locale_task_reads_the_current_ui_culture()
    {
        var ui = CultureInfo.CurrentUICulture;
        var languages = new RecordingLanguageSelection(accepts: LANGUAGE_CODE.FR);
        // The UI culture is ambient state that other code on this thread would see, so it is put
        // back in the finally block even when an assertion fails.
        try
        {
            CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo("fr-BE");
            var task = Add(new TaskInitLocale { Languages = languages });

            task.WaitDependencies();

            Assert.True(task.IsCompleted);
        }
        finally
        {
            CultureInfo.CurrentUICulture = ui;
        }

        // fr-BE is reduced to FR, which this selection accepts, so no error is logged.
        Assert.Equal([LANGUAGE_CODE.FR], languages.Asked);
        Assert.Equal(0, _log.CountExactly(LogLevel.Error, "Local localization loading failed"));
    }

    [Fact]
    public void The_crash_report_service_learns_the_players_id()
    {
        var reports = new RecordingCrashReports();
        var task = Add(new TaskSetCrashReportUserID { userModel = new UserModel { id_user = "p-7" }, CrashReports = reports });

        task.WaitDependencies();

        Assert.Equal("p-7", reports.UserId);
        Assert.True(task.IsCompleted);
    }

    /// <summary>
    /// With an error the task completes at once and no form appears. With null the form is shown
    /// and the task waits for its dismissal.
    /// </summary>
    [Theory]
    [InlineData("offline", false)]
    [InlineData(null, true)]
    public void The_consent_task_completes_on_an_error_or_once_the_form_is_dismissed(string? error, bool formShown)
    {
        var consent = new ScriptedConsent(error);
        var task = Add(new TaskConsentForm { Consent = consent });

        task.WaitDependencies();
        Assert.Equal(error != null, task.IsCompleted);
        Assert.Equal(formShown, consent.FormShown);

        // In the error row no callback was stored, so this call does nothing and the task simply
        // stays complete.
        consent.Dismiss();
        Assert.True(task.IsCompleted);
    }

    [Fact]
    public void The_restart_and_inactivity_tasks_reach_the_manager()
    {
        var manager = _scene.CreateObject("Restart").AddComponent<RestartManager>();
        var restarts = _scene.CreateObject("Set").AddComponent<CountingTaskManager>();
        // The counting manager takes the place of the real restart tasks, so a restart is only
        // counted.
        manager.restartTasks = restarts;

        // The order matters: enabling first clears the flag, so finding it set after the restart
        // shows that the restart set it.
        Add(new TaskEnableInactivityCheck { restartManager = manager }).WaitDependencies();
        Assert.False(manager.isInactivityCheckDisabled);

        Add(new TaskRestart { restartManager = manager }).WaitDependencies();
        Assert.Equal(1, restarts.Starts);
        Assert.True(manager.isInactivityCheckDisabled);
    }

    private sealed class RecordingCrashReports : ICrashReportService
    {
        public string? UserId { get; private set; }

        public void SetUserId(string userId) => UserId = userId;
    }

    /// <summary>
    /// Answers the update request immediately with the scripted error, but holds the form's
    /// callback until Dismiss, so a test can look at the task while the form is open.
    /// </summary>
    private sealed class ScriptedConsent(string? updateError) : IConsentService
    {
        private Action<string?>? _onDismissed;

        public bool FormShown { get; private set; }

        public void RequestConsentInfoUpdate(bool tagForUnderAgeOfConsent, Action<string?> onDone) => onDone(updateError);

        public void LoadAndShowConsentFormIfRequired(Action<string?> onDismissed)
        {
            FormShown = true;
            _onDismissed = onDismissed;
        }

        /// <summary>
        /// Passes null, meaning the form closed without an error, and does nothing if no form was
        /// shown.
        /// </summary>
        public void Dismiss() => _onDismissed?.Invoke(null);
    }
}
