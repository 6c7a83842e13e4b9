/*
 * Binds the generic single-level panel and its locked, available and investigated states to the
 * ingredient model, adding no behaviour; the available state alone takes InvestigateControls,
 * since research is started and sped up there.
 */
using Cafe.Engine.Logging;
using Cafe.UI.Models.Research;

namespace Cafe.UI.Screens.Research;

/// <summary>The raw-material panel, twin of the innovation panel.</summary>
public sealed class IngredientDetailWidget(ILog log) : SingleLevelDetailWidget<IInvIngredientDetailUIModel>(log);

public sealed class IngredientDetailLockedState : SingleLevelLockedState<IInvIngredientDetailUIModel>;

public sealed class IngredientDetailAvailableState(InvestigateControls controls) : SingleLevelAvailableState<IInvIngredientDetailUIModel>(controls);

public sealed class IngredientDetailInvestigatedState : SingleLevelInvestigatedState<IInvIngredientDetailUIModel>;
