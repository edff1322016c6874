// The game's root object, the engine and the time source are process-wide: tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
