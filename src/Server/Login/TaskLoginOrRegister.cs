using Cafe.Engine.Logging;

namespace Cafe.Server.Login;

/// <summary>The boot task that opens the player's session; it completes on a successful login and waits after a failure, which the splash screen shows.</summary>
public sealed class TaskLoginOrRegister : Cafe.Core.Tasks.Task
{
    public LoginFlow? loginFlow { get; set; }

    protected override void DoStart()
    {
        if (loginFlow is null)
        {
            Log?.Error("#Login#", "The login task has no login flow bound.");
            return;
        }

        loginFlow.Start(Complete);
    }
}
