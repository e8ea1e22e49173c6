using SkiaSharp;

namespace Nearpass.Art;

/// <summary>A drawn map: country seen from above at a slant, with a road that winds through given points.</summary>
/// <param name="Road">In the map's units, from its bottom left corner with y up.</param>
/// <param name="Regions">They share the map along its longer side, from the left or from the bottom.</param>
public sealed record Landscape(Vector2 Size, IReadOnlyList<Vector2> Road, int Seed, params MapRegion[] Regions)
{
    const float RoadWidth = 30;
    const float PropSpacing = 38;
    const float PatchSpacing = 150;
    const float LakeSpacing = 760;

    static readonly Lock recording = new();
    static (Landscape Map, SKPicture Picture) latest;

    /// <summary>The colour of the light on everything; white is day.</summary>
    public Color Light { get; init; } = Color.White;

    /// <summary>Places that are kept free of props, for what the screen puts there.</summary>
    public IReadOnlyList<Vector2> Clearings { get; init; } = [];

    bool IsWide => Size.X > Size.Y;

    public Drawing ToDrawing()
    {
        var drawing = Drawing.Fixed(Size.X, Size.Y, canvas => canvas.DrawPicture(Recorded()));
        drawing.IsTiled = true;
        return drawing;
    }

    // A map is painted tile by tile as it comes into view, so the one that is showing is planned once and recorded.
    SKPicture Recorded()
    {
        lock (recording)
        {
            if (!ReferenceEquals(latest.Map, this))
            {
                using var recorder = new SKPictureRecorder();
                Paint(recorder.BeginRecording(SKRect.Create(Size.X, Size.Y), useRTree: true));
                latest = (this, recorder.EndRecording());
            }
            return latest.Picture;
        }
    }

    void Paint(SKCanvas canvas)
    {
        var dice = new Dice(Seed);
        var pen = new MapPen(canvas, dice, Light);
        var road = Smoothed([.. Road.Select(Flipped)]);
        var taken = road.Select(point => (Place: point, Radius: RoadWidth * 0.7f))
            .Concat(Road.Concat(Clearings).Select(point => (Place: Flipped(point), Radius: 40f))).ToList();
        bool IsFree(Vector2 place, float radius) => taken.TrueForAll(t => Vector2.Distance(t.Place, place) > t.Radius + radius);

        Color[] grounds = [.. Regions.SelectMany(region => Enumerable.Repeat(pen.Lit(region.Ground), 6))];
        canvas.Box(0, 0, Size.X, Size.Y, IsWide ? Ink.Linear(0, 0, Size.X, 0, grounds) : Ink.Linear(0, Size.Y, 0, 0, grounds));
        foreach (var place in Jittered(dice, PatchSpacing))
            pen.At(place, 1, RegionAt(place).Patch);

        foreach (var place in Jittered(dice, LakeSpacing / 5).Where(place => IsFree(place, 105) && dice.Chance(0.3f)))
        {
            pen.At(place, 1, p => p.Lake(RegionAt(place).Shore, RegionAt(place).Water));
            taken.AddRange([(place, 58), (place + new Vector2(48, 0), 50), (place - new Vector2(48, 0), 50)]);
        }
        PaintRoad(pen, road);

        // The large take their places first; then all are drawn from far to near.
        var props = new List<(Vector2 Place, MapProp Prop)>();
        var wanted = Jittered(dice, PropSpacing).Select(place => (Place: place, Prop: RegionAt(place).Choose(dice, Thickness(place))));
        foreach (var (place, prop) in wanted.Where(w => w.Prop is not null).OrderByDescending(w => w.Prop!.Radius).ToList())
        {
            if (!IsFree(place, prop!.Radius) || road.Exists(point => prop.Hides(point - place, RoadWidth)))
                continue;
            props.Add((place, prop));
            taken.Add((place, prop.Radius * 0.7f));
        }
        foreach (var (place, prop) in props.OrderBy(p => p.Place.Y))
            pen.At(place, dice.Range(0.85f, 1.15f), prop.Paint);
    }

    static void PaintRoad(MapPen pen, List<Vector2> road)
    {
        using var path = SKPath.ParseSvgPathData("M" + string.Join('L', road.Select(point => $"{point.X} {point.Y}")));
        pen.Canvas.Shape(path, Ink.Of(0x101828, 0.16f).Stroke(RoadWidth + 16));
        pen.Canvas.Shape(path, Ink.Of(pen.Lit(0xF4F1E6)).Stroke(RoadWidth + 5));
        pen.Canvas.Shape(path, Ink.Of(pen.Lit(0x3B4252)).Stroke(RoadWidth));
        for (int i = 0; i + 1 < road.Count; i += 3)
            pen.Canvas.Line(road[i].X, road[i].Y, road[i + 1].X, road[i + 1].Y, Ink.Of(Palette.Amber).Stroke(2.5f));
    }

    static List<Vector2> Smoothed(Vector2[] points)
    {
        const float Stride = 9;
        var line = new List<Vector2>();
        for (int i = 0; i + 1 < points.Length; i++)
        {
            var (from, to) = (points[i], points[i + 1]);
            var (leaving, arriving) =
                ((to - points[Math.Max(0, i - 1)]) / 1.6f, (points[Math.Min(points.Length - 1, i + 2)] - from) / 1.6f);
            int steps = (int)(Vector2.Distance(from, to) / Stride) + 1;
            for (float step = 0; step < steps; step++)
            {
                float t = step / steps;
                line.Add(Vector2.Lerp(from, to, Maths.SmoothStep(0, 1, t)) + t * (1 - t) * ((1 - t) * leaving - t * arriving));
            }
        }
        return [.. line, points[^1]];
    }

    Vector2 Flipped(Vector2 point) => point with { Y = Size.Y - point.Y };

    /// <summary>Rises and falls slowly over the map, from 0 to 1, so that trees stand in woods and houses in villages.</summary>
    float Thickness(Vector2 place) =>
        0.5f + 0.3f * MathF.Sin(place.X / 131 + Seed + 1.7f * MathF.Sin(place.Y / 157))
            + 0.2f * MathF.Sin(place.Y / 89 + place.X / 311 + 2 * Seed);

    MapRegion RegionAt(Vector2 place) =>
        Regions[Math.Clamp((int)((IsWide ? place.X / Size.X : 1 - place.Y / Size.Y) * Regions.Length), 0, Regions.Length - 1)];

    IEnumerable<Vector2> Jittered(Dice dice, float spacing)
    {
        for (float y = 0; y < Size.Y + spacing; y += spacing)
        {
            for (float x = 0; x < Size.X + spacing; x += spacing)
                yield return new Vector2(x + dice.Range(-0.45f, 0.45f) * spacing, y + dice.Range(-0.45f, 0.45f) * spacing);
        }
    }
}
