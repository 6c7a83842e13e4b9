/*
 * Plays the platform's part on the local machine and runs each callback before the method returns.
 * Achievements are kept as one JSON dictionary under a single store key; a change reads it whole,
 * replaces one entry and writes it all back. The signed-in state lives only in memory, so each run
 * starts signed out, and the saved sign-in flag is read here but not written.
 */
using Cafe.Engine.Storage;
using Newtonsoft.Json;

namespace Cafe.Server.Authentication;

/// <summary>
/// The desktop's stand-in for the platform's game services: a local player who signs in (silently once the
/// player has signed in before, else through the "screen", which accepts), and achievements kept in the device store.
/// </summary>
public sealed class LocalGameServices : IPlatformGameServices
{
    private const string AchievementsKey = "local_game_services_achievements";

    private readonly EditorAuthenticationSettings _settings;
    private readonly IKeyValueStore _store;

    public LocalGameServices(EditorAuthenticationSettings settings, IKeyValueStore store)
    {
        _settings = settings;
        _store = store;
    }

    public string DisplayName => "Local Game Services";

    public bool IsSignedIn { get; private set; }

    public string UserId => _settings.forcedEditorSocialUserId;

    /// <summary>What the sign-in screen answers; the desktop's local player accepts.</summary>
    public bool AcceptsInteractiveSignIn { get; set; } = true;

    public void SignIn(bool interactive, Action<bool, string> onDone)
    {
        // A silent sign-in needs the stored flag to be exactly 1; an interactive one ignores the
        // flag.
        var ok = interactive ? AcceptsInteractiveSignIn : _store.GetInt(AuthenticationKeys.HasBeenAuthenticated) == 1;
        // Set before the callback, which may read IsSignedIn straight away.
        IsSignedIn = ok;
        onDone(ok, ok ? string.Empty : interactive ? "CANCELED" : "SIGN_IN_REQUIRED");
    }

    public void LoadAchievements(Action<IReadOnlyList<PlatformAchievement>> onLoaded) => onLoaded(Read().Values.ToList());

    public void ReportProgress(string nativeId, double percentage, Action<bool> onDone)
    {
        var all = Read();
        var current = all.GetValueOrDefault(nativeId)?.PercentCompleted ?? 0;
        // Progress does not fall: with 60 stored, a report of 40 keeps 60, and a report of 120 is
        // stored as 100 and completes the achievement.
        var value = Math.Clamp(Math.Max(current, percentage), 0, 100);
        all[nativeId] = new PlatformAchievement(nativeId, value >= 100, value);
        Write(all);
        onDone(true);
    }

    public void IncrementSteps(string nativeId, int steps, Action<bool> onDone)
    {
        var all = Read();
        // Steps count as percentage points here: 95 plus 10 is capped at 100 and completes the
        // achievement. A missing entry starts from 0.
        var value = Math.Clamp((all.GetValueOrDefault(nativeId)?.PercentCompleted ?? 0) + steps, 0, 100);
        all[nativeId] = new PlatformAchievement(nativeId, value >= 100, value);
        Write(all);
        onDone(true);
    }

    /// <summary>
    /// Absent text, malformed JSON and a JSON null all give an empty dictionary, so callers need no
    /// null check; the next Write then replaces the stored text.
    /// </summary>
    private Dictionary<string, PlatformAchievement> Read()
    {
        var text = _store.GetString(AchievementsKey, string.Empty);
        if (text.Length == 0)
        {
            return new Dictionary<string, PlatformAchievement>();
        }

        try
        {
            return JsonConvert.DeserializeObject<Dictionary<string, PlatformAchievement>>(text) ?? new Dictionary<string, PlatformAchievement>();
        }
        catch (JsonException)
        {
            return new Dictionary<string, PlatformAchievement>();
        }
    }

    private void Write(Dictionary<string, PlatformAchievement> all) => _store.SetString(AchievementsKey, JsonConvert.SerializeObject(all));
}
