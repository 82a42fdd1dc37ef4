namespace Vornhal.Engine.Services;

/// <summary>A short message shown briefly over the game, without stopping it.</summary>
public interface IToastService
{
    void Show(string text);
}
