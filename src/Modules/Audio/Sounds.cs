/*
 * Names the strings callers hand to ISoundService.PlaySound. SoundService compares them ordinally
 * with its configured clips, so a value must equal an entry there letter for letter, or the call
 * logs an error and plays nothing. As constants, the values are compiled into the assemblies that
 * use them, which need a rebuild after a change.
 */
namespace Cafe.Modules.Audio;

/// <summary>The shared names of sound effects; several share one clip.</summary>
public static class Sounds
{
    public const string PaginateLeft = "pagination_left";
    public const string PaginateRight = "pagination_right";
    public const string Click = "ui_button_click";
    public const string ClickPremium = "ui_button_click_premium";
    public const string ProductUnlocked = "product_discovered";
    /// <summary>
    /// Shares its clip with MoneyExplosion, as GemsUpdate does with MoneyUpdate.
    /// </summary>
    public const string GemsExplosion = "ui_win_resource";
    public const string GemsUpdate = "ui_count_resource";
    public const string MoneyExplosion = "ui_win_resource";
    public const string MoneyUpdate = "ui_count_resource";
    /// <summary>
    /// Opening plays the same clip as PaginateRight and closing the same as PaginateLeft.
    /// </summary>
    public const string OpenMenu = "pagination_right";
    public const string CloseMenu = "pagination_left";
    public const string Build = "construction_shop";
    /// <summary>
    /// The caller picks among these four; each needs its own entry in the clip list.
    /// </summary>
    public const string CollectMoney1 = "collect_truck_1";
    public const string CollectMoney2 = "collect_truck_2";
    public const string CollectMoney3 = "collect_truck_3";
    public const string CollectMoney4 = "collect_truck_4";
    public const string BusHorn = "bus_horn";
    public const string MarketingPaper = "marketing_paper";
    public const string MarketingRadio = "marketing_radio";
    public const string MarketingTV = "marketing_tv";
    public const string MarketingSocial = "marketing_social";
    public const string MarketingBikes = "marketing_bikes";
    public const string DialogAppear = "dialog_appear";
    public const string DialogDisappear = "dialog_disappear";
    public const string DialogMouthClosed = "voice_mouth_closed";
    public const string DialogMouthOpened = "voice_mouth_opened";
    public const string DialogSmile = "voice_smile";
    public const string DialogShy = "voice_shy";
    public const string DialogAngry = "voice_angry";
    public const string EvolutionStinger = "evolution_stinger";
}
