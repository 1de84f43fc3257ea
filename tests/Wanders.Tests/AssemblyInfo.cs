// A process holds one game: one stage, one clock, one save record.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
