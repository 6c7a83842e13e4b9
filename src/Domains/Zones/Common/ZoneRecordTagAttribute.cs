namespace Cafe.Domains.Zones.Common;

/// <summary>
/// The class name a zone record's type tag keeps after the class moved: saves already on players' devices and on the
/// server name it so, and a record written anew must carry the same tag for the two copies to stay equal.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ZoneRecordTagAttribute(string fullName) : Attribute
{
    /// <summary>The namespace-qualified class name the tag was first written with.</summary>
    public string FullName { get; } = fullName;
}
