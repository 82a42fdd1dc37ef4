using Xunit;

// Each test starts real game processes; one at a time keeps them from competing for the machine.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
