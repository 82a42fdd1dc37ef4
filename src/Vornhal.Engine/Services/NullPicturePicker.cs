namespace Vornhal.Engine.Services;

/// <summary>No picker: the answer is always "nothing chosen", on the next frame.</summary>
public sealed class NullPicturePicker : IPicturePicker
{
    public void PickImage(Action<string?> done) => ServiceCallbacks.Post(() => done(null));
}
