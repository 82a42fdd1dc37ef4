namespace Vornhal.Game.Core.Run;

/// <summary>
/// The screen fader as the run sees it: the wanted state, true for a visible scene. A level start asks
/// for the fade from black; the exit asks for the fade to black while the next scene loads.
/// </summary>
public interface IScreenFade
{
    bool fadeIn { get; set; }
}
