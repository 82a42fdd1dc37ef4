namespace Vornhal.Game.Art.Models;

/// <summary>
/// Where the level builder gets the look of a kind of thing (the level legend's kind names: "drawer",
/// "wardrobe", "moneybag"...). Null means "no model for that kind": the builder draws a plain box.
/// </summary>
public interface IModelSource
{
    Model? Build(string kind, IReadOnlyDictionary<string, string> parameters, int seed);
}
