// The scenario tests share one headless frame loop per test on the test's thread; running several at once would
// interleave their loopback servers' replies with other tests' frames.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
