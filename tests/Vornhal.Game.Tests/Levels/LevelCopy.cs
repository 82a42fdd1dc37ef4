namespace Vornhal.Game.Tests.Levels;

/// <summary>A throwaway copy of a level folder that a test may break, removed afterwards.</summary>
internal sealed class LevelCopy : IDisposable
{
    public LevelCopy(string level = "Mansion")
    {
        Folder = Path.Combine(Path.GetTempPath(), "vornhal-level-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content", "levels", level)))
        {
            File.Copy(file, Path.Combine(Folder, Path.GetFileName(file)));
        }
    }

    public string Folder { get; }

    public string PathOf(string file) => Path.Combine(Folder, file);

    public string[] Lines(string file) => File.ReadAllLines(PathOf(file));

    public void Write(string file, string[] lines) => File.WriteAllLines(PathOf(file), lines);

    /// <summary>Puts a character at a 1-based line and column of a file.</summary>
    public void Poke(string file, int line, int column, char c)
    {
        var lines = Lines(file);
        var chars = lines[line - 1].PadRight(column).ToCharArray();
        chars[column - 1] = c;
        lines[line - 1] = new string(chars);
        Write(file, lines);
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Folder, true);
        }
        catch (IOException)
        {
        }
    }
}
