// Each window test starts its own X server and some change mounts: one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
