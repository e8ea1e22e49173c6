/*
 * Builds the scrolling mission map with its information box and fills the fields that
 * MissionsController works with. Build makes a point for each mission, lays stripes, ring and
 * points over the landscape, and attaches the controller last, once its fields are set. PlaceOf is
 * the one source of positions: the painted road, the buttons and the stripes between them all call
 * it, so they stay aligned when it changes. Progress is read from DataController while the menu
 * runs, not stored here.
 */
namespace Nearpass.Scenes;

/// <summary>The missions menu.</summary>
static class MissionsLayout
{
    const float MapWidth = 1720;
    /// <summary>
    /// Rows lie 140 apart from 96 up, so 21 rows, or 105 missions, fit: the highest centre is at
    /// most 2962 and its button ends at 2988.
    /// </summary>
    const float MapHeight = 3000;
    const int PointsInARow = 5;
    const float PointSize = 52;

    /// <summary>
    /// Painted when the map is first shown and then kept for later builds, so the mission count is
    /// fixed from that moment. The extra point ahead of mission 1, at (392, -104), lies below the
    /// map's edge and lets the road run in from outside. There must be at least one mission:
    /// road[0] throws otherwise, and the Lazy repeats that exception at later uses.
    /// </summary>
    static readonly Lazy<Drawing> landscape = new(() =>
    {
        Vector2[] road = [.. Enumerable.Range(0, MissionsManager.instance.GetNumMissions()).Select(PlaceOf)];
        return new Landscape(new Vector2(MapWidth, MapHeight), [road[0] + new Vector2(-60, -200), .. road], Seed: 100, MapRegion.Village)
            .ToDrawing();
    });

    public static SceneObject Build(MissionsController menu)
    {
        var choice = new ToggleGroup();
        int count = MissionsManager.instance.GetNumMissions();
        menu.racePoints = [.. Enumerable.Range(0, count).Select(index => Point(menu, index, count, choice))];
        menu.mapBackgroundHeigth = MapHeight;
        var map = Photo().Sized(MapWidth, MapHeight);
        menu.mapImage = map.With(new WhenShown(() => map.Picture = landscape.Value)).Holding([
            .. menu.racePoints.Select(point => point.line),
            menu.mapRing = Group(Shape(Shapes.Glow, Palette.Amber).Sized(176),
                Shape(RacePictures.Ring, Palette.Amber).Sized(80).Pulsing(0.08f))
                .Sized(0).At(Anchor.BottomLeft),
            .. menu.racePoints]);
        menu.mapScroll = new ScrollView(map.Object, horizontal: false, vertical: true).Filling();
        menu.mapScroll.DragBegan.Add(menu.scrollBeginDrag);

        menu.container = Group(menu.mapScroll, Information(menu).At(Anchor.Right, -EdgeGap, -32).Wide(336).Entering(fromX: 48))
            .Backed(Image.Solid, Palette.Ink).With(new FullCover()).Hidden();
        return Layer(Layers.Screen, menu.container).Named("missions").With(menu);
    }

    /// <summary>The road climbs in hairpins, left of the middle so that the box has room even in a narrow window.</summary>
    static Vector2 PlaceOf(int index)
    {
        // Odd rows run backwards, so a row starts above the end of the one before. Index 4 is row
        // 0, column 4, at about (900, 162); index 5 is row 1, step 0, again column 4, at about
        // (921, 235).
        var (row, step) = Math.DivRem(index, PointsInARow);
        int column = row % 2 == 0 ? step : PointsInARow - 1 - step;
        return new Vector2(
            MapWidth / 2 - 408 + 112 * column + 24 * MathF.Sin(row * 1.1f),
            96 + 140 * row + 14 * step + 10 * MathF.Sin(index * 1.9f));
    }

    static MissionPoint Point(MissionsController menu, int index, int count, ToggleGroup choice)
    {
        var place = PlaceOf(index);
        var point = new MissionPoint
        {
            id = index + 1,
            bg = Shape(Shapes.PillFace, Color.White).Filling(3),
            selected = Shape(Shapes.PillOutline, Color.White).Filling(-8),
            line = Way(index, count),
        };
        var done = Group(Icon(IconKind.CheckBold, 16)).Sized(22).Backed(Shapes.Pill, Palette.Green * 0.8f).At(Anchor.TopRight, 4, 4);
        var mark = Group(Shape(Shapes.PillOutline, Color.White).Filling(-5), point.selected);
        point.toggle = Group(point.bg, Heading($"{point.id}").OfSize(24), done).Named($"{point.id}")
            .Sized(PointSize).At(Anchor.BottomLeft, place.X, place.Y).Pivoted(Anchor.Center).Backed(Shapes.Pill, Color.White)
            .With(point, new WhenShown(() => done.SetActive(point.id < DataController.instance.currentMissionId)))
            .Selectable(choice, mark, _ => menu.buttonRaceClicked(point), Shapes.PillRing);
        return point;
    }

    /// <summary>A stripe down the middle of the road, from a point to the next.</summary>
    static Image Way(int index, int count)
    {
        // Half the side of the square canvas centred on the starting point. The curve must stay
        // inside it, so spacing in PlaceOf well above the present 112 needs a larger value.
        const float Reach = 144;
        const float Tension = 4.8f;
        var from = PlaceOf(index);
        // Neighbours are relative to this point and clamped at the ends of the road. A curve
        // leaves a point in the direction from its previous neighbour to its next, and the curve
        // before arrives by the same rule, so they join without a kink. The last mission's curve
        // ends where it starts, leaving a short stub under its button.
        var (before, to, beyond) = (Near(-1), Near(1), Near(2));
        var (leaving, arriving) = ((to - before) / Tension, to - beyond / Tension);
        string curve = $"M0 0C{leaving.X} {leaving.Y} {arriving.X} {arriving.Y} {to.X} {to.Y}";
        var stripe = Drawing.Fixed(2 * Reach, 2 * Reach, canvas =>
        {
            canvas.Translate(Reach, Reach);
            canvas.Scale(1, -1);
            canvas.Shape(curve, Ink.Of(Color.White).Stroke(8));
        });
        return Photo(stripe).At(Anchor.BottomLeft, from.X, from.Y).Pivoted(Anchor.Center);

        Vector2 Near(int step) => PlaceOf(Math.Clamp(index + step, 0, count - 1)) - from;
    }

    static SceneObject Information(MissionsController menu)
    {
        var (start, tally, progress) = (Heading("").OfSize(26).Tinted(Palette.Ink), Label(""), BarFill(Palette.Green));
        return menu.missionInfoContainer = Panel(
            TitleBar(menu.infoMissionTitle = Title("")),
            menu.infoMissionDescription = Paragraph("").OfSize(24).Aligned(Anchor.Left).Tall(104),
            Card(
                StatRow(Term.missionsArea, menu.infoMissionMap = Label("")),
                StatRow(Term.prize, menu.infoMissionPrize = Heading("").OfSize(36).Tinted(Palette.Amber), Photo(Pictures.Coin).Sized(32))),
            Group(
                menu.buttonDone = Row(Icon(IconKind.CheckCircle, 24).Tinted(Palette.Green), Label(Term.done).Tinted(Palette.Green)),
                menu.buttonLock = Row(Icon(IconKind.Lock, 20).Tinted(Palette.Muted),
                    Label(Term.missionsLocked).OfSize(16).Tinted(Palette.Muted)))
                .Tall(24),
            Group(
                menu.buttonRace = MainButton(menu.OnButtonStartMission, start).Filling().Capped(Key.Enter, Key.PadSouth),
                BackToCurrent(menu)).Tall(56),
            Column(StatRow(Term.missionsProgress, tally), Bar(progress)))
            .With(new EachFrame(_ =>
            {
                // The current mission is not yet finished: with currentMissionId 3 of 20 the tally
                // reads 2 / 20 and the bar stands at 0.1. Min stops the tally at the count, and 1f
                // avoids an integer division that would give 0 until the end.
                var (current, count) = (DataController.instance.currentMissionId, menu.racePoints.Length);
                start.Content = string.Format(ScriptLocalization.missionsStart, current);
                tally.Content = $"{Math.Min(current - 1, count)} / {count}";
                progress.FillAmount = (current - 1f) / count;
            }));
    }

    /// <summary>Stands in for the start button while a locked mission is selected.</summary>
    static SceneObject BackToCurrent(MissionsController menu)
    {
        var button = QuietButton(IconKind.CrosshairsGps, Term.missionsCurrent, menu.buttonGotoCurrentMission).Filling().Hidden();
        button.FocusPriority = 1;
        // The callback sits on the surrounding group, which stays active while the button is
        // hidden and so can show it again.
        return Group(button).With(new EachFrame(_ => button.SetActive(menu.buttonLock.IsActiveSelf)));
    }
}
