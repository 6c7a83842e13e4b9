/*
 * Runs seeded random sequences of building operations with amounts near int.MaxValue and checks
 * rules that must hold whatever the outcome. Each run makes a new MILL template and controller,
 * then moves the clock forward step by step and lets Run carry out one operation on one of three
 * ids. After each operation the balances must be zero or more, a false result must have left a
 * failure record, and a successful cancel must have given back what its record lists.
 */
using Cafe.Rules.Buildings;
using Cafe.Rules.Tests.Fixtures;

namespace Cafe.Rules.Tests.Buildings;

/// <summary>
/// Random operations over costs, stores and balances near the 32-bit limit: every one ends in a result or a
/// refusal record, no balance goes below zero or wraps, and a failure is never recorded as a success.
/// </summary>
public class LargeAmountTests
{
    private static readonly string[] Resources = ["wood", "gold", "gems", "builder"];

    /// <summary>
    /// The values sit on both sides of an overflow. Two halves make int.MaxValue - 1 and still fit,
    /// while three do not; int.MaxValue - 100 plus 100 lands exactly on the limit.
    /// </summary>
    private static readonly int[] Amounts = [0, 1, 100, int.MaxValue / 2, int.MaxValue - 100, int.MaxValue - 1, int.MaxValue];

    [Fact]
    public void Operations_near_the_integer_limit_never_wrap_and_never_claim_a_failed_outcome()
    {
        // The fixed seed repeats the same sequence, so the run and step in a failure message can
        // be reproduced. Adding, removing or reordering a draw changes all that follow it.
        var random = new Random(18_2026);
        for (var run = 0; run < 300; run++)
        {
            var controller = TestRules.WithMainBuilding(
                TemplateBuilder.For("MILL")
                    .Level(random.Next(0, 3) * 30, "wood", Pick(random), "gold", Pick(random))
                    .Level(60, "wood", Pick(random))
                    .Worker("builder")
                    .Produces("wood", Pick(random), Pick(random), Pick(random))
                    .Produces("wood", Pick(random), Pick(random), Pick(random))
                    .Boost(60, 2)
                    .Build());
            foreach (var resource in Resources)
            {
                controller.Hold((resource, Pick(random)));
            }

            var now = 0;
            for (var step = 0; step < 40; step++)
            {
                // Steps of 0, 40, 80 or 120 s pass some constructions of 30 or 60 s and stop
                // inside others. The clock does not go back.
                now += random.Next(0, 4) * 40;
                controller.At(now);
                // Three ids over 40 steps make operations meet absent, unfinished and finished
                // instances alike.
                var id = "m" + random.Next(3);
                var what = random.Next(10);
                if (what == 9)
                {
                    // The caller copies its balances in between operations; they may stand anywhere by then.
                    controller.Hold((Resources[random.Next(Resources.Length)], Pick(random)));
                    continue;
                }

                // A copy is needed, since the operation changes the dictionary it is taken from.
                var before = new Dictionary<string, int>(controller.resources.resources);
                var outcome = Run(controller, what, id);
                if (what == 2 && outcome == true)
                {
                    AssertRefundAsRecorded(controller, before, $"run {run}, step {step}");
                }

                foreach (var (resource, amount) in controller.resources.resources)
                {
                    Assert.True(amount >= 0, $"run {run}, step {step}, operation {what}: {resource} is {amount}");
                }

                // Producing and collecting give null and skip this check. For the others a refusal
                // must replace the record of an earlier success.
                if (outcome == false)
                {
                    Assert.True(controller.lastOperation is { success: false }, $"run {run}, step {step}, operation {what} failed but recorded a success");
                }
            }
        }
    }

    // A cancel's record lists what it handed back; the warehouse must have grown by exactly that.
    private static void AssertRefundAsRecorded(BuildingsController controller, Dictionary<string, int> before, string where)
    {
        // The sums use long so that the check itself cannot wrap. A balance of int.MaxValue - 1
        // can grow by only 1, so the record may then claim no more than 1, however large the cost
        // was.
        var record = controller.lastOperation!;
        foreach (var resource in new[] { "wood", "gold" })
        {
            long claimed = 0;
            for (var i = 0; i < record.resources.Count; i++)
            {
                if (record.resources[i] == resource)
                {
                    claimed += record.amounts[i];
                }
            }

            Assert.True(controller.Held(resource) - (long)before[resource] == claimed, $"{where}: the cancel claims {claimed} {resource} back, the warehouse got {controller.Held(resource) - (long)before[resource]}");
        }
    }

    private static int Pick(Random random) => Amounts[random.Next(Amounts.Length)];

    private static bool? Run(BuildingsController controller, int what, string id)
    {
        switch (what)
        {
            case 0:
                return controller.Create(id, "MILL");
            case 1:
                // Asks for the next level: 0 for an absent instance or a first construction, 1
                // after level 0, and 2 after level 1, which is past the two levels of the
                // template.
                return controller.Build(id, (controller.GetData(id)?.level ?? -1) + 1);
            case 2:
                return controller.CancelBuild(id);
            case 3:
                return controller.FinishBuild(id);
            case 4:
                return controller.CreateInstantly(id, "MILL");
            case 5:
                return controller.FinishBuildInstantly(id);
            case 6:
                controller.ProduceResources(id);
                return null;
            case 7:
                controller.CollectResources(id);
                return null;
            default:
                return controller.Destroy(id);
        }
    }
}
