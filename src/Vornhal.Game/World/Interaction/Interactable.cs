using Vornhal.Engine.Core;

namespace Vornhal.Game.World.Interaction;

/// <summary>
/// The base of everything the player can tap. One interaction runs at a time in the whole game: a tap
/// while another interaction is running is dropped. Each kind's <see cref="Clicked"/> must call
/// <see cref="InteractionEnd"/> once its action is over (at once, or when its animation ends).
/// </summary>
public abstract class Interactable : Behaviour
{
    /// <summary>True from the moment an interaction starts until it reports its end.</summary>
    public static bool isAnyActive { get; private set; }

    public virtual void TryInteract()
    {
        if (isAnyActive)
        {
            return;
        }

        isAnyActive = true;
        Clicked();
    }

    public virtual void Clicked()
    {
    }

    public virtual void ButtonUp()
    {
    }

    public static void InteractionEnd() => isAnyActive = false;
}
