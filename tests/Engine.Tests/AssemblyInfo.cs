// The engine keeps one current runtime and one log, so test classes run one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
