/*
 * Checks that JSON contracts can be built ahead of the first read by walking the types reachable
 * from given roots. A counting resolver records each contract it builds, so the tests can compare
 * what the preparation made with what a later read still needs. The last test runs the preparation
 * on a worker while the same system reads, and compares the results with those of systems that
 * were never prepared.
 */
using Cafe.Server.Json;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Cafe.Server.Tests.Json;

public class ContractPreparationTests
{
    /// <summary>
    /// Offers one member for each way to reach another type: directly, through a list, a
    /// dictionary, a self-referring class and an array. The ignored member must not be followed.
    /// </summary>
    public sealed class Root
    {
        public Leaf single = new();
        public List<Item> items = [];
        public Dictionary<string, Value> byName = [];
        public Node? chain;
        public Leaf[] leaves = [];
        [JsonIgnore]
        public Unread? skipped;
    }

    public sealed class Leaf
    {
        public int n;
    }

    public sealed class Item
    {
        public string? name;
        public Leaf? leaf;
    }

    public sealed class Value
    {
        public double amount;
    }

    /// <summary>
    /// Refers to itself twice, so a walk over member types ends only if it remembers the types it
    /// has visited.
    /// </summary>
    public sealed class Node
    {
        public Node? next;
        public List<Node> children = [];
    }

    public sealed class Unread
    {
        public int never;
    }

    public sealed class Refused
    {
        public int n;
    }

    public sealed class WithRefused
    {
        public Refused? refused;
        public Leaf? after;
    }

    /// <summary>
    /// The base class caches contracts and calls CreateContract for types not yet in its cache, so
    /// the list shows what was built and not what was merely looked up.
    /// </summary>
    private sealed class CountingResolver(Type? refuse = null) : DefaultContractResolver
    {
        public List<Type> Made { get; } = [];

        protected override JsonContract CreateContract(Type objectType)
        {
            // Throwing before the type is recorded keeps a refused type out of the list.
            if (objectType == refuse)
            {
                throw new JsonSerializationException("refused");
            }

            // Contracts may be requested from several threads, and List does not support
            // concurrent adds.
            lock (Made)
            {
                Made.Add(objectType);
            }

            return base.CreateContract(objectType);
        }
    }

    private const string RootText =
        "{\"single\":{\"n\":1},\"items\":[{\"name\":\"a\",\"leaf\":{\"n\":2}}],\"byName\":{\"x\":{\"amount\":1.5}}," +
        "\"chain\":{\"next\":{\"next\":null,\"children\":[]},\"children\":[{\"next\":null,\"children\":[]}]},\"leaves\":[{\"n\":3}]}";

    [Fact]
    public void A_read_after_the_preparation_makes_no_contract_of_its_own()
    {
        var resolver = new CountingResolver();
        ContractPreparation.Resolve(resolver, [typeof(Root)]);
        // A copy is needed because the read below would add to the same list, and the later
        // comparison would then always hold.
        var prepared = resolver.Made.ToList();

        var read = JsonSerializer.Create(new JsonSerializerSettings { ContractResolver = resolver }).Deserialize<Root>(new JsonTextReader(new StringReader(RootText)));

        Assert.Equal(3, read!.leaves[0].n);
        // Equal lists mean the read found every contract it needed in the cache.
        Assert.Equal(prepared, resolver.Made);
        Assert.Subset(prepared.ToHashSet(), new HashSet<Type> { typeof(Root), typeof(Leaf), typeof(Item), typeof(List<Item>), typeof(Value), typeof(Dictionary<string, Value>), typeof(Node), typeof(List<Node>), typeof(Leaf[]) });
        Assert.DoesNotContain(typeof(Unread), prepared);
        Assert.Equal(prepared.Count, prepared.Distinct().Count());
    }

    [Fact]
    public void A_type_the_resolver_refuses_is_left_out_and_its_neighbours_are_still_prepared()
    {
        var resolver = new CountingResolver(refuse: typeof(Refused));

        ContractPreparation.Resolve(resolver, [typeof(WithRefused)]);

        Assert.Contains(typeof(WithRefused), resolver.Made);
        // Leaf is reachable only through the member declared after the refused one, so the walk
        // must have gone on past the exception.
        Assert.Contains(typeof(Leaf), resolver.Made);
        Assert.DoesNotContain(typeof(Refused), resolver.Made);
    }

    [Fact]
    public async Task Texts_read_while_the_system_prepares_on_a_worker_read_as_without_it()
    {
        var expected = new JsonSystem().SerializeObject(new JsonSystem().DeserializeObject<Root>(RootText));
        // The overlap of the two threads differs from run to run, so the race is repeated, each
        // time on a new system with nothing prepared.
        for (var run = 0; run < 20; run++)
        {
            var json = new JsonSystem();
            var preparing = json.Prepare([typeof(Root), typeof(Node)]);
            var target = new Root();
            json.PopulateObject(RootText, target);
            // Waiting here also rethrows any exception from the worker, which would otherwise go
            // unnoticed.
            await preparing;

            Assert.Equal(expected, json.SerializeObject(target));
            Assert.Equal(expected, json.SerializeObject(json.DeserializeObject<Root>(RootText)));
        }
    }
}
