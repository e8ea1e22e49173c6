namespace Nearpass.Art;

/// <summary>The right half of a curved panel, on which lamps, vents and stripes can be laid. It looks away from the middle plane.</summary>
public sealed class Hull
{
    readonly Vector3[][] rows;
    readonly float facing = 1;

    public Hull(Vector3[][] rows)
    {
        this.rows = rows;
        facing = MathF.CopySign(1, Normal(new Vector2(0.5f, 0.6f)).X + Normal(new Vector2(0.4f, 0.4f)).X);
    }

    public Vector3[][] Rows => rows;

    /// <summary>x runs from 0 to 1 through the rows, and y along each.</summary>
    public Vector3 Point(Vector2 place)
    {
        var (row, down) = Split(place.X, rows.Length);
        var (column, along) = Split(place.Y, rows[0].Length);
        return Vector3.Lerp(
            Vector3.Lerp(rows[row][column], rows[row][column + 1], along),
            Vector3.Lerp(rows[row + 1][column], rows[row + 1][column + 1], along), down);
    }

    public Vector3 Normal(Vector2 place)
    {
        Vector2 x = new(0.04f, 0), y = new(0, 0.04f);
        return Vector3.Cross((Point(place + x) - Point(place - x)).Normalized,
            (Point(place + y) - Point(place - y)).Normalized).Normalized * facing;
    }

    static (int Index, float Share) Split(float share, int count)
    {
        float scaled = Maths.Clamp01(share) * (count - 1);
        int index = Math.Min((int)scaled, count - 2);
        return (index, scaled - index);
    }
}
