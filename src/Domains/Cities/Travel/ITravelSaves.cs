namespace Cafe.Domains.Cities.Travel;

/// <summary>The save as a travel uses it: written and awaited, and kept aside to be put back when the travel fails.</summary>
internal interface ITravelSaves
{
    /// <summary>False when the save was refused (locally or by the server).</summary>
    Task<bool> Save();

    /// <summary>The save file as it is now; null when there is none yet.</summary>
    byte[]? TakeSnapshot();

    /// <summary>Puts the file back as it was and reads it into the save service.</summary>
    void RestoreSnapshot(byte[]? snapshot);
}
