using Cafe.Core.Messaging;
using Cafe.Server.GameData;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Template.Boot;

/// <summary>A step of the template's boot with nothing left to load in this game: it completes at once.</summary>
public sealed class TaskLoadBundles : Task
{
    public const string Platform = "android";

    public SplashScreen? splashScreen { get; set; }

    public IGameStaticModel? gameData { get; set; }

    public IMessageBus? messageBus { get; set; }

    protected override void DoStart() => Complete();
}
