using Vornhal.Game.Core.Run;
using Vornhal.Game.World.Doors;
using Vornhal.Game.World.MoneyBags;

namespace Vornhal.Game.World.Interaction;

/// <summary>The word the prompt shows for what a tap would do to an object: its localisation term.</summary>
public static class InteractionVerb
{
    public const string Open = "PromptOpen";
    public const string Close = "PromptClose";
    public const string Take = "PromptTake";
    public const string Read = "PromptRead";
    public const string Use = "PromptUse";

    public static string TermFor(Interactable target) => target switch
    {
        Furniture f => f.isOpen ? Close : Open,
        Safe s => s.isOpen ? Use : Open,
        MoneyBag or Eye or BasementKey => Take,
        SafeCode => Read,
        Wardrobe or BasementDoor or SecretRoomDoor or ExitDoor => Open,
        _ => Use,
    };
}
