using Cafe.Core.Localization;
using Cafe.Core.PrettyNumbers;
using Cafe.UI.Icons;
using Cafe.UI.Models.Quests;
using Cafe.UI.Ports;
using Cafe.UI.Services;

namespace Cafe.UI.Screens.Quests;

/// <summary>What the quests menu and its record popup read and call, handed to the cafe scene in one piece.</summary>
public sealed record QuestsScreenServices(
    IQuestsUIModelService Models,
    QuestsUIService Commands,
    IInfluencersUIService Influencers,
    ITravelUIService Travel,
    IPrettifierService Prettifier,
    IIconSprites Icons,
    ILocalizationService Texts,
    Func<IUINewsService?> News,
    IUIEventsListener Events,
    IUICurrencyService Currency);
