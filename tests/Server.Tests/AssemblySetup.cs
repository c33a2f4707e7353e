// The runtime's object world is one per process, so tests that build objects take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
