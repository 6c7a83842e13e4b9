using Cafe.Domains.LiveOps.Influencers.Secondary;
using Cafe.Scripting.Commands;

namespace Cafe.Game.Composition.Scripting;

/// <summary>The influencers' dialogs run as script files of the content's resources.</summary>
public sealed class ScriptInfluencerDialogs(ITxtCommandEngine engine) : IInfluencerDialogsService
{
    public void RunDialog(string fileName, Action onFinished) => engine.LaunchFromFile(fileName, onFinished);
}
