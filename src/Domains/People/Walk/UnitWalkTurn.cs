namespace Cafe.Domains.People.Walk;

/// <summary>
/// A slot's last two tangents on a curve, each with the version of the frame that wrote it. The job overwrites the
/// older of the two while the main thread reads the newer, so a frame of the job is published without a pass over
/// the slots it turned: the newest entry not past the published version is the slot's tangent. While a job runs,
/// the entry it is writing is either still the older one or already stamped past the published version; a reader
/// takes neither, so it never reads an entry half written.
/// </summary>
internal struct UnitWalkTurn
{
    public UnitWalkStamped First;
    public UnitWalkStamped Second;

    /// <summary>Writes the older entry (the first on a tie, which <see cref="Newest"/> never takes).</summary>
    public void Write(UnitWalkStamped stamped)
    {
        if (unchecked(First.Version - Second.Version) <= 0)
        {
            First = stamped;
        }
        else
        {
            Second = stamped;
        }
    }

    /// <summary>The newest entry not stamped past <paramref name="published"/>.</summary>
    public readonly UnitWalkStamped Newest(int published)
    {
        var first = First.Version;
        var second = Second.Version;
        var firstPublished = unchecked(first - published) <= 0;
        var secondPublished = unchecked(second - published) <= 0;
        return firstPublished && (!secondPublished || unchecked(first - second) > 0) ? First : Second;
    }

    /// <summary>Takes back an entry stamped <paramref name="version"/>, so that the other one stays the newest.</summary>
    public void Withdraw(int version)
    {
        if (First.Version == version)
        {
            First = new UnitWalkStamped(First.Value, unchecked(Second.Version - 1));
        }
        else if (Second.Version == version)
        {
            Second = new UnitWalkStamped(Second.Value, unchecked(First.Version - 1));
        }
    }
}
