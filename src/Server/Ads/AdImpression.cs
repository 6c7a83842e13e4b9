/*
 * Carries one ad impression's figures, immutable once built and compared by value.
 */
namespace Cafe.Server.Ads;

public sealed record AdImpression(double Revenue, string Precision, string AdNetwork, string AdUnit, string InstanceId, string Country);
