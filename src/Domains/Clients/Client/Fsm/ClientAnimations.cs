/*
 * Names the animator states for a client's waits, talk and meals; the lists fit PlayRandomLoop in
 * ClientFsmBaseState, which drops names the animator lacks, so a misspelt entry is skipped there
 * without an error.
 */
namespace Cafe.Domains.Clients.Client.Fsm;

/// <summary>The animator states the client's actions play, each list drawn from at random.</summary>
internal static class ClientAnimations
{
    public static readonly IReadOnlyList<string> Waiting = ["wait_01_A", "wait_01_B", "wait_02", "wait_03_A", "wait_03_B", "wait_03_C", "wait_04"];
    public static readonly IReadOnlyList<string> Speaking = ["speak_01", "speak_02", "speak_03", "speak_04"];
    public static readonly IReadOnlyList<string> SeatedWaiting = ["sit_basic", "sit_nervous", "sit_bored"];
    public static readonly IReadOnlyList<string> Consuming = ["sit_drink_relax", "sit_drink_impatient"];
    public const string Idle = "idle";
    public const string HappySit = "happy_sit";
}
