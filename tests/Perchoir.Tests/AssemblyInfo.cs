// One stage runs at a time in a process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
