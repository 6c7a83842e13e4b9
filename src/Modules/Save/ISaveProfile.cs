namespace Cafe.Modules.Save;

/// <summary>What the save needs of the user profile from the login reply.</summary>
public interface ISaveProfile
{
    /// <summary>Server time of the newest copy on the server; 0 when the server holds none.</summary>
    long DataSaveTime { get; }

    string UserId { get; }
}
