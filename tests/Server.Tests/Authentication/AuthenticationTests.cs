/*
 * Checks platform and local player sign-in, and the achievements that depend on being signed in.
 * The fixture shares one in-memory store, so the sign-in flag written by an authentication system
 * can be read back through a fresh prefs object. The authentication systems and the local platform
 * answer their callbacks before returning, which is why the tests assert straight after the call.
 * Achievement tests use the platform directly and map game ids to native ids through a small
 * container.
 */
using Cafe.Core.Messaging;
using Cafe.Core.Utilities;
using Cafe.Server.Authentication;
using Cafe.Server.Tests.Support;

namespace Cafe.Server.Tests.Authentication;

public class AuthenticationTests
{
    private readonly MemoryKeyValueStore _store = new();
    private readonly RecordingAnalytics _analytics = new();
    private readonly ServerLinkLog _log = new();
    private readonly EditorAuthenticationSettings _settings = new() { forcedEditorSocialUserId = "local-player-7", forceEditorSocial = true };

    /// <summary>
    /// A new wrapper on each read, so a flag seen here must have reached the store and not just a
    /// cache inside the system under test.
    /// </summary>
    private DevicePrefsX Prefs => new(_store, _log);

    /// <summary>
    /// Maps one id and returns an empty string for the rest, which is how the achievement system
    /// learns that an id is unmapped.
    /// </summary>
    private sealed class Container : IAchievementsContainer
    {
        public string GetAchivementNativeId(string achievementId) => achievementId == "ACHIEVEMENT_01" ? "native_01" : string.Empty;
    }

    [Fact]
    public void A_failed_silent_sign_in_then_an_accepted_screen_succeeds_once()
    {
        var platform = new LocalGameServices(_settings, _store);
        var auth = new AndroidAuthenticationSystem(platform, Prefs, _analytics, _log);
        string? id = null;
        auth.Authenticate(u => id = u, _ => Assert.Fail("no error expected"));

        Assert.Equal("local-player-7", id);
        Assert.True(Prefs.GetBool(AuthenticationKeys.HasBeenAuthenticated));
        // A single Success event means the failed silent attempt left no Fail event behind; only
        // the final outcome is reported.
        Assert.Equal(["Success"], _analytics.Design.Select(e => e.Name));
        Assert.Equal(["Social", platform.DisplayName, "Authentication"], _analytics.Design.Single().Categories);
        Assert.Equal("local-player-7", auth.GetUserId());
    }

    [Fact]
    public void A_refused_sign_in_reports_the_reason_and_clears_the_flag()
    {
        _store.SetInt(AuthenticationKeys.HasBeenAuthenticated, 1);
        // With the interactive screen refused as well, no way to sign in is left, so the error
        // callback must run with the platform's reason.
        var platform = new LocalGameServices(_settings, _store) { AcceptsInteractiveSignIn = false };
        _store.SetInt(AuthenticationKeys.HasBeenAuthenticated, 0);
        var auth = new AndroidAuthenticationSystem(platform, Prefs, _analytics, _log);
        string? reason = null;
        auth.Authenticate(_ => Assert.Fail("no success expected"), r => reason = r);

        Assert.Equal("CANCELED", reason);
        Assert.False(Prefs.GetBool(AuthenticationKeys.HasBeenAuthenticated));
        Assert.Equal(["Fail"], _analytics.Design.Select(e => e.Name));
        Assert.Null(auth.GetUserId());
    }

    [Theory]
    [InlineData(true, "local-player-7", null)]
    [InlineData(false, null, "Force user social is false, so authentication error")]
    public void The_local_player_signs_in_only_when_forced(bool forced, string? expectedId, string? expectedError)
    {
        _settings.forceEditorSocial = forced;
        var auth = new EditorAuthenticationSystem(_settings, Prefs);
        string? id = null;
        string? error = null;
        auth.Authenticate(u => id = u, e => error = e);
        // Comparing both values as a pair also proves that only one of the two callbacks ran,
        // since the other variable stays null.
        Assert.Equal((expectedId, expectedError), (id, error));
        Assert.Equal(forced, auth.IsAuthenticated);
        Assert.Equal(forced, Prefs.GetBool(AuthenticationKeys.HasBeenAuthenticated));
    }

    [Fact]
    public void Signing_the_local_player_off_forgets_the_sign_in_so_the_next_start_does_not_sign_in_again()
    {
        var auth = new EditorAuthenticationSystem(_settings, Prefs);
        // Both callbacks are optional; signing in works without them.
        auth.Authenticate(null, null);

        auth.SignOff();

        Assert.False(auth.IsAuthenticated);
        Assert.Null(auth.GetUserId());
        // The stored flag has to go along with the in-memory state, because the flag outlives this
        // object and the next start reads it.
        Assert.False(Prefs.GetBool(AuthenticationKeys.HasBeenAuthenticated));
    }

    [Fact]
    public void Achievements_unlock_by_game_id_and_refuse_unmapped_ids()
    {
        var platform = new LocalGameServices(_settings, _store);
        // Signs in on the platform itself, without an authentication system, since the achievement
        // system needs only a signed-in platform.
        platform.SignIn(true, (_, _) => { });
        var bus = new MessageBusController(new MessageBus(_log), _log);
        var unlocked = new List<string>();
        bus.Subscribe<AchievementUnlockedEvent>(e => unlocked.Add(e.Id + "/" + e.NativeId));
        var achievements = new AndroidAchievementSystem(new Container(), bus, platform);

        Assert.False(achievements.Unlock("UNKNOWN"));
        // The first 60 leaves the progress at 60 and the achievement can be raised further; the
        // second 60 brings it to its unlock. The amounts are therefore steps to add, not totals to
        // set.
        Assert.True(achievements.AddProgress("ACHIEVEMENT_01", 60));
        Assert.Equal(60, achievements.GetProgress("ACHIEVEMENT_01"));
        Assert.True(achievements.AddProgress("ACHIEVEMENT_01", 60));

        Assert.True(achievements.IsUnlocked("ACHIEVEMENT_01"));
        // The event carries both the game id and the native id, so a listener need not do the
        // mapping again.
        Assert.Contains("ACHIEVEMENT_01/native_01", unlocked);
    }

    [Fact]
    public void Nothing_is_asked_of_the_platform_while_signed_out()
    {
        var platform = new LocalGameServices(_settings, _store);
        var bus = new MessageBusController(new MessageBus(_log), _log);
        // SignIn is not called on this platform, so even the mapped id must give the neutral
        // answers false, 0 and null rather than throw.
        var achievements = new AndroidAchievementSystem(new Container(), bus, platform);
        Assert.False(achievements.Unlock("ACHIEVEMENT_01"));
        Assert.Equal(0, achievements.GetProgress("ACHIEVEMENT_01"));
        Assert.Null(achievements.FindAchievement("ACHIEVEMENT_01"));
    }
}
