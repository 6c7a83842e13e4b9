using Cafe.UI.Ports;
using Cafe.UI.Screens.Quests;

namespace Cafe.UI.Composition;

/// <summary>What the progression screens (quests, record, rewards, events, welcome back, settings) read and call.</summary>
public sealed record ProgressionScreensServices(QuestsScreenServices Quests, Func<IUIReviewService?> Review)
{
    public Models.RotatingEvents.IRotatingEventsScreenUIModelService? RotatingEvents { get; init; }

    public Models.RotatingEvents.RotatingEventsClaimRewardsUIService? RotatingEventClaims { get; init; }

    /// <summary>The shop's side of the event pass; without it the pass is shown but cannot be bought.</summary>
    public Models.RotatingEvents.EventPassServices? EventPass { get; init; }

    public Services.IUIVideosService? Videos { get; init; }

    public Modules.Audio.IMusicService? Music { get; init; }

    public Modules.Audio.ISoundService? Sound { get; init; }

    /// <summary>The sign-in, account link, restore and the player's id, for the settings.</summary>
    public Screens.Settings.SettingsAccountServices Account { get; init; } = new();

    public required Engine.Logging.ILog Log { get; init; }

    public string Version { get; init; } = string.Empty;
}
