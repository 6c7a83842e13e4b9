/*
 * Binds the generic single-level panel and its three states to the innovation model; behaviour
 * comes from the base classes, and the available state passes its InvestigateControls on to its
 * base.
 */
using Cafe.Engine.Logging;
using Cafe.UI.Models.Research;

namespace Cafe.UI.Screens.Research;

/// <summary>The innovation panel.</summary>
public sealed class InnovationDetailWidget(ILog log) : SingleLevelDetailWidget<IInvInnovationDetailUIModel>(log);

public sealed class InnovationDetailLockedState : SingleLevelLockedState<IInvInnovationDetailUIModel>;

public sealed class InnovationDetailAvailableState(InvestigateControls controls) : SingleLevelAvailableState<IInvInnovationDetailUIModel>(controls);

public sealed class InnovationDetailInvestigatedState : SingleLevelInvestigatedState<IInvInnovationDetailUIModel>;
