using Vornhal.Engine.Logging;
using Vornhal.Game.Core;
using Vornhal.Game.Presentation.Hud;

namespace Vornhal.Game.World.Tutorial;

/// <summary>
/// A hint that opens the first time a message is posted and then stops listening, from inside its own
/// call: the first eye, the map's first fragment (a plain message) and the journal's first entry (a text one).
/// </summary>
public sealed class TutorialStep(Messages message, Func<string> hint, float seconds)
{
    public Messages Message => message;

    /// <summary>Whether the message came and the hint opened.</summary>
    public bool Fired { get; private set; }

    public TutorialHint? target;

    public void Listen()
    {
        switch (MessageSignatures.Of(message))
        {
            case MessageArgument.None:
                Messenger.AddObserver(message, Fire);
                break;
            case MessageArgument.String:
                Messenger.AddObserver(message, FireWith);
                break;
            default:
                Log.Warning("Tutorial", $"A tutorial step cannot listen for {message}, a {MessageSignatures.Of(message)} message.");
                break;
        }
    }

    private void Fire()
    {
        Messenger.RemoveObserver(message, Fire);
        Open();
    }

    private void FireWith(string _)
    {
        Messenger.RemoveObserver(message, FireWith);
        Open();
    }

    private void Open()
    {
        Fired = true;
        Log.Debug("Tutorial", $"{message}: its hint opens.");
        target?.Show(hint(), seconds);
    }
}
