/*
 * Gives outcomes fixed integers, grouped by feature in blocks of a hundred: 1705 / 100 = 17, the
 * clan block. General codes stay below 100, and a few blocks hold two features. The values are
 * compile-time constants, copied into each assembly that uses them, so after a value changes the
 * users must be rebuilt together or they will disagree about its meaning.
 */
namespace Cafe.Rules.Codes;

/// <summary>The result codes shared by the client, the game server and the rules engine; the names are part of the protocol.</summary>
public static class ErrorCodes
{
    // General
    public const int None = 99;
    /// <summary>
    /// The one negative code, so a test for less than zero finds nothing else.
    /// </summary>
    public const int NotImplemented = -1;
    /// <summary>
    /// Zero is also the default of an int, so a result that was never set reads as a fatal error
    /// and not as success.
    /// </summary>
    public const int ResultFatalError = 0;
    /// <summary>
    /// Success is 1. Compare with this constant and do not test for non-zero, which would also
    /// accept ResultCallError (2).
    /// </summary>
    public const int ResultOK = 1;
    public const int ResultCallError = 2;
    public const int UnexpectedException = 3;
    public const int ConnectionError = 4;
    public const int ErrorDownloadingGameData = 5;
    public const int UserBanned = 6;
    public const int ProxyError = 7;
    public const int BadSign = 10;
    public const int BadParameters = 11;
    public const int ClientVersionRequireUpdate = 12;
    public const int ServerUnderMaintenance = 13;

    // Session
    public const int ResultSessionNotFound = 100;
    public const int ResultSessionAnotherDevice = 101;

    // Buildings
    public const int BuildingsNone = 200;
    /// <summary>
    /// Shortages have a code per feature, among them 201, 353, 601, 704, 802, 1402, 1704 and 1801,
    /// so a handler for all of them must list each one.
    /// </summary>
    public const int BuildingsNoResources = 201;
    public const int BuildingsInvalidOperation = 202;
    public const int BuildingsInvalidDefinition = 203;
    public const int BuildingsMainBuildingMissing = 204;
    public const int BuildingsInvalidMainBuildingLevel = 205;
    public const int BuildingsMaxQuantityReached = 206;
    public const int BuildingsMaxLevelReached = 207;
    /// <summary>
    /// Some endings recur across blocks: 11 for a template id (211, 311, 511, 611, 1811, 2011), 13
    /// for an instance id and 50 for a time. Other blocks do not follow this, so use the names and
    /// do not compute a code.
    /// </summary>
    public const int BuildingsInvalidTemplateId = 211;
    public const int BuildingsNoProduction = 212;
    public const int BuildingsInvalidInstanceId = 213;
    public const int BuildingsInvalidId = 214;
    /// <summary>
    /// This name and the next start with Building, not Buildings, so a search for the longer prefix
    /// misses them.
    /// </summary>
    public const int BuildingUsedId = 215;
    public const int BuildingStateInvalid = 216;
    public const int BuildingsWorkerNotAvailable = 217;
    public const int BuildingsMaxWorkersUsed = 218;
    public const int BuildingsInvalidTime = 250;

    // Items and skills
    public const int ItemsNone = 300;
    public const int ItemsNotStackable = 301;
    public const int ItemsInvalidOperation = 302;
    public const int ItemsNoQuantity = 304;
    public const int ItemsUnknownError = 310;
    public const int ItemsInvalidTemplateId = 311;
    public const int ItemsInvalidInstanceId = 313;
    public const int ItemsInvalidTime = 350;
    /// <summary>
    /// Crafting has two shortage codes: 351 for items and 353 for resources.
    /// </summary>
    public const int ItemsCraftingInsufficientItems = 351;
    public const int ItemsSourceItemNotFound = 352;
    public const int ItemsCraftingNotEnoughResources = 353;
    public const int ItemsNotUpgradable = 354;
    /// <summary>
    /// Skills sit inside the items block, from 355 to 358, so a range test for 300 to 399 catches
    /// both features.
    /// </summary>
    public const int SkillsNone = 355;
    public const int SkillsNotUpgradable = 356;
    public const int SkillsSourceItemNotFound = 357;
    public const int SkillResourceNoQuantity = 358;

    // User loading
    public const int UnableToLoadUser = 400;

    /// <summary>A save copy older than the one the server keeps: the server keeps its own, the client keeps its file.</summary>
    public const int SaveDataOutdated = 401;

    // Inventory
    public const int InventoryNone = 500;
    public const int InventoryInvalidItem = 501;
    public const int InventoryFull = 507;
    public const int InventoryInvalidTemplateId = 511;
    public const int InventoryInvalidSlot = 512;
    public const int InventoryInvalidInstanceId = 513;
    public const int InventoryInvalidTime = 550;

    // Characters
    public const int CharacterNone = 600;
    public const int CharacterNoResources = 601;
    public const int CharacterNoFragments = 602;
    public const int CharacterInvalidDefinition = 603;
    public const int CharacterMaxLevelNeeded = 605;
    public const int CharacterMaxRarityReached = 607;
    public const int CharacterUnknownError = 610;
    public const int CharacterInvalidTemplateId = 611;
    public const int CharacterInvalidInstanceId = 613;
    public const int CharacterInvalidTime = 650;

    // Gacha and spins
    public const int GachaNotFound = 700;
    /// <summary>
    /// Gachas use 700 and 701, and spins use 702 to 706 of the same block.
    /// </summary>
    public const int GachaConfigurationNotFound = 701;
    public const int SpinsConfigurationNotFound = 702;
    public const int SpinNotFound = 703;
    public const int SpinNotEnoughResources = 704;
    public const int SpinNotActive = 705;
    public const int SpinInvalidDate = 706;

    // Purchases
    public const int InAppNotFound = 800;
    /// <summary>
    /// InApp and InGame codes alternate here: 800 and 803 against 801 and 802. No range separates
    /// them.
    /// </summary>
    public const int InGameNotFound = 801;
    public const int InGameInsufficientResources = 802;
    public const int InAppInvalidReceipt = 803;

    // User profile
    public const int UsedOrInvalidNick = 900;
    public const int UserAlreadyHasNick = 901;
    public const int UserUnknownResource = 902;
    public const int UserResourcePremiumNotFound = 903;
    public const int UserFillWarehouseInsufficientPremium = 904;
    public const int UserFillAlreadyMax = 905;

    // Player creation
    public const int ResultBIErrorCreatePlayerError = 1000;

    // Quests
    public const int QuestsNotFound = 1100;
    public const int QuestsNotComplete = 1101;
    public const int QuestsUnableToClaimUnknown = 1102;
    public const int QuestsAlreadyClaimed = 1103;

    // Inbox
    public const int InBoxOk = 1200;
    /// <summary>
    /// InBoxOk, at 1200, is a second Ok value beside ResultOK (1); a test against ResultOK alone
    /// does not match it.
    /// </summary>
    public const int InBoxMessageNotFound = 1201;
    public const int InBoxMessageHasNoRewards = 1202;

    // Sales
    public const int SaleTierNotFound = 1301;
    /// <summary>
    /// Sales begin at 1301 and incremental sales at 1401, so neither block has a code ending in 00.
    /// </summary>
    public const int SaleNotFound = 1302;
    public const int SaleIndexInvalid = 1303;

    // Incremental sales
    public const int IncrementalSaleNotFound = 1401;
    public const int IncrementalSaleNotEnoughtResources = 1402;
    public const int IncrementalSalePurchaseLimitReached = 1403;

    // Friends
    public const int FriendsInvalidUser = 1500;
    /// <summary>
    /// The first number of a block has no common meaning: 1500 is a failure, 1600 and 1700 are None
    /// values, and 1200 is an Ok. Three codes here concern a friend limit: 1501, 1505 and 1507.
    /// </summary>
    public const int FriendsMaxFriendsReached = 1501;
    public const int FriendsUserAlreadyFriend = 1502;
    public const int FriendsUserAlreadyPending = 1503;
    public const int FriendsUserNotPending = 1504;
    public const int FriendsOtherMaxFriendsReached = 1505;
    public const int FriendsNotFriends = 1506;
    public const int FriendsTodayMaxFriendsReached = 1507;

    // Combat log
    public const int CombatLogNone = 1600;
    public const int CombatLogInvalidRevengeId = 1601;
    public const int CombatLogCombatCannotBeAvenged = 1602;
    public const int CombatLogRevengeInvalidOpponent = 1603;

    // Clans
    public const int ClanNone = 1700;
    /// <summary>
    /// Codes 1701 to 1704 belong to creating a clan; the later ones are not tied to creation by
    /// name.
    /// </summary>
    public const int ClanCreateInvalidName = 1701;
    public const int ClanCreateNameAlreadyUsed = 1702;
    public const int ClanCreateNotEnoughLevel = 1703;
    public const int ClanCreateNotEnoughResources = 1704;
    public const int ClanUserAlreadyBelongsToAClan = 1705;
    public const int ClanUserMustWaitAfterJoinOrBeExpelled = 1706;
    public const int ClanNotInClan = 1707;
    public const int ClanNotEnoughtPermissions = 1708;
    public const int ClanDoesNotExists = 1709;
    public const int ClanJoinMemberLimitReached = 1710;

    // Chests
    public const int ChestsNone = 1800;
    public const int ChestsNotEnoughResources = 1801;
    public const int ChestsInvalidTemplateId = 1811;
    public const int ChestsInvalidInstanceId = 1813;
    /// <summary>
    /// Ends in 16 like BuildingStateInvalid (216).
    /// </summary>
    public const int ChestsInvalidState = 1816;
    public const int ChestsInvalidTime = 1850;

    // Social-network link
    public const int SocialNetworkLinkNone = 1900;
    public const int SocialNetworkLinkAlreadyExists = 1901;
    public const int SocialNetworkLinkDoesNotExist = 1902;

    // Skins
    public const int SkinNone = 2000;
    /// <summary>
    /// Ends in 02 like the invalid operation codes of buildings (202) and items (302); 2001 is not
    /// assigned here.
    /// </summary>
    public const int SkinInvalidOperation = 2002;
    public const int SkinInvalidTemplateId = 2011;
    public const int SkinInvalidTime = 2050;

    // Flash sales
    public const int FlashSalesNone = 2100;
    /// <summary>
    /// Both id codes of this block, 2101 and 2102, stay outside the 11 and 13 endings used
    /// elsewhere.
    /// </summary>
    public const int FlashSalesInvalidId = 2101;
    public const int FlashSalesInvalidStaticId = 2102;

    // Campaigns
    public const int VantrelInvalidCampaignId = 2201;
}
