using Cafe.Domains.LiveOps.Review;
using Cafe.UI.Screens.Quests;

namespace Cafe.UI.Composition;

/// <summary>What the progression screens (quests, record, rewards, events, welcome back, settings) read and call.</summary>
public sealed record ProgressionScreensServices(QuestsScreenServices Quests, Func<IReviewSystem?> Review)
{
    public Models.RotatingEvents.IRotatingEventsScreenUIModelService? RotatingEvents { get; init; }

    public Models.RotatingEvents.RotatingEventsClaimRewardsUIService? RotatingEventClaims { get; init; }

    public Services.IUIVideosService? Videos { get; init; }

    public Modules.Audio.IMusicService? Music { get; init; }

    public Modules.Audio.ISoundService? Sound { get; init; }

    public Func<string> UserId { get; init; } = () => string.Empty;

    public string Version { get; init; } = string.Empty;
}
