using Vornhal.Engine.Logging;

namespace Vornhal.Engine.Tests.Storage;

/// <summary>A fresh folder and a log capture for one test; both are gone when it ends.</summary>
public sealed class TempFolder : IDisposable
{
    public TempFolder()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "vornhal-tests-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
        Log.ResetOnce();
        Log.AddSink(Logs);
    }

    public string Path { get; }

    public MemoryLogSink Logs { get; } = new();

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        Log.RemoveSink(Logs);
        Directory.Delete(Path, recursive: true);
    }
}
