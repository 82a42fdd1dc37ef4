using Xunit;

// The engine keeps one current runtime (scene, clock, bus) in static state, as the game expects;
// tests in one assembly therefore run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

// Every test starts with the game's static state as the ledger (Hosting/StaticFronts.cs) says.
[assembly: TestFramework("Vornhal.Game.Tests.Hosting.ResettingTestFramework", "Vornhal.Game.Tests")]
