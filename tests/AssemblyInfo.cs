// The app's managers are process-wide, so only one run of it can be alive at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
