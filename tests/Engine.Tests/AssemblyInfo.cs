// Engines are process-wide (one current engine), so tests in this assembly run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
