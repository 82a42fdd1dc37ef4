using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Core.Run;
namespace Vornhal.Game.Presentation.Menu;

/// <summary>The menu's start: 60 frames a second, the menu music, and the stored music volume.</summary>
public sealed class GameManager : Behaviour
{
    public const int MenuFrameRate = 60;

    protected override void Start()
    {
        Application.targetFrameRate = MenuFrameRate;
        MenuTheme.Play();
        GameSettings.ApplyMusicVolume();
    }
}
