/*
 * Writes a manifest and two floor plans into a temporary folder of its own, for tests to load by
 * Folder or PathOf, and deletes the folder on Dispose.
 */
namespace Vornhal.Game.Tests.Levels;

/// <summary>A small two-storey level written to a temp folder; tests pass the plan files' text.</summary>
internal sealed class FixtureLevel : IDisposable
{
    /// <summary>
    /// The default for tests that only care about the plans. The storeys are named after the plan
    /// files written below, and the second starts at 3, where the first ends.
    /// </summary>
    public const string Manifest = """
        [level]
        name = Fixture
        level = Metro
        title = MenuMansion
        menu.order = 5
        menu.open = yes
        best.prefix = FIXTURE
        results.picture = mansion
        cell = 1
        floor1 = 2
        floor2 = 5
        eyes = 0
        fog.colour = 0 0 0
        fog.density = 0.1
        ambient = 0.1 0.1 0.1

        [storeys]
        floor0 = 0 3
        floor1 = 3 3

        [legend]
        b = bag
        y = playerstart
        n = node
        D = drawer
        $ = basementdoor
        @ = exitdoor
        """;

    public FixtureLevel(string floor0, string floor1, string manifest = Manifest)
    {
        // A fresh GUID in the name keeps tests that run at the same time out of each other's
        // folder.
        Folder = Path.Combine(Path.GetTempPath(), "vornhal-fixture-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        File.WriteAllText(Path.Combine(Folder, "level.txt"), manifest);
        File.WriteAllText(Path.Combine(Folder, "floor0.txt"), floor0);
        File.WriteAllText(Path.Combine(Folder, "floor1.txt"), floor1);
    }

    public string Folder { get; }

    public string PathOf(string file) => Path.Combine(Folder, file);

    public void Dispose()
    {
        try
        {
            // A file still held open raises an IOException, which is swallowed so that cleaning up
            // does not fail a test; other exceptions pass through.
            Directory.Delete(Folder, true);
        }
        catch (IOException)
        {
        }
    }
}
