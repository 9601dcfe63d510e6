// The engine, the log listeners and the registered analytics service are process-wide, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
