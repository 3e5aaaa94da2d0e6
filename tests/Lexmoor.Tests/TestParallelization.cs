// Almost every game test touches class-wide state (the singletons, the level cursor, the random source), so the
// game's tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
