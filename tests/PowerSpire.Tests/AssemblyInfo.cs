// The engine and the player model are process-wide, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
