namespace Cafe.Modules.Save;

/// <summary>How a local save file stands against the digests written beside the saves.</summary>
public enum SaveIntegrity
{
    /// <summary>Its bytes differ from every digest kept: damaged, or replaced by something this module did not write.</summary>
    Mismatch = 0,

    /// <summary>No digest was ever written for it (a file from before digests, or one placed by hand).</summary>
    NoDigest = 1,

    /// <summary>Its bytes are exactly those of a completed write.</summary>
    Verified = 2,
}
