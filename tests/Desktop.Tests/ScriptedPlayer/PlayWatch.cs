using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Cities.Module.Primary;
using Cafe.Domains.Clients.Events;
using Cafe.Domains.Clients.Primary;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.LiveOps.Quests;
using Cafe.Domains.LiveOps.Statistics.Secondary;
using Cafe.UI.CafeMenus;

namespace Cafe.Desktop.Tests.ScriptedPlayer;

/// <summary>
/// What the scripted player sees frame by frame, written into its figures: the screens on top, when each quest
/// group ended and the second city began to play, the balance every five minutes, the clients served and lost.
/// </summary>
internal sealed class PlayWatch(InProcessCafe firstCafe, PlayFigures figures, Func<double> now)
{
    private const int ClientsLookEveryFrames = 30;
    private const string SecondCity = "CAFE_02";

    private readonly HashSet<object> _clientsInside = new(ReferenceEqualityComparer.Instance);
    private readonly List<object> _gone = [];
    private long _frames;
    private double _nextSample;
    private double _nextHour = PlayFigures.HourSeconds;
    private string? _activeGroup;
    private int _servedAtHour;
    private int _leftAtHour;
    private int _left;

    // Clients served in the sessions before this one: the statistics start again with each game.
    private int _servedBefore;
    private InProcessCafe _cafe = firstCafe;

    public bool InSecondCity => _cafe.Resolve<ICityModuleSystem>().CurrentLoadedCity?.Model.staticModel.id == SecondCity;

    private PlayFigures Figures => figures;

    private double Now => now();

    private CafeUISystem Ui => _cafe.Resolve<CafeUISystem>();

    private double Money => _cafe.Resolve<ICurrencyService>().MoneyController.GetAmount();

    private double Gems => _cafe.Resolve<ICurrencyService>().GemsController.GetAmount();

    private int Served
    {
        get
        {
            var statistics = _cafe.Resolve<IStatisticsService>();
            return _servedBefore + statistics.GetInt(ClientsStatistics.CLIENTS_SERVED_ON_COUNTER) + statistics.GetInt(ClientsStatistics.CLIENTS_SERVED_ON_TABLE);
        }
    }

    /// <summary>The first look, at the start of the measured run.</summary>
    public void Begin()
    {
        _activeGroup = _cafe.Resolve<CafeQuestSystem>().ActiveQuestGroup?.StaticId;
        Sample();
    }

    /// <summary>
    /// The game closes: the clients inside are neither served nor lost; they are forgotten with the world they
    /// walked in.
    /// </summary>
    public void Leave()
    {
        _servedBefore = Served;
        _clientsInside.Clear();
    }

    /// <summary>Watches the game started again on the same save, whose statistics may start again from nothing.</summary>
    public void Rebind(InProcessCafe next)
    {
        _cafe = next;
        _servedBefore -= Served - _servedBefore;
    }

    /// <summary>The last look: the clients of the hour begun, however short.</summary>
    public void End()
    {
        CountClientsGone();
        var served = Served - _servedAtHour;
        Figures.ClientsPerHour.Add((served, Math.Max(0, _left - _leftAtHour - served)));
    }

    /// <summary>Reads what the player would see this frame: the screen on top, the milestones, the figures due.</summary>
    public void Observe()
    {
        if (_cafe.Game is not { IsPlaying: true })
        {
            return;
        }

        if (Ui.TopMostMenu is { IsVisible: true } menu)
        {
            Figures.ScreensOpened.Add(menu.SceneObject.Name);
        }

        // A group ends when its last quest is claimed, or when the next group replaces it.
        var active = _cafe.Resolve<CafeQuestSystem>().ActiveQuestGroup;
        var group = active?.StaticId;
        if (active is { Quests.Count: 0 } && group is not null)
        {
            EndGroup(group);
        }

        if (group != _activeGroup)
        {
            if (_activeGroup is not null)
            {
                EndGroup(_activeGroup);
            }

            _activeGroup = group;
        }

        if (Figures.SecondCityAt is null && InSecondCity)
        {
            Figures.SecondCityAt = Now;
        }

        if (++_frames % ClientsLookEveryFrames == 0)
        {
            CountClientsGone();
        }

        if (Now >= _nextSample)
        {
            Sample();
        }
    }

    private void EndGroup(string group)
    {
        if (!Figures.QuestGroupsEnded.Exists(g => g.Group == group))
        {
            Figures.QuestGroupsEnded.Add((group, Now));
        }
    }

    private void Sample()
    {
        _nextSample += PlayFigures.SampleEverySeconds;
        Figures.Balance.Add((Now, Money, Gems));
        CountClientsGone();
        if (Now >= _nextHour)
        {
            _nextHour += PlayFigures.HourSeconds;
            var served = Served - _servedAtHour;
            Figures.ClientsPerHour.Add((served, Math.Max(0, _left - _leftAtHour - served)));
            _servedAtHour += served;
            _leftAtHour = _left;
        }
    }

    /// <summary>Clients who left since the last look; those not served are the ones the cafe lost.</summary>
    private void CountClientsGone()
    {
        var clients = _cafe.Resolve<IClientsSystem>().Clients;
        _gone.Clear();
        foreach (var client in _clientsInside)
        {
            if (!clients.Contains(client))
            {
                _gone.Add(client);
            }
        }

        foreach (var client in _gone)
        {
            _clientsInside.Remove(client);
            _left++;
        }

        foreach (var client in clients)
        {
            _clientsInside.Add(client);
        }
    }
}
