namespace Vornhal.Game.Presentation.Menu;

/// <summary>The rating dialog, which decides by the number of launches whether to ask; none is built on the desktop yet.</summary>
public interface IRatingPrompt
{
    void Launched(int openCount);
}
