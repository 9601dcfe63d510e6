// The engine, the saved-game store, the asset root and the culture are process-wide, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
