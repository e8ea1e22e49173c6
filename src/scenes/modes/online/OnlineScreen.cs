/*
 * Builds the online screen: a row of room cards, the season rewards and the search button. One
 * OnlineRacesController receives the parts and serves both as the rooms' controller and, passed to
 * RewardPanel, as the SeasonRewards. Choosing a card reports its area to that controller.
 * RewardPanel can also be used alone, and then the caller must attach the component, as Build does
 * with its last call.
 */
namespace Nearpass.Scenes;

/// <summary>The online screen of the menu, and the panel of season rewards that the map shows too.</summary>
public static class OnlineScreen
{
    const float ContentWidth = 912;

    /// <summary>Also gives the menu the two parts that it shows and hides itself.</summary>
    public static SceneObject Build(MenuController menu)
    {
        var online = new OnlineRacesController { buttonRed = Palette.Amber, buttonGray = Palette.Muted };
        var rooms = new ToggleGroup();
        online.mapButtons = [.. new[] { LevelType.Village, LevelType.Desert, LevelType.Winter, LevelType.City }.Select(area =>
            new OnlineRoomCard { area = area })];
        // Built ahead of the layout because it has two holders: the controller keeps it here, and
        // the menu gets the same button below, where its width is set.
        online.buttonSearchOpponentGO =
            MainButton(online.buttonFindClicked, online.buttonSearchLabel = Heading(Term.findopponent).Tinted(Palette.Ink));

        return Layer(Layers.Screen, online.container = Group(
            Fill(Palette.Ink.WithAlpha(0.92f)).Filling(),
            Column(
                TitleBar(Title(Term.multiplayerrooms), Label(Term.multiplayercomment).Tinted(Palette.Muted)),
                Row(online.mapButtons.Select(card => RoomCard(online, card, rooms))).Spaced(16),
                menu.onlinePanelGO = Panel(RewardPanel(online)).Padded(24, 16),
                Row(
                    QuietButton(IconKind.InformationOutline, Term.multiplayergametype, () =>
                        Room.explain(MultiplayerConnection.SelectedRoomType!)),
                    Spacer(),
                    online.searchingGO = Row(Spinner(32), Label(Term.opponentsearching)).Spaced(12).Hidden(),
                    menu.searchOpponentButtonGO = online.buttonSearchOpponentGO.Wide(280)).Spaced(16))
                .Spaced(16).Wide(ContentWidth).At(Anchor.Center, 0, -36).Entering(0, -24)).Hidden()).With(online);
    }

    /// <summary>A column that takes the width it is given, from about 380 up. The caller adds the component to an object.</summary>
    public static SceneObject RewardPanel(SeasonRewards panel, bool isNarrow = false)
    {
        panel.multiplayerRewards = CoreObjects.Online.rewards;
        panel.pictureOf = RewardPicture;
        // There must be as many marks as places below, three, and a mark's index is also the
        // number that CollectReward receives.
        panel.rewardMarks = [new(), new(), new()];
        var stretches = SeasonRewards.barStretches;
        // The first two marks stand halfway across the gaps between the stretches of the bar, the
        // third at its very end. If one stretch ended at 0.3 and the next began at 0.4, the mark
        // between them would be at 0.35. The last mark is centred on the bar's end, so the group
        // below leaves 52 free at the right, half of a mark's width of 104.
        float[] places = [(stretches[0].To + stretches[1].From) / 2, (stretches[1].To + stretches[2].From) / 2, 1];
        return Column(
            Row(
                panel.winsText = Heading("").OfSize(22), Spacer(),
                Icon(IconKind.TimerSand, 20).Tinted(Palette.Muted), isNarrow ? null : Caption(Term.seasonEndsIn),
                panel.remainingTimeText = Heading("").OfSize(22).Wide(84).Aligned(Anchor.Right)),
            Group(Group([
                Bar(panel.rewardLine = BarFill(Palette.Green)).Across(0.5f, 12),
                .. panel.rewardMarks.Select((mark, i) =>
                    Mark(mark, () => panel.CollectReward(i)).At(new Vector2(places[i], 0.5f)).Pivoted(Anchor.Center))])
                .Filling(new Edges(0, 0, 52, 0))).Tall(104));
    }

    /// <summary>
    /// Any type other than coins and the silver case gets the gold case, so a new reward type needs
    /// its own arm here to look different.
    /// </summary>
    static Picture RewardPicture(MultiPlayerRewardTypes type) => type switch
    {
        MultiPlayerRewardTypes.COIN => Pictures.Coin,
        MultiPlayerRewardTypes.SILVER_CASE => CaseLook.Silver.Closed,
        _ => CaseLook.Gold.Closed,
    };

    /// <summary>
    /// The pressable part is kept as mark.button, while the prize label stays outside it, below.
    /// </summary>
    static SceneObject Mark(RewardMark mark, Action collect) => Column(
        Group(Shape(Shapes.Rounded, Palette.Panel), mark.button = Group(
            mark.highlight = Shape(Shapes.RoundedOutline, Palette.Green).Filling(),
            (mark.icon = Photo()).Sized(48).At(Anchor.Center, 0, 2),
            Row(Icon(IconKind.Trophy, 16), mark.threshold = Heading("").OfSize(18)).Spaced(2).Padded(10, 0)
                .Backed(Shapes.Slant, Palette.Ink).At(Anchor.TopLeft, -28, 6))
            .Backed(Shapes.RoundedFace, Palette.Raised).Pressable(collect).Configure(button => button.ShowsStates = false)).Sized(76, 68),
        mark.prize = Label("").OfSize(16)).Spaced(4).Wide(104);

    /// <summary>
    /// Four cards share the content width with three gaps of 16 between them: (912 - 48) / 4 = 216.
    /// Another number of areas or another spacing in Build needs a change here too. The open and
    /// the locked contents share a group of fixed height, so the card keeps its size when one
    /// replaces the other.
    /// </summary>
    static Toggle RoomCard(OnlineRacesController online, OnlineRoomCard card, ToggleGroup rooms) => card.toggle = Column(
        Group(
            MapLooks.AreaPhoto(card.area).Filling(),
            Shape(Shapes.Fade(Anchor.Center, Anchor.Bottom), Palette.Panel).Filling(),
            Chip(Icon(IconKind.AccountMultiple, 18), card.userCount = Label("").OfSize(16)).Padded(14, 2).At(Anchor.TopRight, -6, -6),
            Caption(Phrase.Of(Areas.termOf(card.area))).Tinted(Color.White).At(Anchor.BottomLeft, 8, 0)).Tall(136),
        Group((card.title = Heading("")).At(Anchor.Left, 8)).Tall(32),
        Group(
            card.whenOpen = Column(StatRow(Term.distance, card.distance = Label("")), StatRow(Term.prize, card.prize = Label(""))).Spaced(2)
                .Filling(new Edges(8, 0)),
            card.whenLocked = Row(Icon(IconKind.Lock), card.lockTitle = Heading(""))).Tall(64))
        .Padded(8).Spaced(4).Wide((ContentWidth - 3 * 16) / 4).Backed(Shapes.RoundedFace, Palette.Panel).Named(card.area.ToString())
        .Selectable(rooms, ChosenMark(), on =>
        {
            // The callback also runs with false when a card loses the choice, and only the newly
            // chosen card may report its area.
            if (on)
                online.OnRoomButtonClicked(card.area);
        });
}
