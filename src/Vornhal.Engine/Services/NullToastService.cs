namespace Vornhal.Engine.Services;

/// <summary>No toasts: the text is dropped.</summary>
public sealed class NullToastService : IToastService
{
    public void Show(string text)
    {
    }
}
