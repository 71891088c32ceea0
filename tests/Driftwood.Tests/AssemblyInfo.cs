// The game keeps its state in statics, so only one can run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
