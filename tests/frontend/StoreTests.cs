/*
 * Buys, cancels and earns in the store and in the offers around it, and checks what reaches the
 * profile. A purchase runs through the billing dialog, where a test confirms or cancels, and the
 * result is read from coins, tickets, points or owned vehicles. Time matters in many of these
 * tests: Wait plays the game on, Calendar.Now moves the clock alone, and Calendar.Pass lets time
 * go by while the game is paused. Offers and links are set up before the screen that shows them is
 * opened.
 */
namespace Nearpass.Tests;

public sealed class StoreTests
{
    static DataController Profile => DataController.instance;

    static StoreController Store => StoreController.instance;

    /// <summary>
    /// A tuple of plain values: one that was read earlier does not change with the profile, and a
    /// single comparison covers coins, tickets and points together.
    /// </summary>
    static (int Coins, int Tickets, int Vip) Wallet => (Profile.coins, Profile.tickets, Profile.vipPoint);

    [Theory]
    [InlineData(InputDevice.Pointer)]
    [InlineData(InputDevice.Keyboard)]
    [InlineData(InputDevice.Pad)]
    public void EveryPackGrantsWhatItShowsWithTheGainOfTheLevelHeldAndACancelNothing(InputDevice hands)
    {
        using var game = TestGame.AtHome(coins: 0);
        game.Hands = hands;
        var catalogue = ApplicationController.instance.storedata;
        Store.display(StoreTypes.Ticket);
        // Ticket packs are clicked by their id, coin packs by their sku.
        foreach (var pack in catalogue.ticketPacks)
            CancelThenBuy(pack.id, Store.ticketsToggle, 0, pack.ticket, pack.vipPoint);
        foreach (var pack in catalogue.coinPacks)
            CancelThenBuy(pack.sku, Store.coinsToggle, pack.coins, 0, pack.vipPoint);

        var bought = Wallet;
        // What was granted must have been stored, not just added in memory.
        game.Relaunch();
        Assert.Equal(bought, Wallet);

        void CancelThenBuy(string sku, Toggle tab, int coins, int tickets, int vip)
        {
            var before = Wallet;
            game.Click(tab).Click(sku).Click(Term.cancel).Step(2);
            Assert.Equal((before, false, true), (Wallet, LoadingController.isOpen, game.Shows(Term.billing_cancelled)));
            Assert.Equal(ScriptLocalization.error, PopupController.instance.titleLabel.Content);

            // Read before the purchase, since the points it brings may raise the level and with it
            // the gain. With a gain of 10 the factor is 1.1: 1,005 coins give 1,105.5, cut to
            // 1,105, and 3 tickets give 3.3, rounded up to 4. A decimal holds such hundredths
            // exactly, so the rounding up cannot slip by one.
            decimal gain = 1 + Store.vipGains[Profile.playerVipLevel] / 100m;
            // The message about the cancelled purchase has to be closed before the pack can be
            // clicked again.
            game.Click(Term.ok).Click(sku).Click(Term.billing_confirm).Wait(0.2f);
            Assert.Equal((before.Coins + (int)(coins * gain), before.Tickets + (int)Math.Ceiling(tickets * gain), before.Vip + vip),
                Wallet);
            Assert.Equal((false, true), (LoadingController.isOpen, StoreController.isOpen));
        }
    }

    [Fact]
    public void BeforeTheInventoryHasComeNothingCanBeBought()
    {
        using var game = new TestGame();
        game.Open(MenuScene.Name);
        // The property is static, hence null as the target. Reflection reaches its setter whatever
        // access it has.
        typeof(ApplicationController).GetProperty(nameof(ApplicationController.inventoryReady))!.SetValue(null, false);
        Store.buyPremiumCase();
        // The refusal is a message, and no loading screen may stay open waiting for a billing
        // answer.
        Assert.Equal((true, false), (game.Step().Shows(Term.payment_notready), LoadingController.isOpen));
    }

    [Fact]
    public void LeavingTheCoinsWithoutEverBuyingAsksAboutFreeCoinsOnceInTwoDays()
    {
        using var game = TestGame.AtHome();
        Store.display(StoreTypes.Coin);
        game.Press(Key.Escape).Click(Term.no);
        Assert.False(StoreController.isOpen);

        Store.display(StoreTypes.Coin);
        // Asked a moment ago, so this time Escape closes the store without the question.
        Assert.False(game.Press(Key.Escape).Shows(Term.wouldyoulikefreecoins));

        // 49 hours lie just past the two days during which the question is not repeated.
        game.Calendar.Now += TimeSpan.FromHours(49);
        Store.display(StoreTypes.Coin);
        game.Press(Key.Escape).Click(Term.yes);
        // The free offers appear while the coins tab stays the marked one. The coin store button
        // then leads back to the packs.
        Assert.Equal((true, true, false), (Store.freeTabGO.IsActive, Store.coinsToggle.IsOn, Store.freeToggle.IsOn));
        game.Click(Term.coinstore);
        Assert.True(Store.coinsTabGO.IsActive);
    }

    [Theory]
    [InlineData(InputDevice.Keyboard, Key.Escape)]
    [InlineData(InputDevice.Pad, Key.PadEast)]
    public void TheBackKeyAnswersTheFreeCoinsQuestionWithNoAndEachPressSoundsOnce(InputDevice hands, Key back)
    {
        using var game = TestGame.AtHome();
        game.Hands = hands;
        var sounds = new List<AudioClip>();
        // Listens to each clip as it is played, so a press that makes two sounds leaves two
        // entries.
        Mixer.Played.Add(sounds.Add);
        Store.display(StoreTypes.Coin);
        game.Press(back);
        Assert.True(game.Shows(Term.wouldyoulikefreecoins));
        // The press that brings up the question makes the sound of the popup and not that of going
        // back as well.
        Assert.Equal([Sounds.Popup], sounds);

        sounds.Clear();
        // The second press answers no, which closes the popup and the store together with a single
        // sound.
        game.Press(back);
        Assert.Equal((false, false), (PopupController.isOpen, StoreController.isOpen));
        Assert.Equal([Sounds.Back], sounds);

        Store.display(StoreTypes.Coin);
        // Cleared after the store has opened, so that the list holds nothing but the sound of the
        // press.
        sounds.Clear();
        game.Step().Press(back);
        Assert.Equal((false, false), (PopupController.isOpen, StoreController.isOpen));
        Assert.Equal([Sounds.Back], sounds);
    }

    [Fact]
    public void OpeningTheTabThatIsShownChangesNothing()
    {
        using var game = TestGame.AtHome();
        Store.display(StoreTypes.Free);
        int visited = Profile.lastFreeStoreVisitTime;
        // Moves the clock so that a visit recorded a second time would have a different value.
        game.Calendar.Now += TimeSpan.FromMinutes(1);
        Store.display(StoreTypes.Free);
        Assert.Equal((visited, true), (Profile.lastFreeStoreVisitTime, Store.freeTabGO.IsActive));
    }

    [Fact]
    public void TheFreeTabPaysForAVideoEachTimeAndForSigningInOnce()
    {
        using var game = TestGame.AtHome(coins: 0);
        Store.display(StoreTypes.Free);
        // A video takes about five seconds. Two of them bring 1,000 coins, which is 500 for each.
        game.Click(Term.store_watch).Wait(5.2f).Click(Term.store_watch).Wait(5.2f);
        Assert.Equal(1_000, Profile.coins);

        game.Click(Term.signin).Step(3);
        // Asking to sign in pays nothing yet; the coins come once the sign-in has happened.
        Assert.Equal((1_000, false), (Profile.coins, ApplicationController.isLoggedIn));
        PGS.SignIn();
        game.Click(Term.ok);
        PGS.SignOut();
        // Signing in a second time must not pay again: 1,000 and one reward of 5,000 make 6,000.
        PGS.SignIn();
        game.Step(3);
        Assert.Equal((6_000, true), (Profile.coins, game.Shows(Term.nofreeofferleft)));
        // Hidden tiles are searched too, as a used offer could otherwise linger out of sight.
        // Tiles without offer data do not count.
        Assert.Empty(Scene.FindAll<FreeOffer>(includeHidden: true).Where(tile => tile.offerData is not null).ToList());
    }

    [Fact]
    public void APageOfferIsListedOnlyWithALinkAndPaysAfterMoreThanFiveSecondsAway()
    {
        using var game = TestGame.AtHome(coins: 0);
        // Without a link for the store page there is nothing to open, so the offer is not listed.
        Assert.Null(Store.getOfferWithType(FreeOfferType.RATE));
        Settings.current.links.storePage = "https://example.org/nearpass";
        Store.display(StoreTypes.Free);
        game.Click(Term.rateus);
        // Four seconds away are too few, the first six pay 3,000, and the next six add nothing
        // because the offer is used up. Select is lazy, so each absence is played out as the
        // comparison reads the next number, in this order.
        Assert.Equal([0, 3_000, 3_000], new[] { 4, 6, 6 }.Select(seconds =>
        {
            Application.SetPaused(true);
            game.Calendar.Pass(TimeSpan.FromSeconds(seconds));
            Application.SetPaused(false);
            return Profile.coins;
        }));
    }

    [Fact]
    public void AMovedClockIsNoTimeAwayForAPageOffer()
    {
        using var game = TestGame.AtHome(coins: 0);
        Settings.current.links.storePage = "https://example.org/nearpass";
        Store.display(StoreTypes.Free);
        game.Click(Term.rateus);
        Application.SetPaused(true);
        // Sets the clock forward without letting time pass. An hour gained like this pays nothing,
        // and the offer is still listed.
        game.Calendar.Now += TimeSpan.FromHours(1);
        Application.SetPaused(false);
        Assert.Equal((0, true), (Profile.coins, game.Shows(Term.rateus)));
    }

    [Fact]
    public void AnAppOfferOutlastsARelaunchAndPaysOnceWhenTheAppIsFound()
    {
        using var game = TestGame.AtHome(coins: 0);
        // One library serves the game before and after the relaunch, so its list of calls covers
        // both.
        var library = new RecordingLibrary();
        OpenWithAppOffer();
        // The app is not installed at this point, so the check ends in a request to download it
        // and pays nothing.
        game.Click(Term.download).Click(Term.check);
        Assert.Equal((0, true), (Profile.coins, game.Shows(Term.pleasemakesuredownload)));

        library.Answers["isAppInstalled"] = true;
        game.Relaunch().SettleAtHome();
        OpenWithAppOffer();
        // The check button is there without a new click on download: the started offer was
        // remembered across the relaunch.
        game.Click(Term.check).Click(Term.ok);
        Assert.Equal((700, true), (Profile.coins, game.Shows(Term.nofreeofferleft)));
        Assert.Contains("tracking.Analytics.logTransaction(org.example.darts, Free Coins, 0.5, USD, Darts, org.example.darts)",
            library.Calls);
        Assert.Contains("social.Sharing.launchApp(org.example.darts)", library.Calls);

        void OpenWithAppOffer()
        {
            (Services.Library, Settings.current.links.storePage) = (library, "https://example.org/nearpass");
            // Replaces the synced offers before the store opens, so that this one is what the tab
            // has to list.
            ApplicationController.instance.syncedData.freeOffers =
                [new() { offerType = FreeOfferType.APP, coins = 700, revenue = 0.5, appName = "Darts", appPackage = "org.example.darts" }];
            Store.display(StoreTypes.Free);
        }
    }

    [Fact]
    public void TicketsCanBeBoughtFromTheContinueOfferWhichWaitsMeanwhile()
    {
        using var game = Road.Empty();
        (Profile.tickets, Profile.adFree) = (0, true);
        // With no ticket in hand, the button that spends one leads to buying tickets instead.
        game.Crash().WaitUntil(() => ExtraLifeUIController.isOpen).Wait(1.5f).Click(ExtraLifeUIController.instance.skipWithTicketButton);
        // The two waits add up to 20 seconds, far more than the countdown had left. It must have
        // stood still, because between 7.5 and 8 seconds remain below.
        game.Wait(10).Click("zpk.tickets_1").Wait(10).Click(Term.billing_confirm).Press(Key.Escape);
        Assert.Equal((3, true, 1f), (Profile.tickets, ExtraLifeUIController.isOpen, Time.Scale));
        Assert.InRange(ExtraLifeUIController.instance.timerLeft, 7.5f, 8);
    }

    [Fact]
    public void TheCustomModeStaysBought()
    {
        using var game = TestGame.AtHome();
        Store.buyCustomMode();
        game.Click(Term.billing_confirm).Relaunch();
        Assert.False(Profile.customizableModeLocked);
    }

    [Fact]
    public void TheStarterPackIsGrantedOnceAndNeverOfferedAgain()
    {
        using var game = TestGame.AtHome(coins: 0);
        var pack = ApplicationController.instance.syncedData.starterPack!;
        game.Click(Term.starter_pack);
        // The offer lasts 48 hours, and the seconds are left out because they are already running.
        Assert.True(game.Shows("47:59:"));
        // The purchase is cancelled first, and the offer has to be still open to be bought after
        // that.
        game.Click(Term.buy).Click(Term.cancel).Click(Term.ok).Click(Term.buy).Click(Term.billing_confirm);
        Assert.False(StarterPackController.isOpen);

        // Half a period off any multiple of the duration, so the check does not fall on the edge
        // where an offer might come round again.
        game.Calendar.Now += TimeSpan.FromSeconds(5.5 * pack.duration);
        game.Relaunch().SettleAtHome();
        // The profile begins with one ticket of its own, to which those of the pack are added.
        Assert.Equal((pack.coins, 1 + pack.tickets), (Profile.coins, Profile.tickets));
        Assert.Equal((true, false),
            (ApplicationController.getCarWithModel(pack.carModel).isPurchased, MenuController.instance.starterPackIconGO.IsActive));
    }

    [Fact]
    public void AStarterPackThatHasRunOutDoesNotOpen()
    {
        using var game = TestGame.AtHome();
        // Three days are longer than the 48 hours of the offer. The label has to stop at zero and
        // not count below it.
        game.Calendar.Now += TimeSpan.FromDays(3);
        StarterPackController.display();
        game.Step(2);
        Assert.Equal((false, "00:00:00"), (StarterPackController.isOpen, StarterPackController.instance.iconTimeLeftLabel!.Content));
    }

    /// <summary>
    /// 600 seconds leave time to buy, 3 seconds let the promotion open and run out, and with 1
    /// second it is not opened at all.
    /// </summary>
    [Theory]
    [InlineData(600, true)]
    [InlineData(3, false)]
    [InlineData(1, false)]
    public void APromotionComesOnceUntilItIsBoughtOrRunsOut(int seconds, bool isBought)
    {
        using var game = TestGame.AtHome(coins: 0);
        var promotion = ApplicationController.instance.syncedData.promotions[0];
        // The duration and the mark are set before the menu opens, since that is when the
        // promotion is started.
        promotion.duration = seconds;
        Profile.setPromotionPromoted(promotion.id, false);
        game.Open(MenuScene.Name).Wait(0.3f);
        Assert.Equal(seconds > 1, PromotionController.isOpen);

        if (isBought)
            game.Click(Term.buy).Click(Term.billing_confirm);
        // Long enough for the promotion of 3 seconds to end by itself.
        game.Wait(3);
        Assert.Equal((false, false), (PromotionController.isOpen, PromotionController.hasPromotion));
        Assert.Equal((isBought ? promotion.coins : 0, isBought, isBought),
            (Profile.coins, Profile.adFree, ApplicationController.getCarWithModel(promotion.carModel).isPurchased));
    }

    [Fact]
    public void APromotionWaitsForItsPictureAndWithALinkLeadsThere()
    {
        using var game = TestGame.AtHome();
        var promotion = ApplicationController.instance.syncedData.promotions[0];
        var (picture, opened) = (promotion.imageURL, new List<string>());
        // Records the link in place of opening a browser.
        Links.Opener = link => opened.Add(link.AbsoluteUri);
        Profile.setPromotionPromoted(promotion.id, false);
        (promotion.imageURL, promotion.marketURL) = ("", "https://example.org/sale");
        game.Open(MenuScene.Name).Wait(0.3f);
        // Without a picture the promotion does not open, and it is not marked as shown either, so
        // its one appearance is not lost.
        Assert.Equal((false, false), (PromotionController.isOpen, promotion.isPromoted));

        promotion.imageURL = picture;
        game.Open(MenuScene.Name).Wait(0.3f).Click(Term.get_it);
        // Assert.Single hands back the link and fails if it was opened twice or not at all.
        Assert.Equal((false, true, promotion.marketURL), (PromotionController.isOpen, promotion.isPromoted, Assert.Single(opened)));
    }

    [Theory]
    [InlineData(InputDevice.Keyboard, Key.Escape)]
    [InlineData(InputDevice.Pad, Key.PadEast)]
    public void EveryScreenThatSellsOrGivesIsWorkedWithoutThePointer(InputDevice hands, Key back)
    {
        using var game = TestGame.AtHome(coins: 0);
        game.Hands = hands;
        Pays(() => game.Click(Term.homeDailyGift).Click(Term.reward_claim).Click(Term.reward_double).Wait(5.2f).Press(back));
        Pays(() => game.Click(Term.homeCalendar).Click(Term.calendar_collect));
        Pays(() => game.Click(Term.homeWheel).Click(Term.spin).Wait(5.2f).Click(Term.reward_claim).Press(back));
        Pays(() => game.Click(Term.starter_pack).Click(Term.buy).Click(Term.billing_confirm));
        Pays(() =>
        {
            Store.display(StoreTypes.Coin);
            game.Click(Store.vipToggle).Click(Term.store_getpoints).Click(Store.freeToggle).Click(Term.signin).Press(back);
            game.Click(Term.homePlayCenter).Click(Term.signin).Click(Term.ok).Press(back);
        });
        Pays(() =>
        {
            var cases = MiniGameController.instance;
            // Leaves a single piece to be drawn, so the outcome does not depend on chance. That
            // piece has to pay coins, or Pays fails.
            cases.premiumPieceDatas = cases.premiumPieceDatas[..1];
            // The case must have finished opening before the back key is pressed.
            game.Click(Term.bonus_game).Click("premiumCase").Click(Term.billing_confirm).WaitUntil(() => !cases.isBusy).Press(back);
        });

        // Each visit has to end with more coins and with no dialog left open, because the next one
        // begins from the home screen.
        void Pays(Action visit)
        {
            int before = Profile.coins;
            visit();
            Assert.True(Profile.coins > before);
            Assert.Null(Scene.Find<Modal>());
        }
    }
}
