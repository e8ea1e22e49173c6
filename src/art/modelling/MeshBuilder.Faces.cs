namespace Nearpass.Art;

// A face is seen from the side on which its corners run clockwise.
public sealed partial class MeshBuilder
{
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c) => Polygon(a, b, c);

    /// <summary>
    /// The corners are the bottom left, top left, top right and bottom right of the texture, or of its part <paramref name="uv"/>.
    /// </summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Rect? uv = null)
    {
        var area = uv ?? new Rect(0, 0, 1, 1);
        var normal = Vector3.Normalize(Vector3.Cross(c - a, d - b));
        int first = AddVertex(a, normal, area.Min);
        AddVertex(b, normal, new Vector2(area.X, area.Max.Y));
        AddVertex(c, normal, area.Max);
        AddVertex(d, normal, new Vector2(area.Max.X, area.Y));
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first, first + 2, first + 3);
        return this;
    }

    /// <summary>An upright rectangle that is read from -z.</summary>
    public MeshBuilder Panel(Vector3 center, float width, float height, Rect? uv = null)
    {
        Vector3 x = new(width / 2, 0, 0), y = new(0, height / 2, 0);
        return Quad(center - x - y, center - x + y, center + x + y, center + x - y, uv);
    }

    /// <summary>A level rectangle that is seen from above.</summary>
    public MeshBuilder Floor(Vector3 center, float width, float length, Rect? uv = null)
    {
        Vector3 x = new(width / 2, 0, 0), z = new(0, 0, length / 2);
        return Quad(center - x - z, center - x + z, center + x + z, center + x - z, uv);
    }

    /// <summary>A flat face of any outline that does not cross itself.</summary>
    public MeshBuilder Polygon(params Vector3[] corners)
    {
        var area = Paths.Area(corners);
        if (area.LengthSquared() < 1e-18f)
            return this;
        var normal = Vector3.Normalize(area);
        int first = vertices.Count;
        foreach (var corner in corners)
            AddVertex(corner, normal);

        var left = Enumerable.Range(0, corners.Length).ToList();
        while (left.Count >= 3)
        {
            int tip = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            AddTriangle(first + Corner(tip - 1), first + Corner(tip), first + Corner(tip + 1));
            left.RemoveAt(tip);
        }
        return this;

        int Corner(int i) => left[(i + left.Count) % left.Count];

        bool Turns(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(Vector3.Cross(b - a, c - a), normal) > 1e-10f;

        bool IsEar(int i)
        {
            Vector3 a = corners[Corner(i - 1)], b = corners[Corner(i)], c = corners[Corner(i + 1)];
            return Turns(a, b, c)
                && !left.Any(k => corners[k] is var p && Turns(a, b, p) && Turns(b, c, p) && !Turns(a, c, p) && p != a && p != c);
        }
    }

    /// <summary>
    /// A curved sheet through rows of equally many points, such as terrain. With points running along x and rows along z, it faces up.
    /// </summary>
    /// <param name="paint">The surface of the face after a row and a point.</param>
    /// <param name="closed">Joins the last point of each row to its first.</param>
    public MeshBuilder Sheet(IReadOnlyList<Vector3[]> rows, Func<int, int, Surface>? paint = null, bool closed = false) =>
        Grid(rows, closed, flip: false, paint);

    /// <summary>A solid through rings of equally many points. It faces outwards whichever way the rings run.</summary>
    public MeshBuilder Skin(IReadOnlyList<Vector3[]> rings, bool caps = true, Func<int, int, Surface>? paint = null)
    {
        var inside = Paths.Center(rings[0]);
        float volume = Vector3.Dot(Paths.Center(rings[^1]) - inside, -Paths.Area(rings[^1]));
        for (int row = 0; row < rings.Count - 1; row++)
        {
            for (int column = 0; column < rings[0].Length; column++)
            {
                var face = Face(rings, row, column);
                volume += Vector3.Dot(Paths.Center(face) - inside, Paths.Area(face));
            }
        }

        bool flip = volume < 0;
        Grid(rings, closed: true, flip, paint);
        if (caps)
            Polygon(flip ? [.. rings[0].Reverse()] : rings[0]).Polygon(flip ? rings[^1] : [.. rings[^1].Reverse()]);
        return this;
    }

    static Vector3[] Face(IReadOnlyList<Vector3[]> rows, int row, int column)
    {
        int next = (column + 1) % rows[0].Length;
        return [rows[row][column], rows[row + 1][column], rows[row + 1][next], rows[row][next]];
    }

    MeshBuilder Grid(IReadOnlyList<Vector3[]> rows, bool closed, bool flip, Func<int, int, Surface>? paint)
    {
        int bands = rows.Count - 1, columns = closed ? rows[0].Length : rows[0].Length - 1;
        var normals = new Vector3[bands, columns];
        for (int row = 0; row < bands; row++)
        {
            for (int column = 0; column < columns; column++)
                normals[row, column] = (Paths.Area(Face(rows, row, column)) * (flip ? -1e4f : 1e4f)).Normalized;
        }

        float smoothAbove = MathF.Cos(Crease * Maths.DegreesToRadians) - 1e-5f;
        var shared = new Dictionary<(int Row, int Column, Vector3 Normal, Surface Surface), int>();
        var plain = Surface;
        for (int row = 0; row < bands; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                var own = normals[row, column];
                if (own == Vector3.Zero)
                    continue;
                Surface = paint?.Invoke(row, column) ?? plain;
                int a = Corner(row, column, own), b = Corner(row + 1, column, own);
                int c = Corner(row + 1, column + 1, own), d = Corner(row, column + 1, own);
                AddUnlessCollapsed(a, b, c);
                AddUnlessCollapsed(a, c, d);
            }
        }
        return Use(plain);

        int Corner(int row, int column, Vector3 own)
        {
            var sum = Vector3.Zero;
            for (int r = Math.Max(row - 1, 0); r <= Math.Min(row, bands - 1); r++)
            {
                for (int c = column - 1; c <= column; c++)
                {
                    if ((closed || c >= 0 && c < columns) && normals[r, (c + columns) % columns] is var n
                        && Vector3.Dot(n, own) >= smoothAbove)
                        sum += n;
                }
            }
            var key = (row, column, sum.Normalized, Surface);
            var uv = new Vector2((float)column / columns, (float)row / bands);
            return shared.TryGetValue(key, out int known) ? known
                : shared[key] = AddVertex(rows[row][column % rows[0].Length], key.Normalized, uv);
        }

        void AddUnlessCollapsed(int a, int b, int c)
        {
            Vector3 p = vertices[a].Position, q = vertices[b].Position, r = vertices[c].Position;
            if (p != q && q != r && r != p)
                AddTriangle(a, flip ? c : b, flip ? b : c);
        }
    }
}
