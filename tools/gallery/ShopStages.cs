/*
 * Stages the store, promotions, daily rewards and prize cases. Shot opens a home screen with a
 * fixed purse, plays the steps and waits for the picture; InSpanish wraps Shot with another
 * language and a narrower window. The remaining helpers open one feature each, often by changing
 * the profile or the clock first, and some return the game so that a stage can click on from
 * there.
 */
namespace Nearpass.Tools;

sealed class ShopStages : IStages
{
    /// <summary>
    /// Lambdas that return a game and lambdas that return nothing both fit, since play is an Action
    /// and its result is dropped. Shot goes on with the game it made itself.
    /// </summary>
    public IEnumerable<Stage> Stages =>
    [
        .. Shot("store/coins", game => Store(StoreTypes.Coin)).InEveryShape(),
        Shot("store/tickets", game => Store(StoreTypes.Ticket)),
        Shot("store/free", game => StoreWithLink()),
        Shot("store/vip", game => Store(StoreTypes.Vip), vipPoints: 120),
        InSpanish("store/vip-es", game => Store(StoreTypes.Vip)),
        InSpanish("store/free-es", game => StoreWithLink()),
        InSpanish("store/tickets-es", game => Store(StoreTypes.Ticket)),
        Shot("store/purchase", game => Buy(game, "zpk.coins_4")),
        Shot("store/starter-pack", _ => StarterPackController.display()),
        InSpanish("store/starter-pack-es", _ => StarterPackController.display()),
        Shot("store/promotion", _ => Promote(link: null)),
        InSpanish("store/promotion-link-es", _ => Promote("https://example.org/nearpass")),

        Shot("rewards/calendar", _ => Calendar(lastDay: 9)),
        InSpanish("rewards/calendar-es", game =>
        {
            Calendar(lastDay: 1);
            game.Click(Term.calendar_collect).Click(Term.homeCalendar);
        }),
        Shot("rewards/window", game => Gift(game, day: 3)),
        InSpanish("rewards/window-es", game => Gift(game, day: 1).Click(Term.reward_claim).Click(Term.reward_take).Click(Term.ok)
            .Click(Term.homeDailyGift)),
        Shot("rewards/choice", game => Gift(game, day: 4).Click(Term.reward_claim)),
        InSpanish("rewards/result-es", game => Gift(game, day: 2).Click(Term.reward_claim).Click(Term.reward_take)),
        Shot("rewards/bike", game => Gift(game, day: 5).Click(Term.reward_claim)),
        Shot("rewards/wheel", game => game.Click(Term.homeWheel)),
        InSpanish("rewards/wheel-won-es", game => game.Click(Term.homeWheel).Click(Term.spin).Wait(5.2f)),

        .. Shot("cases/idle", game => game.Click(Term.bonus_game)).InEveryShape(),
        InSpanish("cases/idle-es", game =>
            game.Click(Term.bonus_game).Click(Term.free).Wait(6).WaitUntil(() => !MiniGameController.instance.isBusy, 60)),
        Shot("cases/spinning", game => Case(game, MiniGamePieceType.COIN).Wait(7), vipPoints: 10),
        Shot("cases/coins", game => Won(Case(game, MiniGamePieceType.COIN)).Wait(1)),
        Shot("cases/tickets", game => Won(Case(game, MiniGamePieceType.TICKET)).Wait(0.6f)),
        Shot("cases/bike", game => Won(Case(game, MiniGamePieceType.CAR)).Wait(4.5f)),
    ];

    /// <summary>
    /// The coins and the 3 tickets are the same in all stages, so that balances in the pictures do
    /// not change between runs; only the VIP points vary.
    /// </summary>
    static Stage Shot(string name, Action<TestGame> play, int vipPoints = 0) => new(name, () =>
    {
        var game = TestGame.AtHome(coins: 48_250, arrange: profile => (profile.vipPoint, profile.tickets) = (vipPoints, 3));
        play(game);
        game.Wait(0.6f);
    });

    /// <summary>
    /// The language is set before play, so that the windows opened by it, and the terms it clicks,
    /// are Spanish. The 60 VIP points are the same for all these stages.
    /// </summary>
    static Stage InSpanish(string name, Action<TestGame> play) => Shot(name, game =>
    {
        Localization.CurrentLanguage = "es";
        play(game);
    }, vipPoints: 60) with
    { Width = 960 };

    static void Store(StoreTypes tab) => StoreController.instance.display(tab);

    /// <summary>
    /// The page link is set before the tab opens, so that the free tab is built with it.
    /// </summary>
    static void StoreWithLink()
    {
        Settings.current.links.storePage = "https://example.org/nearpass";
        Store(StoreTypes.Free);
    }

    /// <summary>
    /// The product id is also the name of the control to click, and it can be found only once the
    /// coin tab is open.
    /// </summary>
    static void Buy(TestGame game, string sku)
    {
        Store(StoreTypes.Coin);
        game.Click(sku);
    }

    /// <summary>
    /// A null link gives the promotion without a page of its own. Marking it as not promoted makes
    /// it due again, and hasPromotion is asked only after that; when none is due, nothing opens.
    /// </summary>
    static void Promote(string? link)
    {
        var promotion = ApplicationController.instance.syncedData.promotions[0];
        promotion.marketURL = link;
        DataController.instance.setPromotionPromoted(promotion.id, false);
        if (PromotionController.hasPromotion)
            PromotionController.display();
    }

    /// <summary>
    /// The number is that of the last day already claimed, so with 9 the calendar opens with day 10
    /// as the next.
    /// </summary>
    static void Calendar(int lastDay)
    {
        DataController.instance.lastClaimedDailyLoginBonusDayNumber = lastDay;
        DailyLoginBonusController.display();
    }

    /// <summary>
    /// Leaves the gift window open on the wanted day, not yet claimed. For day 3 the loop runs
    /// twice, claims days 1 and 2 and moves the clock 50 hours; for day 1 it does not run.
    /// </summary>
    static TestGame Gift(TestGame game, int day)
    {
        game.Click(Term.homeDailyGift);
        for (int earlier = 1; earlier < day; earlier++)
        {
            game.Click(Term.reward_claim).Click(Term.reward_take).Click(Term.ok);
            // 25 hours reach a later date from any time of day, so the next gift is ready when the
            // window opens again.
            game.Calendar.Now += TimeSpan.FromHours(25);
            game.Click(Term.homeDailyGift);
        }
        return game;
    }

    /// <summary>Opens a gold case that holds the biggest prize of a kind.</summary>
    static TestGame Case(TestGame game, MiniGamePieceType type)
    {
        game.Click(Term.bonus_game);
        var cases = MiniGameController.instance;
        // Cutting the list down to one prize leaves the draw no choice. Last takes the final match
        // as the biggest, which relies on the list running from small to big, and throws if the
        // type has no prize. It must come before the case is opened.
        cases.premiumPieceDatas = [cases.premiumPieceDatas.Last(prize => prize.type == type)];
        cases.openPremiumCase();
        return game;
    }

    /// <summary>
    /// Waits for the fade that starts when the prize is revealed; the callers add the time their
    /// own animation takes.
    /// </summary>
    static TestGame Won(TestGame game) => game.WaitUntil(() => MiniGameController.instance.fadeSprite.IsRunning);
}
