namespace Vornhal.Services.Microphone;

/// <summary>An opened microphone: reads into a buffer until it is full, told to stop, or the device fails, then closes it.</summary>
internal interface ICaptureSession
{
    /// <summary>Runs on the capture thread; returns why it ended early (for the log), or null.</summary>
    string? Run(CaptureBuffer into, Func<bool> stopping);
}
