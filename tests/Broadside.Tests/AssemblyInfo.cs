// Game components keep shared state in static fields (single instances, battle mode flags), as the
// game does; tests therefore run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
