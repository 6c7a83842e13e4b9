/*
 * Requests a spin, reads the prizes along with three shared models from the reply, and announces
 * the prizes on the bus before the usual success steps. A failed spin takes the failure path of
 * CallBase and raises no prize event.
 */
using Autofac;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Calls.Catalogue;

/// <summary>"/Spin/Launch": a gacha spin.</summary>
public sealed class CallSpinLaunch : CallBase
{
    public CallSpinLaunch(IGameDynamicModel dynamicData, IGameStaticModel gameData, UserModel player)
    {
        this.dynamicData = dynamicData;
        this.gameData = gameData;
        this.player = player;
    }

    public IGameDynamicModel dynamicData;

    public IGameStaticModel gameData;

    public UserModel player;

    /// <summary>
    /// Starts as an empty list, so a successful reply without prizes announces an empty array.
    /// </summary>
    public List<GachaPrizesModel> prizes = new();

    [JsonIgnore]
    public string spin
    {
        set => AddParameter("spin", value);
    }

    [JsonIgnore]
    public string variant
    {
        set => AddParameter("variant", value);
    }

    protected override void OnInjected()
    {
        command = "/Spin/Launch";
        AddParameter("session", Services.ServerSettings.session);
    }

    protected override void OnTerminatedOk()
    {
        // Comes before the base step, so prize listeners are notified ahead of OnCallBaseOk and
        // the caller's action; the array is a snapshot that later changes to the list do not
        // touch.
        Services.Bus.Notify(new EventGachaCallSuccessful(prizes.ToArray()));
        base.OnTerminatedOk();
    }

    public sealed class Factory : CallCreator<CallSpinLaunch>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
