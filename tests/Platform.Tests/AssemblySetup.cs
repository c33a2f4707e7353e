// The runtime is process-wide, like the engine it stands in for: tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
