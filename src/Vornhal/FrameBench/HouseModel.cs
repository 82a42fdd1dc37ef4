/*
 * Builds the benchmark house as plain data, which HouseScene turns into engine objects. Generate
 * walks storeys and a 6 by 6 grid of cells, collects scaled and tinted copies of one unit box per
 * material, and merges each collection into a single mesh at the end. Loose objects and lights are
 * kept as positions. All randomness comes from one seeded generator, so the order of the draws is
 * part of the result: an added or removed draw shifts everything generated after it.
 */
using System.Numerics;
using Vornhal.Engine.Rendering;

namespace Vornhal.FrameBench;

/// <summary>
/// A generated three-storey house for the frame benchmark: about 2,000 wall, floor and furniture boxes merged
/// into one mesh per material, 300 small loose objects and 16 lights. Seeded, so every run draws the same.
/// </summary>
internal sealed class HouseModel
{
    public const int Storeys = 3;
    public const float StoreyHeight = 3f;
    public const float Size = 24f;

    public List<(string Material, Color Color, Mesh Mesh)> Static { get; } = [];

    /// <summary>
    /// Resting positions only. The index in this list also sets an object's phase in DynamicMatrix,
    /// so the order matters.
    /// </summary>
    public List<Vector3> Dynamic { get; } = [];

    public List<(Vector3 Position, Color Color)> Lights { get; } = [];

    /// <summary>
    /// Counts boxes before merging. Each of the 108 cells adds 8 structural boxes and 10 to 14
    /// pieces of furniture, so the total lies between 1,944 and 2,376.
    /// </summary>
    public int BoxCount { get; private set; }

    public static HouseModel Generate(int seed = 1)
    {
        var house = new HouseModel();
        var random = new Random(seed);
        var parts = new Dictionary<string, List<CombineInstance>>
        {
            ["Floor"] = [], ["Wall"] = [], ["Ceiling"] = [], ["Wood"] = [], ["Fabric"] = [], ["Metal"] = [],
        };
        var unit = Primitives.Box(Vector3.One);
        // The size is applied before the move, so the box grows around its own centre. The
        // material must be a key of parts, or the lookup throws.
        void Add(string mat, Vector3 center, Vector3 size, Color tint)
        {
            parts[mat].Add(new CombineInstance(unit, Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(center), tint));
            house.BoxCount++;
        }

        const int rooms = 6;
        const float cell = Size / rooms;
        for (var s = 0; s < Storeys; s++)
        {
            var y0 = s * StoreyHeight;
            for (var i = 0; i < rooms; i++)
            {
                for (var j = 0; j < rooms; j++)
                {
                    // The cell's centre at floor level, with the house centred on the origin.
                    // Cells are 24 / 6 = 4 wide, so i = 0 gives x = -10 and i = 5 gives x = 10.
                    var c = new Vector3((i + 0.5f) * cell - (Size / 2), y0, (j + 0.5f) * cell - (Size / 2));
                    Add("Floor", c + new Vector3(0, -0.05f, 0), new Vector3(cell, 0.1f, cell), Color.white);
                    Add("Ceiling", c + new Vector3(0, StoreyHeight - 0.05f, 0), new Vector3(cell, 0.1f, cell), Color.white);
                    // Two wall pieces per side leave a doorway in the middle.
                    foreach (var side in new[] { -1f, 1f })
                    {
                        // Each panel is 1.6 long and centred 1.2 from the middle, which leaves a
                        // gap of 0.8. The third box closes that gap from 2.5 up to the storey's
                        // full height of 3.
                        var wx = c + new Vector3(side * cell / 2, StoreyHeight / 2, 0);
                        Add("Wall", wx + new Vector3(0, 0, -cell * 0.3f), new Vector3(0.15f, StoreyHeight, cell * 0.4f), Color.white);
                        Add("Wall", wx + new Vector3(0, 0, cell * 0.3f), new Vector3(0.15f, StoreyHeight, cell * 0.4f), Color.white);
                        Add("Wall", wx + new Vector3(0, 1.25f, 0), new Vector3(0.15f, 0.5f, cell * 0.2f), Color.white);
                    }

                    var furniture = 10 + random.Next(5);
                    for (var f = 0; f < furniture; f++)
                    {
                        var size = new Vector3(0.3f + (float)random.NextDouble(), 0.3f + (float)random.NextDouble() * 1.5f, 0.3f + (float)random.NextDouble());
                        // Half the height lifts the piece so that it stands on the floor. The
                        // centre strays at most 1.25 from the cell's middle and half a width is
                        // below 0.65, so a piece ends before 1.9, short of the wall's inner face
                        // at 1.925.
                        var p = c + new Vector3(((float)random.NextDouble() - 0.5f) * (cell - 1.5f), size.Y / 2, ((float)random.NextDouble() - 0.5f) * (cell - 1.5f));
                        var mat = f % 3 == 0 ? "Fabric" : f % 3 == 1 ? "Wood" : "Metal";
                        var shade = 0.7f + (float)random.NextDouble() * 0.3f;
                        Add(mat, p, size, new Color(shade, shade, shade));
                    }

                    // Three objects per cell reach 300 after 100 cells: storeys 0 and 1 are
                    // filled, and storey 2 gets them in its first 28 cells.
                    if (house.Dynamic.Count < 300)
                    {
                        for (var d = 0; d < 3 && house.Dynamic.Count < 300; d++)
                        {
                            house.Dynamic.Add(c + new Vector3(((float)random.NextDouble() - 0.5f) * cell * 0.6f, 1.0f + (float)random.NextDouble(), ((float)random.NextDouble() - 0.5f) * cell * 0.6f));
                        }
                    }
                }
            }

            // Splits 16 lights as 6, 5 and 5, the remainder going to the ground storey. They stand
            // in rows of three: l = 4 gives x = 0 and z = (1 - 1.5) * 6 = -3.
            for (var l = 0; l < 16 / Storeys + (s == 0 ? 16 % Storeys : 0); l++)
            {
                house.Lights.Add((new Vector3(((l % 3) - 1) * 8f, y0 + 2.6f, ((l / 3) - 1.5f) * 6f), new Color(1f, 0.85f, 0.65f)));
            }
        }

        var colors = new Dictionary<string, Color>
        {
            ["Floor"] = new(0.45f, 0.35f, 0.25f), ["Wall"] = new(0.6f, 0.58f, 0.55f), ["Ceiling"] = new(0.7f, 0.7f, 0.7f),
            ["Wood"] = new(0.5f, 0.3f, 0.15f), ["Fabric"] = new(0.4f, 0.15f, 0.15f), ["Metal"] = new(0.5f, 0.55f, 0.6f),
        };
        // Each key of parts needs an entry in colors. A material added to only one of the two
        // tables would throw here or in Add.
        foreach (var (mat, list) in parts)
        {
            house.Static.Add((mat, colors[mat], MeshCombiner.Combine(list, mat)));
        }

        return house;
    }

    /// <summary>The spin of loose object <paramref name="index"/> at time <paramref name="t"/>, the same in both benchmark loops.</summary>
    public static Matrix4x4 DynamicMatrix(Vector3 position, int index, float t) =>
        Matrix4x4.CreateScale(0.25f) * Matrix4x4.CreateRotationY(t + index) * Matrix4x4.CreateTranslation(position);
}
