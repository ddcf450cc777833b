// The engine keeps one current runtime and one log, and the stand-ins one current set, so test classes run one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
