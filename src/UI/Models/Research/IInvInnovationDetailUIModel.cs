/*
 * Extends the shared single-level panel with a state typed for innovations.
 */
namespace Cafe.UI.Models.Research;

public interface IInvInnovationDetailUIModel : ISingleLevelDetailUIModel
{
    eInnovationDetailState State { get; }
}
