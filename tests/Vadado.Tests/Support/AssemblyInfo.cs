// The game's class-wide fields and the running engine are process-wide, as in the app itself,
// so tests that play the game run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
