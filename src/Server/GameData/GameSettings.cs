namespace Cafe.Server.GameData;

/// <summary>Game-wide settings; the application version travels with every server call as "version".</summary>
public sealed class GameSettings
{
    public string APP_NAME { get; set; } = "Game template";

    public float APP_VERSION { get; set; } = 0.1f;

    public string URL_APPSTORE { get; set; } = string.Empty;

    public string URL_GOOGLE_PLAY { get; set; } = string.Empty;

    public string GOOGLE_SENDER_ID { get; set; } = string.Empty;

    public bool DISABLE_LOGS { get; set; }

    public bool TUTORIAL_DISABLED { get; set; }

    public bool DISABLE_REBUILD_WAREHOUSES_IN_QUESTS { get; set; }

    public int CLANS_CACHE_EXPIRATION_TIME { get; set; } = 60;

    /// <summary>RGBA, 8 bits a channel; opaque black.</summary>
    public uint NOTIFICATION_ICON_BACKGROUND_COLOR { get; set; } = 0x000000FF;
}
