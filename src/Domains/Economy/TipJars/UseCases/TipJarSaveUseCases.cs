/*
 * Copies the two jars' amounts into a save model and back, reaching each jar by id through
 * ITipJarSystem.
 */
using Cafe.Domains.Economy.TipJars.Common;
using Cafe.Domains.Economy.TipJars.Primary;
using Cafe.Domains.Economy.TipJars.Services;
using Cafe.Game.Ports.Economy;

namespace Cafe.Domains.Economy.TipJars.UseCases;

internal sealed class TipJarSaveUseCases(ITipJarSystem jars) : ITipJarSaveService<TipJarSaveModel>
{
    public TipJarSaveModel GenerateSaveModel() => new()
    {
        RegularAmount = jars.GetTipJar(TipJarIds.ROOM_TIP_ID)?.Amount ?? 0,
        ParkingAmount = jars.GetTipJar(TipJarIds.PARKING_TIP_ID)?.Amount ?? 0,
    };

    /// <summary>
    /// Run it after the jar system's Initialize: before that GetTipJar returns null, and the saved
    /// amounts are dropped with only logged errors.
    /// </summary>
    public void LoadSaveModel(TipJarSaveModel saveModel)
    {
        ArgumentNullException.ThrowIfNull(saveModel);
        jars.GetTipJar(TipJarIds.ROOM_TIP_ID)?.LoadAmount(saveModel.RegularAmount);
        jars.GetTipJar(TipJarIds.PARKING_TIP_ID)?.LoadAmount(saveModel.ParkingAmount);
    }
}
