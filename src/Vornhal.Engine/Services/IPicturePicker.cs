namespace Vornhal.Engine.Services;

/// <summary>Lets the player choose a picture file; the callback gets its path, or null when none was chosen.</summary>
public interface IPicturePicker
{
    void PickImage(Action<string?> done);
}
