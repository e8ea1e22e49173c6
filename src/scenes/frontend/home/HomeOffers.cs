/*
 * Lays out a column of offers and a row of games, storing the parts that need later updates in
 * fields of the MenuController and DailyBonusController passed in. Gifts also makes two time
 * labels whose owners are reached through static properties, and hands them over in a hook that
 * runs when the column is shown. Offer and Game give the entries of each block a common size,
 * slanted backing and press action.
 */
namespace Nearpass.Scenes;

/// <summary>The right side of the home screen: what is free today, and the games of chance.</summary>
static class HomeOffers
{
    const float ChipWidth = 232;

    public static SceneObject Gifts(MenuController menu, DailyBonusController dailyBonus)
    {
        // Both labels wait in locals because the objects that receive them may not exist while the
        // column is built.
        var giftTime = Detail("");
        var starterTime = Detail("");
        return Column(
            Offer(Icon(IconKind.Gift).Tinted(Palette.Red), Term.homeDailyGift, giftTime, () => DailyRewardsInterface.instance.display()),
            Offer(Icon(IconKind.Trophy).Tinted(Palette.Amber), Term.daily_bonus,
                dailyBonus.dailyBonusLabel = Detail(""), menu.buttonDailyBonusClicked),
            menu.starterPackIconGO =
                Offer(Icon(IconKind.Sale).Tinted(Palette.Violet), Term.starter_pack, starterTime, menu.buttonStarterPackClicked).Hidden(),
            menu.watchAndEarnGO = Offer(Icon(IconKind.MoviePlay).Tinted(Palette.Sky), Term.watchavideo,
                Coins(out menu.watchAndEarnReward), menu.buttonWatchAndEarnClicked),
            menu.rateIconGO = Offer(Icon(IconKind.Star).Tinted(Palette.Amber), Term.rateus,
                menu.rateIconCoinsGO = Coins(out menu.rateIconCoinsLabel), menu.buttonRateUsClicked),
            menu.likeIconGO = Offer(Icon(IconKind.ThumbUp).Tinted(Palette.Sky), Term.likeus,
                menu.likeIconCoinsGO = Coins(out menu.likeIconCoinsLabel), menu.buttonLikeClicked),
            menu.gameOfferIconGO = Offer(menu.gameOfferImageGO = Icon(IconKind.Download), Term.freeapps,
                Coins(out menu.gameOfferCoinsLabel), menu.buttonGameOfferClicked))
            .With(new WhenShown(() =>
            {
                // Both owners are optional: a null existing skips the assignment and leaves that
                // label as it was. TopBar.Build assigns backButtonGO and settingsButtonGO, so
                // reading them here rather than while building lets the two builders run in either
                // order.
                StarterPackController.existing?.iconTimeLeftLabel = starterTime;
                if (DailyRewardsInterface.existing is { } gifts)
                    (gifts.MainMenuTXt, gifts.backBtnMain, gifts.SettingBtnMain) = (giftTime, menu.backButtonGO, menu.settingsButtonGO);
            }));
    }

    /// <summary>
    /// The wheel's lambda looks up DemoWHEELS.instance at the press, so the row can be built before
    /// that object exists.
    /// </summary>
    public static SceneObject Games(MenuController menu) => Row(
        Game(IconKind.AccountCircle, Palette.Muted, Term.homePlayCenter, menu.buttonPlayCenterClicked),
        menu.dailyLoginRewardButton = Game(IconKind.CalendarCheck, Palette.Green, Term.homeCalendar, menu.buttonDailyLoginRewardsClicked),
        Game(IconKind.FerrisWheel, Palette.Sky, Term.homeWheel, () => DemoWHEELS.instance.display()),
        menu.miniGameIconGO = Game(IconKind.TreasureChest, Palette.Amber, Term.bonus_game, menu.buttonBonusGameClicked)
            .Holding(menu.freeTicketGO = Photo(Pictures.Ticket).Sized(32).At(Anchor.TopRight, 6, 10).Pulsing(0.08f)));

    static Text Detail(Phrase phrase) => Label(phrase).OfSize(16).Tinted(Palette.Muted);

    /// <summary>
    /// Returns the row and hands out its label, so a caller can keep either: the rate and like
    /// offers store both, the other two only the amount.
    /// </summary>
    static SceneObject Coins(out Text amount) => Row(Photo(Pictures.Coin).Sized(16), amount = Detail("").Tinted(Palette.Amber)).Spaced(4);

    static SceneObject Offer(Image icon, Phrase title, Node detail, Action clicked) =>
        Row(icon, Column(Heading(title).OfSize(19), detail).Spaced(-2).Aligned(Anchor.Left))
            .Spaced(10).Padded(new Edges(20, 0, 12, 0)).Aligned(Anchor.Left).Sized(ChipWidth, 52)
            .Backed(Shapes.Slant, Palette.Panel.WithAlpha(0.92f)).Pressable(clicked, Shapes.SlantRing);

    static SceneObject Game(IconKind icon, Color accent, Phrase title, Action clicked) =>
        Column(Icon(icon, 36).Tinted(accent), Heading(title).OfSize(18)).Spaced(0).Padded(12, 0).Sized(120, 76)
            .Backed(Shapes.Slant, Palette.Panel.WithAlpha(0.92f)).Pressable(clicked, Shapes.SlantRing);
}
