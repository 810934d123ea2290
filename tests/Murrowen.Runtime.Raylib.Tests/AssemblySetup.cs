// The runtime keeps one game "process" at a time (the frame loop, the broker, the game's
// process-wide managers), so test classes run one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
