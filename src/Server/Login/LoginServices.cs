/*
 * Bundles the references that login code works with, so that they can be passed around as one
 * object. The constructor takes them all at once and the properties have no setters, so an
 * instance keeps the same services for its whole life.
 */
using Cafe.Server.Calls;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Platform;
using Cafe.Server.Users;

namespace Cafe.Server.Login;

/// <summary>What login and registration need beside the common call services.</summary>
public sealed class LoginServices
{
    public LoginServices(
        UserModel user,
        UserController userController,
        IGameDynamicModel dynamicData,
        IGameStaticModel staticData,
        IGenericDownloader downloader,
        CallFactory calls,
        IDeviceIdentity device,
        Rankings.IRankingController rankings)
    {
        Rankings = rankings;
        User = user;
        UserController = userController;
        DynamicData = dynamicData;
        StaticData = staticData;
        Downloader = downloader;
        Calls = calls;
        Device = device;
    }

    public UserModel User { get; }

    /// <summary>
    /// Rankings before the dot is looked up among namespaces and types only, so the property of the
    /// same name does not clash with it.
    /// </summary>
    public Rankings.IRankingController Rankings { get; }

    public UserController UserController { get; }

    public IGameDynamicModel DynamicData { get; }

    public IGameStaticModel StaticData { get; }

    public IGenericDownloader Downloader { get; }

    public CallFactory Calls { get; }

    public IDeviceIdentity Device { get; }
}
