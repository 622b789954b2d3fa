// The app's managers are process-wide, so only one run of it can be alive at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

// One test's fault fails that test alone, never the next one that starts a stage.
[assembly: Ringtoon.Tests.StageLeftRunning]
