using Vornhal.Engine.Core;
using Vornhal.Engine.Navigation;
using Vornhal.Engine.Scenes;
using Vornhal.Game.Art.Models;

namespace Vornhal.Game.Levels.Building;

/// <summary>
/// Turns level data into a playable scene: the shell (merged static meshes with their colliders), stairs,
/// furniture, doors, places, volumes and lights, the stand-in player, the navigation mesh installed for the
/// scene, and last the bindings that put game components on what was built.
/// </summary>
public static class LevelBuilder
{
    /// <summary>Builds into the scene being loaded. <paramref name="navMesh"/> is a mesh baked ahead (a scene's prepare step); without one the bake runs here.</summary>
    public static LevelBuildResult Build(LevelData level, Scene scene, IModelSource? models = null, ISurfaceSource? surfaces = null, NavMeshData? navMesh = null) =>
        Build(level, scene, models, surfaces, shell => navMesh ?? Bake(level, shell))!;

    /// <summary>
    /// Builds the house, then asks <paramref name="navMesh"/> for its navigation mesh (a bake may still be under way
    /// meanwhile) before the bindings. A null answer refuses the level: what was built is taken down at the frame's
    /// end and the answer is null.
    /// </summary>
    public static LevelBuildResult? Build(LevelData level, Scene scene, IModelSource? models, ISurfaceSource? surfaces, Func<NavMeshData?> navMesh) =>
        Build(level, scene, models, surfaces, _ => navMesh());

    private static LevelBuildResult? Build(LevelData level, Scene scene, IModelSource? models, ISurfaceSource? surfaces, Func<List<ShellBox>, NavMeshData?> navMesh)
    {
        ArgumentNullException.ThrowIfNull(level);
        surfaces ??= new FlatSurfaceSource();
        var ctx = new BuildContext(level, scene, models ?? new PlainModelSource(surfaces), surfaces);
        var shell = ShellGeometry.Make(level);
        ShellBuilder.Build(ctx, shell);
        FurnitureBuilder.Build(ctx);
        DoorBuilder.Build(ctx);
        PlaceBuilder.Build(ctx);
        LightMaker.Scene(ctx);
        var player = PlayerPlaceholder.Build(ctx);
        var culling = ctx.Root.gameObject.AddComponent<StoreyCulling>();
        culling.Setup(level, ctx.Places);
        var groups = ctx.Batch.Groups;
        culling.AddStatic(ctx.Batch.Emit(ctx.Root));

        if (navMesh(shell) is not { } mesh)
        {
            foreach (var o in scene.GetRootGameObjects().ToArray())
            {
                GameObject.Destroy(o);
            }

            return null;
        }

        NavMeshSystem.Ensure(Runtime.Current).Mesh = mesh;
        LevelBindings.Apply(scene, level, ctx.Places);
        return new LevelBuildResult(ctx.Root.gameObject, player is { IsAlive: true } ? player : GameObject.FindWithTag("Player"), mesh,
            ctx.Places.Count, groups, ctx.Batch.Triangles);
    }

    /// <summary>The level's navigation mesh, from its plans alone (no scene needed: level-check bakes with it too).</summary>
    public static NavMeshData Bake(LevelData level) => Bake(level, ShellGeometry.Make(level));

    private static NavMeshData Bake(LevelData level, List<ShellBox> shell) =>
        NavMeshBuilder.Build(LevelNavSources.Collect(level, shell), LevelNavSources.Settings);
}
