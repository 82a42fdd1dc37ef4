using Vornhal.Engine.Core;
using Vornhal.Engine.Scenes;
using Vornhal.Game.Art.Models;

namespace Vornhal.Game.Levels.Building;

/// <summary>What the parts of the builder share while one level is built.</summary>
internal sealed class BuildContext
{
    public BuildContext(LevelData level, Scene scene, IModelSource models, ISurfaceSource surfaces)
    {
        Level = level;
        Scene = scene;
        Models = models;
        Surfaces = surfaces;
        Plain = new PlainModelSource(surfaces);
        Root = new GameObject(level.Name).transform;
    }

    public LevelData Level { get; }

    public Scene Scene { get; }

    public IModelSource Models { get; }

    public ISurfaceSource Surfaces { get; }

    public PlainModelSource Plain { get; }

    public StaticBatch Batch { get; } = new();

    /// <summary>One mesh for all equal pieces of the level's furniture and props.</summary>
    public MeshShare Meshes { get; } = new();

    /// <summary>The level's root object; storeys and the static meshes hang under it.</summary>
    public Transform Root { get; }

    public List<LevelPlace> Places { get; } = [];

    /// <summary>Built furniture by its item, so places inside or on it can join it.</summary>
    public Dictionary<LevelItem, GameObject> Furniture { get; } = [];

    /// <summary>A seed fixed by where the item was written, so a piece looks the same on every load.</summary>
    public static int Seed(LevelItem item) => (item.Source.Line * 7919) + (item.Source.Column * 131) + item.Symbol + (item.Storey.Length * 17);

    public LevelPlace Mark(GameObject o, LevelItem item)
    {
        var p = o.AddComponent<LevelPlace>();
        p.Kind = item.Kind.Name;
        p.Item = item;
        p.Floor = item.Floor;
        p.Storey = item.Storey;
        p.Source = item.Source;
        Places.Add(p);
        return p;
    }
}
