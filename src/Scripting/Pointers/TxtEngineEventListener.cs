using System.Globalization;
using Cafe.Game.Ports.LiveOps;
using Cafe.Scripting.Commands;
using Cafe.Scripting.Commands.Core;
using Cafe.Scripting.Dialogs.Commands;

namespace Cafe.Scripting.Pointers;

/// <summary>Each completed WAIT, CLICK or SAY of a script is a tutorial step for analytics, named by its place in the script.</summary>
public sealed class TxtEngineEventListener(IAnalyticsService analytics) : ITxtEngineEventListener
{
    public const string Category = "Tutorial";
    public const string StepsCategory = "Steps";

    public void OnCommandCompleted(TxtCommandBase command, int step, string id)
    {
        if (command is not (TxtCommandWait or TxtCommandClick or TxtCommandSay) || string.IsNullOrEmpty(id))
        {
            return;
        }

        analytics.SendAnalytic(
            string.Format(CultureInfo.InvariantCulture, "{0:000}", step),
            [Category, id.ToLowerInvariant(), StepsCategory]);
    }

    public void OnTxtFileCompleted(string id)
    {
    }
}
