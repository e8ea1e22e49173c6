/*
 * Computes a height for each grid corner once, in the constructor, from the shapes of the area and
 * the stretch. Build turns one section of that grid into coloured facets, and HeightAt reads the
 * same grid for anything that must stand on the ground. Both split a cell along the same diagonal,
 * so what is placed matches what is seen.
 */
namespace Nearpass.Art;

/// <summary>The ground on both sides of a stretch, as a grid of facets that grow with their distance from the road.</summary>
public sealed class Land
{
    public const float RowLength = 10;
    const float BlendLength = 70;

    static readonly float[] Offsets = [Roadway.HalfWidth, 7.8f, 10, 14, 19, 25, 32, 40, 50, 62, 78, 98, 124, 158, 205, 280];
    /// <summary>
    /// Ascending from -280 to 280, as the binary search in HeightAt requires. The two middle
    /// entries are the edges of the road.
    /// </summary>
    static readonly float[] Columns = [.. Offsets.Reverse().Select(offset => -offset), .. Offsets];

    readonly AreaLook area;
    readonly Stretch stretch;
    readonly float[,] heights;

    public Land(AreaLook area, Stretch stretch)
    {
        (this.area, this.stretch) = (area, stretch);
        heights = new float[(int)(stretch.Length / RowLength) + 1, Columns.Length];
        for (int row = 0; row < heights.GetLength(0); row++)
        {
            // At both ends the height is the area's own at z = 0, whatever the stretch does; its
            // own shape counts fully from 70 inwards.
            float z = row * RowLength, own = Noise.Ramp(0, BlendLength, MathF.Min(z, stretch.Length - z));
            for (int column = 0; column < Columns.Length; column++)
            {
                float x = Columns[column];
                heights[row, column] = Maths.Lerp(area.Shape(x, 0), (stretch.Shape ?? area.Shape)(x, z), own);
            }
        }
    }

    /// <summary>Water that deepens beyond a distance from the road, with lanes of ripples that catch the sky.</summary>
    public static Surface Water(Vector3 at, float shore, uint shallow, uint deep)
    {
        var color = Color.Lerp(Color.Hex(shallow), Color.Hex(deep), Noise.Ramp(shore, shore + 26, MathF.Abs(at.X)));
        // Dividing x by 70 and z by 11 stretches the lanes across the road; noise below 0.45
        // leaves the water plain.
        float ripples = Noise.Ramp(0.45f, 0.9f, Noise.Smooth(at.X / 70, at.Z / 11));
        return new Surface(Color.Lerp(color, Color.Hex(0xC4E8F8), 0.42f * ripples), NightGlow: 0.12f);
    }

    public float HeightAt(float x, float z)
    {
        if (MathF.Abs(x) <= Roadway.HalfWidth)
            return 0;
        // Stops at the last row but one, because the row after it is read too. A z beyond either
        // end gets the height of that end.
        int row = Math.Clamp((int)(z / RowLength), 0, heights.GetLength(0) - 2);
        // A miss returns the complement of the next larger column, so the one before it is wanted:
        // x = 12 gives the column at 10.
        int found = Array.BinarySearch(Columns, x), column = Math.Clamp(found < 0 ? ~found - 1 : found, 0, Columns.Length - 2);
        float across = Maths.InverseLerp(Columns[column], Columns[column + 1], x), along = Maths.Clamp01(z / RowLength - row);
        float start = heights[row, column], end = heights[row + 1, column + 1];
        // Picks the triangle of the cell that holds the point, and walks along its two straight
        // edges from start to end.
        return along > across
            ? start + (heights[row + 1, column] - start) * along + (end - heights[row + 1, column]) * across
            : start + (heights[row, column + 1] - start) * across + (end - heights[row, column + 1]) * along;
    }

    public void Build(MeshBuilder b, int section)
    {
        // Only whole rows are built, so SectionLength has to be a multiple of RowLength.
        const int Rows = (int)(Stretch.SectionLength / RowLength);
        for (int row = section * Rows; row < (section + 1) * Rows; row++)
        {
            for (int column = 0; column < Columns.Length - 1; column++)
            {
                // This column spans the road itself, which is left open.
                if (column == Offsets.Length - 1)
                    continue;
                Vector3 start = Corner(row, column), end = Corner(row + 1, column + 1), middle = (start + end) / 2;
                Facet(start, Corner(row + 1, column), end, middle, Noise.Hash(row, column));
                Facet(start, end, Corner(row, column + 1), middle, Noise.Hash(row, column + 99));
            }
        }

        void Facet(Vector3 p, Vector3 q, Vector3 r, Vector3 middle, float luck)
        {
            var normal = Vector3.Cross(q - p, r - p).Normalized;
            // The stretch's cover goes first, and the area's fills in where it gives none. Luck
            // varies the shade by up to 3.5% either way.
            b.Use((stretch.Cover?.Invoke(middle) ?? area.Cover(middle, normal)) * (0.965f + 0.07f * luck));
            b.AddTriangle(b.AddVertex(p, normal), b.AddVertex(q, normal), b.AddVertex(r, normal));
        }
    }

    Vector3 Corner(int row, int column) => new(Columns[column], heights[row, column], row * RowLength);
}
