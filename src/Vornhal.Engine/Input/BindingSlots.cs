namespace Vornhal.Engine.Input;

/// <summary>
/// Rebinding as the options offer it: each action has a primary and a secondary key (or mouse button)
/// and a pad button, and a new control goes into one slot, leaving the others alone. One control serves
/// one action among those the player can rebind: when another has it, the two swap (the other takes this
/// slot's old control), or, when this slot was empty and has nothing to give back, the rebind is refused.
/// </summary>
public static class BindingSlots
{
    public static bool Fits(BindingSlot slot, InputBinding binding) =>
        slot == BindingSlot.Pad ? binding.Kind == BindingKind.Pad : !binding.IsGamepad;

    public static InputBinding? Get(InputActions actions, string action, BindingSlot slot)
    {
        var i = IndexOf(actions[action].Bindings, slot);
        return i >= 0 ? actions[action].Bindings[i] : null;
    }

    /// <param name="among">The actions a control must not be shared between (the ones the player rebinds).</param>
    public static RebindOutcome Set(InputActions actions, string action, BindingSlot slot, InputBinding binding, IReadOnlyList<string> among)
    {
        if (!Fits(slot, binding))
        {
            return new RebindOutcome(RebindKind.WrongKind);
        }

        var list = actions[action].MutableBindings;
        var old = Get(actions, action, slot);
        if (old == binding)
        {
            return new RebindOutcome(RebindKind.Bound);
        }

        // The same action's other slot: the two slots trade places.
        var own = list.IndexOf(binding);
        if (own >= 0)
        {
            if (old is { } mine)
            {
                list[own] = mine;
            }
            else
            {
                list.RemoveAt(own);
            }

            Put(list, slot, binding);
            return new RebindOutcome(RebindKind.Bound);
        }

        foreach (var name in among)
        {
            if (name == action)
            {
                continue;
            }

            var theirs = actions[name].MutableBindings;
            var at = theirs.IndexOf(binding);
            if (at < 0)
            {
                continue;
            }

            if (old is not { } give)
            {
                return new RebindOutcome(RebindKind.Refused, name);
            }

            if (theirs.Contains(give))
            {
                theirs.RemoveAt(at);
            }
            else
            {
                theirs[at] = give;
            }

            Put(list, slot, binding);
            return new RebindOutcome(RebindKind.Swapped, name, give);
        }

        Put(list, slot, binding);
        return new RebindOutcome(RebindKind.Bound);
    }

    /// <summary>Empties a slot; the primary key of an action that has no secondary stays, so every action keeps a key.</summary>
    public static RebindOutcome Clear(InputActions actions, string action, BindingSlot slot)
    {
        var list = actions[action].MutableBindings;
        var i = IndexOf(list, slot);
        if (i < 0)
        {
            return new RebindOutcome(RebindKind.Bound);
        }

        if (slot != BindingSlot.Pad && IndexOf(list, slot == BindingSlot.Primary ? BindingSlot.Secondary : BindingSlot.Primary) < 0)
        {
            return new RebindOutcome(RebindKind.WrongKind);
        }

        list.RemoveAt(i);
        return new RebindOutcome(RebindKind.Bound);
    }

    private static void Put(List<InputBinding> list, BindingSlot slot, InputBinding binding)
    {
        var i = IndexOf(list, slot);
        if (i >= 0)
        {
            list[i] = binding;
            return;
        }

        // A missing primary goes first; a missing secondary after the primary; a missing pad button last.
        var primary = IndexOf(list, BindingSlot.Primary);
        list.Insert(slot switch
        {
            BindingSlot.Primary => 0,
            BindingSlot.Secondary => primary + 1,
            _ => list.Count,
        }, binding);
    }

    private static int IndexOf(IReadOnlyList<InputBinding> list, BindingSlot slot)
    {
        var wanted = slot == BindingSlot.Secondary ? 1 : 0;
        var seen = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (!Fits(slot, list[i]))
            {
                continue;
            }

            if (seen == wanted)
            {
                return i;
            }

            seen++;
        }

        return -1;
    }
}
