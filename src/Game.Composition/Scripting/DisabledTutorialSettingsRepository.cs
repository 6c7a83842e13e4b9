/*
 * Reports tutorials as disabled on each call, consulting no stored setting.
 */
using Cafe.Scripting.Tutorials;

namespace Cafe.Game.Composition.Scripting;

public sealed class DisabledTutorialSettingsRepository : ITutorialSettingsRepository
{
    public bool AreTutorialsDisabled() => true;
}
