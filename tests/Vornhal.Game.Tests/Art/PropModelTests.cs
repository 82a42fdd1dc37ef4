/*
 * Builds the prop models and checks their geometry, named parts, materials and parameters without
 * opening a scene. The tests share one PropModels made from the shared building surfaces. Build
 * takes a kind, text parameters and a seed, and returns null for an unknown kind; the completeness
 * test collects those nulls, while the others count on getting a model. Bounds measures a model
 * from its vertices, and a model is expected to stand on y = 0, centred on x and z.
 */
using System.Numerics;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Art.Models;
using Vornhal.Game.Levels;
using Xunit;
using Xunit.Abstractions;

namespace Vornhal.Game.Tests.Art;

public sealed class PropModelTests(ITestOutputHelper output)
{
    /// <summary>
    /// Stands for a model in its default form. The tests share it, so nothing may be added to it.
    /// </summary>
    private static readonly Dictionary<string, string> NoParameters = [];

    /// <summary>Legend kinds the art gives no model, on purpose.</summary>
    private static readonly Dictionary<string, string> WithoutModel = new()
    {
        ["node"] = "a waypoint: a position only",
        ["start"] = "a monster's start: a position only",
        ["playerstart"] = "the player's start: a position only",
        ["wardrobeend"] = "where the secret wardrobe slides to: a position only",
        ["exitgate"] = "where the teleport throws the player: a position only",
        ["basementdoor"] = "a door: the builder makes door leaves in the wall line",
        ["secretdoor"] = "a door: the builder boards it",
        ["exitdoor"] = "a door: the builder makes it",
    };

    /// <summary>
    /// Asked for by name, apart from the loop over the level kinds, so these need a model whether
    /// or not they are listed there.
    /// </summary>
    private static readonly string[] Collectibles =
        ["moneybag", "eye", "potion", "meat", "pumpkin", "treat", "key", "saw", "note", "journal", "portrait", "sketch", "mapfragment"];

    /// <summary>
    /// Static because xunit makes a new test object for each case; the cases then build from the
    /// same instance.
    /// </summary>
    private static PropModels Models { get; } = new(BuildingSurfaces.Shared);

    [Fact]
    public void Every_furniture_container_and_prop_kind_has_a_model()
    {
        // Names are gathered first, so one failure lists every kind that lacks a model.
        var missing = new List<string>();
        foreach (var kind in LevelKinds.All)
        {
            // Volumes and the kinds explained in WithoutModel are passed over without asking for a
            // model. A new kind of any other sort fails the test until it has one.
            if (kind.Volume || WithoutModel.ContainsKey(kind.Name))
            {
                continue;
            }

            if (Models.Build(kind.Name, NoParameters, 1) is null)
            {
                missing.Add(kind.Name);
            }
        }

        foreach (var name in Collectibles)
        {
            if (Models.Build(name, NoParameters, 1) is null)
            {
                missing.Add(name);
            }
        }

        Assert.Empty(missing);
        // The loops above rely on null meaning "no model", so an unknown kind must not get a
        // fallback.
        Assert.Null(Models.Build("no-such-kind", NoParameters, 1));
    }

    [Fact]
    public void Every_model_lies_in_its_size_within_its_triangle_budget()
    {
        // How far parts may stick out of the size on each side.
        const float tolerance = 0.012f;
        // Every kind as drawn plain, and the beds' styles, which build other models.
        var builds = Models.Kinds.Select(k => (k, (IReadOnlyDictionary<string, string>)NoParameters))
            .Append(("bed", new Dictionary<string, string> { ["style"] = "ward" })).Append(("bed", new Dictionary<string, string> { ["style"] = "fourposter" }));
        foreach (var (kind, parameters) in builds)
        {
            var model = Models.Build(kind, parameters, 7)!;
            var (min, max) = Bounds(model);
            var half = model.Size / 2;
            // The box the parts must stay in. A size of (1, 2, 0.5) allows x from -0.512 to 0.512,
            // y from -0.012 to 2.012 and z from -0.262 to 0.262.
            var low = new Vector3(-half.X, 0, -half.Z) - new Vector3(tolerance);
            var high = new Vector3(half.X, model.Size.Y, half.Z) + new Vector3(tolerance);
            // The minimum taken per axis equals low only if min is below it on no axis, and the
            // maximum works the same way for high, so one condition covers all six faces.
            Assert.True(Vector3.Min(min, low) == low && Vector3.Max(max, high) == high,
                $"{kind}: parts span {min}..{max}, outside its size {model.Size}");

            // Filling most of the box: a model far smaller than its collider would look like an invisible wall.
            var filled = (max - min) / model.Size;
            Assert.True(filled.X > 0.6f && filled.Y > 0.5f && filled.Z > 0.5f, $"{kind} fills only {filled} of its size");

            var triangles = model.Parts.Sum(p => p.Mesh.triangleCount);
            // The bed styles keep the kind "bed" and so fall under the common budget.
            var budget = kind == "piano" ? 1500 : 600;
            output.WriteLine($"{kind}: {triangles} triangles, {model.Parts.Count} parts");
            Assert.InRange(triangles, 1, budget);
            // An empty part adds nothing to the sum above, so only this check would notice it.
            Assert.All(model.Parts, p => Assert.True(p.Mesh.vertexCount > 0, $"{kind}.{p.Name} is empty"));
        }
    }

    [Theory]
    [InlineData("drawer", new[] { "drawer0", "drawer1", "drawer2" })]
    [InlineData("cupboard", new[] { "door0", "door1" })]
    [InlineData("wardrobe", new[] { "door0", "door1" })]
    [InlineData("freezer", new[] { "door0" })]
    [InlineData("safe", new[] { "door0" })]
    [InlineData("suitcase", new[] { "lid" })]
    [InlineData("musicbox", new[] { "lid" })]
    [InlineData("gramophone", new[] { "teller", "arm" })]
    public void Containers_have_their_moving_parts_at_their_pivots(string kind, string[] moving)
    {
        var model = Models.Build(kind, NoParameters, 3)!;
        // Sorted on both sides, as a dictionary promises no key order. A part too many fails as
        // well as one missing, so a new moving part has to be added to the test data.
        Assert.Equal(moving.Order(), model.Moving.Keys.Order());
        foreach (var name in moving)
        {
            var parts = model.Parts.Where(p => p.Name == name).ToList();
            // Exactly one part may carry the name, and its translation must be the pivot, so that
            // turning the part about its own origin turns it about its hinge.
            Assert.Single(parts);
            var pivot = model.Moving[name];
            Assert.Equal(pivot, parts[0].Local.Translation);
            var half = model.Size / 2;
            Assert.InRange(pivot.X, -half.X - 0.01f, half.X + 0.01f);
            Assert.InRange(pivot.Y, -0.01f, model.Size.Y + 0.01f);
            Assert.InRange(pivot.Z, -half.Z - 0.01f, half.Z + 0.01f);
        }

        // A door leaf hangs off its hinge: its mesh reaches away from the pivot on one side only.
        foreach (var p in model.Parts.Where(p => p.Name.StartsWith("door", StringComparison.Ordinal)))
        {
            // These bounds are in the leaf's own space, where the pivot is x = 0. A leaf from 0 to
            // 0.5 passes by its min and one from -0.5 to 0 by its max; one from -0.25 to 0.25
            // fails both.
            var (min, max) = p.Mesh.bounds;
            Assert.True(min.X > -0.03f || max.X < 0.03f, $"{kind}.{p.Name} is not hinged at an edge ({min.X}..{max.X})");
        }
    }

    [Fact]
    public void The_game_finds_a_potion_s_liquid_and_repaints_a_canvas()
    {
        // Every bottle shares one liquid until the run deals its two colours, so they batch.
        var a = Models.Build("potion", NoParameters, 1)!.Parts.Single(p => p.Name == "liquid");
        // Another seed, to show that the material is shared between bottles that may differ.
        var b = Models.Build("potion", NoParameters, 2)!.Parts.Single(p => p.Name == "liquid");
        Assert.Same(a.Material, b.Material);
        Assert.Equal(PropModels.LiquidMaterial, a.Material.name);
        foreach (var kind in (string[])["portrait", "sketch"])
        {
            var canvas = Models.Build(kind, NoParameters, 1)!.Parts.Single(p => p.Name == "canvas");
            // Two triangles make one flat rectangle, so a single picture can cover the canvas.
            Assert.Equal(2, canvas.Mesh.triangleCount);
        }

        Assert.Single(Models.Build("candle", NoParameters, 1)!.Parts, p => p.Name == "flame");
    }

    [Fact]
    public void Static_furniture_shares_a_few_materials_with_the_rooms()
    {
        // A set, so a material used by many parts counts once. The limit below is for all the
        // tested kinds together.
        var materials = new HashSet<Material>();
        foreach (var kind in Models.Kinds)
        {
            // Left out of both checks below: the limit of ten and the lookup by name.
            if (kind is "potion" or "eye")
            {
                continue;
            }

            foreach (var p in Models.Build(kind, NoParameters, 1)!.Parts)
            {
                materials.Add(p.Material);
            }
        }

        output.WriteLine(string.Join(", ", materials.Select(m => m.name)));
        Assert.True(materials.Count <= 10, $"{materials.Count} materials");
        // Looking the name up must give back the same object, which shows that the model took its
        // material from the shared surfaces and made no copy. A name the surfaces do not know
        // would give plaster and fail.
        Assert.All(materials, m => Assert.Same(m, BuildingSurfaces.Shared.Get(m.name)));
    }

    /// <summary>
    /// A width in range is used as it is, while 0.01 and 400 are held at 0.64 and 6.4, which is 0.4
    /// and 4 times 1.6. Text that gives no usable number, NaN included, leaves the table at 1.6.
    /// </summary>
    [Theory]
    [InlineData("3.2", 3.2f)]
    [InlineData("0.01", 0.64f)]
    [InlineData("400", 6.4f)]
    [InlineData("wide", 1.6f)]
    [InlineData("NaN", 1.6f)]
    public void Stretching_furniture_takes_width_and_depth_within_reason(string width, float expected)
    {
        var model = Models.Build("table", new Dictionary<string, string> { ["width"] = width, ["depth"] = "1.8" }, 1)!;
        Assert.Equal(expected, model.Size.X, 3);
        Assert.Equal(1.8f, model.Size.Z, 3);
        // The model is centred, so twice its largest x is its width. This shows that the mesh was
        // stretched too, not just the reported size.
        Assert.Equal(expected, Bounds(model).Max.X * 2, 2);

        // Fixed-size pieces ignore it: a clock is a clock.
        Assert.Equal(0.5f, Models.Build("clock", new Dictionary<string, string> { ["width"] = width }, 1)!.Size.X, 3);
    }

    [Fact]
    public void A_seed_builds_the_same_model_and_dressing_varies_with_it()
    {
        // Lists the vertices part by part in each mesh's own space, without Local. Comparing two
        // lists checks their number, order and values.
        static Vector3[] Vertices(Model m) => m.Parts.SelectMany(p => p.Mesh.vertices).ToArray();
        var a = Models.Build("bookshelf", NoParameters, 11)!;
        Assert.Equal(Vertices(a), Vertices(Models.Build("bookshelf", NoParameters, 11)!));
        Assert.NotEqual(Vertices(a), Vertices(Models.Build("bookshelf", NoParameters, 12)!));
    }

    [Fact]
    public void Surfaces_are_shared_by_name_and_an_unknown_one_is_plaster_with_a_warning()
    {
        var s = BuildingSurfaces.Shared;
        foreach (var name in (string[])["wallpaper", "wood", "tiles", "stone", "plaster", "fabric", "carpet", "ceiling"])
        {
            Assert.Same(s.Get(name), s.Get(name));
            Assert.NotNull(s.Get(name).mainTexture);
        }

        // A 1 m floor tile is uv 0..1: planks repeat every 1.5 m.
        Assert.Equal(1f / 1.5f, s.Get("wood").mainTextureScale.X, 4);
        // The log is shared by the whole process, so the sink has to come off in the finally block
        // even when an assert throws, or it would go on collecting entries from later tests.
        var sink = new MemoryLogSink();
        Log.AddSink(sink);
        try
        {
            // The lookup itself logs the warning, so it has to run while the sink is attached.
            Assert.Same(s.Get("plaster"), s.Get("marble-gold"));
            Assert.Contains(sink.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("marble-gold", StringComparison.Ordinal));
        }
        finally
        {
            Log.RemoveSink(sink);
        }
    }

    private static (Vector3 Min, Vector3 Max) Bounds(Model model)
    {
        // The box starts inside out, so the first vertex sets both corners. A model without
        // vertices would return it that way.
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var p in model.Parts)
        {
            foreach (var v in p.Mesh.vertices)
            {
                // Vertices are relative to their part; only after Local are they in the model's
                // space, where parts can be measured together.
                var w = Vector3.Transform(v, p.Local);
                min = Vector3.Min(min, w);
                max = Vector3.Max(max, w);
            }
        }

        return (min, max);
    }
}
