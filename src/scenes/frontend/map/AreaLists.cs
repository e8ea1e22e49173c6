/*
 * Builds three area pickers that share Screen for their frame and AreaCard for their photo cards.
 * Races makes a scrolling row with a crew card and a chase button for each area in CareerOrder.
 * FreeRide and Police both go through QuickRide, which takes the first four areas and varies by
 * controller, hour and bar. The cards go into the controller's mapButtons, and a press hands the
 * card itself to the controller.
 */
using static Nearpass.Scenes.MapLooks;

namespace Nearpass.Scenes;

/// <summary>The three screens on which an area is picked from a row of cards: for races, for a free ride and for a police chase.</summary>
public static class AreaLists
{
    const float CardHeight = 420;

    public static SceneObject Races()
    {
        var gangs = new GangsController();
        // Filled first because the chase buttons and the focus hook work on these same cards. The
        // query on the next line is lazy and makes new nodes whenever it is enumerated, so it
        // should feed only one row.
        gangs.mapButtons = [.. CareerOrder.Select(area => CrewCard(gangs, area))];
        var columns = gangs.mapButtons.Select(card => Column(card, ChaseButton(gangs, card)).Spaced(12).Stretched());
        // The list is 80 taller than a card: the 12 gap, the 48 chase button and 8 of padding
        // above and below take 76 of it.
        var list = ScrollRow(Row(columns).Spaced(16).Padded(EdgeGap, 8));
        list.With(new WhenShown(() => RestOn(gangs.mapButtons, list)));
        return gangs.Holding(gangs.container = Screen(Term.selectmap, Term.moderacingcomment, list.Tall(CardHeight + 80)));
    }

    public static SceneObject FreeRide() =>
        QuickRide(new FreeRideController(), Term.freeride, Term.modefreeridecomment, WeatherType.Day, () =>
            Column(Caption(Term.mapBestDistance), Title("").Named("title").Tinted(Palette.Amber), Lock(), LockTitle()).AsBar("titleBack"));

    public static SceneObject Police() =>
        QuickRide(new PoliceController(), Term.modepolicetitle, Term.modepolicecomment, WeatherType.Night, () => Column(
            Caption(Term.mapBestDistance).Named("labelDistance"), Heading("").Named("distance").Tinted(Palette.Amber),
            Caption(Term.eliminated_police).Named("labelPolice"), Heading("").Named("police"), Lock(), LockTitle()).AsBar("bottomBar"));

    /// <summary>
    /// The bar comes as a function because each card needs nodes of its own. mapButtons is stored
    /// as an array before the row is made, so the controller and the screen share the same cards.
    /// </summary>
    static SceneObject QuickRide<T>(T menu, Phrase title, Phrase comment, WeatherType hour, Func<SceneObject> bar)
        where T : QuickRideMenu<T>
    {
        menu.mapButtons = [.. CareerOrder.Take(4).Select(area =>
            AreaCard(area, hour, menu.OnButtonStartRace, Banner(area), bar()).Tall(CardHeight + 48).Growing())];
        return menu.Holding(menu.container = Screen(title, comment, Row(menu.mapButtons).Spaced(16).Padded(EdgeGap, 16)));
    }

    /// <summary>
    /// Starts hidden. The top inset of TopBar.Height keeps the title clear of the bar, which lies
    /// on a higher layer.
    /// </summary>
    static SceneObject Screen(Phrase title, Phrase comment, Node cards) => Layer(Layers.Screen,
        Fill(Palette.Ink.WithAlpha(0.92f)).Entering(),
        Column(
            Column(TitleBar(Title(title)), Paragraph(comment).Aligned(Anchor.Left).Tinted(Palette.Muted)).Spaced(0).Padded(EdgeGap, 0),
            cards).Spaced(16).Stretched().Filling(new Edges(0, TopBar.Height, 0, 8)).Entering(48)).Hidden();

    /// <summary>
    /// Passes no hour, unlike the quick rides, which fix day or night for their photos.
    /// </summary>
    static SceneObject CrewCard(GangsController gangs, LevelType area) => AreaCard(area, null, gangs.OnButtonMapClicked,
        Shade().Named("half_transparent"),
        Fill(Palette.Ink.WithAlpha(0.55f)).Named("half_transparent_bw"),
        Banner(area).Named("titleBack"),
        BossPhoto(112).Named("leader").At(Anchor.BottomLeft, 12, 68),
        Chip(Heading("").Named("percent").Tinted(Palette.Amber)).Named("percentBack").At(Anchor.BottomRight, -8, 68),
        Row(Heading(Phrase.Of($"{Areas.termOf(area)}CrewName")).OfSize(24).Named("title"), Lock(), LockTitle()).AsBar("bottomBar").Tall(56))
        .Sized(264, CardHeight);

    static SceneObject AreaCard(LevelType area, WeatherType? hour, Action<SceneObject> chosen, params IEnumerable<Node?> children)
    {
        // Kept in a local because the press handler must pass the finished card to chosen.
        // Pressable also gives the card the Button that ChaseButton and RestOn later require.
        var card = AreaPhoto(area, hour).Named(area.ToString()).Holding(children);
        card.Pressable(() => chosen(card));
        return card;
    }

    static Button ChaseButton(GangsController gangs, SceneObject card)
    {
        var button = QuietButton(() => gangs.OnButtonStartRace(card),
            Icon(IconKind.AlarmLight, 24).Tinted(Palette.Red), Heading(Term.modepolicetitle).OfSize(20));
        // Copies the card's state every frame, so a card that is closed to presses closes its
        // chase button too.
        return button.Named($"{card.Name} chase").Padded(20, 0).Sized(264, 48)
            .With(new EachFrame(_ => button.Interactable = card.Require<Button>().Interactable));
    }

    /// <summary>The focus starts on the furthest area that the career has opened.</summary>
    static void RestOn(SceneObject[] cards, ScrollView list)
    {
        // Relies on maps and cards having the same order. With maps 0, 1 and 3 open the result is
        // card 3; with none open FindLastIndex gives -1 and Max turns that into card 0.
        var furthest = cards[Math.Max(0, Array.FindLastIndex(RacingController.instance.maps, map => !map.isClosed))];
        // The other cards go back to 0 so that an earlier favourite does not linger, and focus is
        // released only after the priorities are set.
        foreach (var card in cards)
            card.Require<Button>().FocusPriority = card == furthest ? 2 : 0;
        list.Reveal(furthest.Frame);
        Ui.ReleaseFocus();
    }

    static SceneObject Banner(LevelType area) => Row(Figure(Phrase.Of(Areas.termOf(area)), 36)).Padded(new Edges(12, 12, 12, 48)).Across(1)
        .Backed(Shapes.Fade(Anchor.Bottom, Anchor.Top), Palette.Ink.WithAlpha(0.85f));

    static SceneObject AsBar(this SceneObject bar, string name) =>
        bar.Named(name).Padded(12).Spaced(4).Across(0).Backed(Image.Solid, Palette.Panel.WithAlpha(0.94f));

    static Image Shade() => Shape(Shapes.Fade(Anchor.Center, Anchor.Bottom), Palette.Ink.WithAlpha(0.8f));

    static Image Lock() => Icon(IconKind.Lock).Named("lock");

    static Text LockTitle() => Heading("").OfSize(24).Named("lockTitle");
}
