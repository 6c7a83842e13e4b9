using Cafe.Domains.Clients.Client.Fsm;
using Cafe.Domains.Clients.Tests.Fixtures;

namespace Cafe.Domains.Clients.Tests.Road;

/// <summary>
/// A client loops only the moves its body's animator has. The road cafe's clients have the people's animator, which
/// has "idle" and "walk" and none of the waiting, speaking or sitting moves.
/// </summary>
public sealed class ClientAnimationLoopsTests
{
    public static TheoryData<string[], string[]?> Lists() => new()
    {
        { ["idle", "walk"], ["idle", "walk"] },
        { ["nope", "walk", "other", "idle"], ["walk", "idle"] },
        { ["walk", "nope"], ["walk"] },
        { ["nope", "other"], null },
        { [], null },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void Only_the_states_the_animator_has_are_played_in_the_lists_order(string[] states, string[]? expected)
    {
        using var road = RoadCafe.Create();
        var animator = road.SpawnClient().CafeView!.Animator!;

        var playable = ClientFsmBaseState.PlayableStates(animator, states);

        Assert.Equal(expected, playable);
        if (expected != null && expected.Length == states.Length)
        {
            Assert.Same(states, playable);
        }
    }

    [Fact]
    public void The_content_clients_have_none_of_their_loops_moves()
    {
        using var road = RoadCafe.Create();
        var animator = road.SpawnClient().CafeView!.Animator!;

        foreach (var moves in new[] { ClientAnimations.Waiting, ClientAnimations.Speaking, ClientAnimations.SeatedWaiting, ClientAnimations.Consuming })
        {
            Assert.Null(ClientFsmBaseState.PlayableStates(animator, moves));
        }
    }
}
