namespace Cafe.Domains.Economy.TipJars.Common;

public sealed class TipJarSaveModel
{
    /// <summary>The amount of jar "ROOM".</summary>
    public double RegularAmount;

    /// <summary>The amount of jar "PARKING".</summary>
    public double ParkingAmount;
}
