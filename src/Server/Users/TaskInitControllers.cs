using Autofac;

namespace Cafe.Server.Users;

/// <summary>
/// A boot step that has the container build the player's controller and profile with the boot, so that they exist
/// before the first task that reads them; it does nothing with them and completes on its first start.
/// </summary>
public sealed class TaskInitControllers : Cafe.Core.Tasks.Task
{
    public UserController? userController { get; set; }

    public UserModel? userModel { get; set; }

    public ILifetimeScope? container { get; set; }

    protected override void DoStart() => Complete();
}
