/*
 * Plays the prize cases and the prize wheel through the real screens and checks what the profile
 * holds afterwards. The constructor brings the game to the bonus screen with no coins; most tests
 * then cut the prize table down to one entry, which makes the draw certain, and click a case.
 * Spins are also interrupted by a relaunch, a scene change or Escape, since a prize must be paid
 * once however the spin ends. The wheel tests first leave the case screen with Escape.
 */
using static Nearpass.Game.MiniGamePieceType;

namespace Nearpass.Tests;

public sealed class CaseTests : IDisposable
{
    const string Standard = "standartCase", Premium = "premiumCase";

    readonly TestGame game = TestGame.AtHome(coins: 0).Click(Term.bonus_game);

    static DataController Profile => DataController.instance;

    /// <summary>
    /// Looked up at each use and not kept in a field, so a test that relaunches the game does not
    /// go on with an earlier instance.
    /// </summary>
    static MiniGameController Cases => MiniGameController.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EverySpinStopsWithTheChosenPieceUnderThePointerAndPaysIt()
    {
        // The bike is left out because it is not paid in coins or tickets;
        // AWonBikeIsOwnedAndItsCardAnswersOnce covers it.
        foreach (var prize in Cases.standartPieceDatas.Where(prize => prize.type != CAR).ToList())
        {
            Profile.tickets = 1;
            int coins = Profile.coins;
            Cases.standartPieceDatas = [prize];
            game.Click(Standard).WaitUntil(() => MiniGameController.isSpining);
            float start = Time.Now;
            // Escape late in the spin must not cut it short: the fade is still at rest here, and
            // has to start within the next 4.2 seconds.
            game.WaitUntil(() => Time.Now > start + 10.9f).Press(Key.Escape);
            Assert.False(Cases.fadeSprite.IsRunning);
            game.WaitUntil(() => Cases.fadeSprite.IsRunning, 4.2f, "the prize shows");

            // The piece has only just begun to come forward.
            Assert.Same(Cases.winningPiece, MiniGameController.activePiece);
            var piece = Cases.winningPiece!.Object.Frame.CanvasRect;
            Assert.InRange(Cases.topPin.Frame.CanvasRect.Center.X, piece.X, piece.Max.X);
            game.WaitUntil(() => !Cases.isBusy);
            // The spin uses up the one ticket. A coin prize of 2,500 therefore gives (2500, 0),
            // and a prize of 3 tickets gives (0, 3).
            Assert.Equal(prize.type == COIN ? (prize.amount, 0) : (0, prize.amount), (Profile.coins - coins, Profile.tickets));
            Assert.Equal((true, 0f), (MiniGameController.isOpen, Cases.currentPieces.offset));
        }
    }

    [Fact]
    public void PrizesComeByTheirWeights()
    {
        const int Picks = 40_000;
        var table = Cases.standartPieceDatas;
        var won = Enumerable.Range(0, Picks).Select(_ => Cases.chooseWinningPiece(table)).ToList();
        Assert.Equal(Cases.standartPieces.pieces.Length, won.Distinct().Count());
        // Several pieces of the strip can carry the same prize, so their wins are added up by
        // IsSamePrize. With 40,000 picks the standard deviation of a share is at most 0.0025, well
        // inside the 0.007 allowed.
        Assert.All(table, entry => Assert.Equal(
            (double)entry.realCount / table.Sum(prize => prize.realCount),
            (double)won.Count(piece => piece.data.IsSamePrize(entry)) / Picks, 0.007));
    }

    /// <summary>
    /// The moments fall just after the click, in the middle of the spin, and about when the prize
    /// is out.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(6)]
    [InlineData(16)]
    public void ACasePaysOnceWheneverTheGameIsClosed(float seconds)
    {
        Cases.standartPieceDatas = [Cases.standartPieceDatas.First(prize => prize.amount == 25_000)];
        game.Click(Standard).Wait(seconds);
        // The store must stay shut while a case is being played.
        StoreController.instance.display(StoreTypes.Coin);
        Assert.False(StoreController.isOpen);
        // The first launch settles the interrupted case; the second would show a prize that is
        // paid again.
        game.Relaunch().Relaunch();
        Assert.Equal((25_000, 0), (Profile.coins, Profile.tickets));
    }

    [Fact]
    public void ASpinEndsWithItsSceneAndItsPrizeComesWithTheNext()
    {
        Cases.standartPieceDatas = [Cases.standartPieceDatas.First(prize => prize.amount == 25_000)];
        game.Click(Standard).Wait(2).Open(MenuScene.Name);
        // isSpining is static and outlives the scene, so it has to be cleared when the scene goes.
        Assert.Equal((false, 25_000), (MiniGameController.isSpining, Profile.coins));
    }

    [Fact]
    public void ThePointerTicksAboutOnceForEachPieceThatGoesBy()
    {
        var (ticks, pieces) = (0, 0);
        game.Click(Standard).WaitUntil(() => MiniGameController.isSpining);
        Mixer.Played.Add(clip => ticks += clip == Sounds.Tick ? 1 : 0);
        while (!Cases.fadeSprite.IsRunning)
        {
            // Compared once a step, so two pieces that pass within one step count as one. With 40
            // changes, 30 to 43 ticks are accepted.
            var before = MiniGameController.activePiece;
            game.Step();
            pieces += MiniGameController.activePiece == before ? 0 : 1;
        }
        Assert.InRange(ticks, pieces * 0.75, pieces + 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWonBikeIsOwnedAndItsCardAnswersOnce(bool views)
    {
        Cases.standartPieceDatas = [Cases.standartPieceDatas.First(prize => prize.type == CAR)];
        game.Click(Standard).WaitUntil(() => game.Shows(game.Bike(1).name)).Wait(1);
        // Kept before the answer, so that both handlers can be called again on the same card;
        // neither call may change the outcome.
        var card = Cases.winningPiece!;
        if (views)
            game.Click(Term.case_view);
        else
            game.Press(Key.Escape);
        card.closeClicked();
        card.buttonViewITEMClicked();

        game.WaitUntil(() => !Cases.isBusy, 3);
        Assert.Equal((true, false, game.Bike(1).model), (game.Bike(1).isPurchased, game.Bike(2).isPurchased, Profile.lastSelectedCarModel));
        // Viewing the bike closes the case screen, dismissing it does not. Either way the card
        // must be back on its strip at normal size, ready for another spin.
        Assert.Equal((!views, Cases.standartPieces.Object, Vector3.One),
            (MiniGameController.isOpen, card.Object.Parent, card.Object.LocalScale));
    }

    [Fact]
    public void WithoutATicketTheCaseLeadsToTheStoreOrOpensForAVideoOnceADay()
    {
        Profile.tickets = 0;
        game.Click(Standard).Click(Term.buy);
        Assert.Equal((true, 0), (StoreController.instance.ticketsTabGO.IsActive, Profile.tickets));

        game.Press(Key.Escape).Click(Term.free).WaitUntil(() => MiniGameController.isSpining, 6);
        // The relaunch interrupts the free spin, and OK answers the message about its prize. The
        // free offer has then given way to a countdown of a day.
        game.Relaunch().Click(Term.ok).SettleAtHome().Click(Term.bonus_game);
        Assert.Equal((null, true), (game.Control(Term.free.Text), game.Shows("23:59:")));
        game.Calendar.Now += TimeSpan.FromDays(1);
        game.Click(Term.free);
    }

    [Fact]
    public void ABoughtPremiumCaseMakesAVipWhoseFreeOnesComeByLevel()
    {
        // The one prize left is worth 50,000 coins, so the bought case and the free one make
        // 100,000.
        Cases.premiumPieceDatas = Cases.premiumPieceDatas[..1];
        game.Click(Premium).Click(Term.cancel).Click(Term.ok);
        Assert.Equal((false, 0), (Cases.isBusy, Profile.vipPoint));

        game.Click(Premium).Click(Term.billing_confirm).WaitUntil(() => !Cases.isBusy);
        Assert.Equal((50_000, 1), (Profile.coins, Profile.playerVipLevel));

        Profile.vipPoint = 100;
        game.Click(Term.premiumcasefree).WaitUntil(() => !Cases.isBusy);
        Assert.Equal((100_000, true), (Profile.coins, game.Shows("07:59:")));
    }

    /// <summary>
    /// The first case sets every weight to zero, which leaves nothing to draw. The second changes
    /// an amount only where a weight follows it, so the table names a prize that the strip does not
    /// have.
    /// </summary>
    [Theory]
    [InlineData("\"realCount\": \\d+", "\"realCount\": 0", "standard.table")]
    [InlineData("\"amount\": 500000, \"realCount\"", "\"amount\": 7, \"realCount\"", "premium.strip: has no piece for COIN 7")]
    public void ATableThatCannotBePlayedStopsTheStart(string pattern, string replacement, string message)
    {
        // Must be read before DataFile.Folder is pointed at the test's own folder.
        string table = File.ReadAllText(Path.Combine(DataFile.Folder, "cases.json"));
        DataFile.Folder = Directory.CreateDirectory(game.DataFolder).FullName;
        File.WriteAllText(Path.Combine(DataFile.Folder, "cases.json"),
            System.Text.RegularExpressions.Regex.Replace(table, pattern, replacement));
        Assert.Contains(message, Assert.Throws<DataException>(() => CaseData.Load()).Message);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void ASpinOfTheWheelIsPaidOnceWhenTheGameIsClosedAndEscapeDoesNotBreakIntoIt(float seconds)
    {
        game.Press(Key.Escape).Click(Term.homeWheel).Click(Term.spin).Press(Key.Escape).Step(2);
        Assert.Equal((true, false), (DemoWHEELS.instance.spinnerObj.IsActive, ExitController.isOpen));
        // The target is settled while the wheel still turns, so it can be read before the game is
        // closed.
        int prize = DemoWHEELS.instance.wheel.target!.amount;
        game.Wait(seconds).Relaunch().Relaunch();
        Assert.Equal(prize, Profile.coins);
    }

    [Fact]
    public void TheWheelPaysWhatItShowsOnceASpinAndAsksForAnAdAfterTheFirst()
    {
        var panel = DemoWHEELS.instance;
        game.Press(Key.Escape).Click(Term.homeWheel).Click(Term.spin);
        int total = Stopped();
        game.Click(Term.reward_claim);
        // A second claim, made directly, must pay nothing.
        panel.claimBtn();
        Assert.Equal(total, Profile.coins);

        // Neither another spin nor leaving loses a prize that was not claimed.
        for (int spin = 0; spin < 4; spin++)
        {
            game.Click(Term.wheel_again);
            Assert.True(Application.IsHeld);
            // These prizes are not claimed: the next spin pays the one before it, and Escape pays
            // the last.
            total += Stopped();
        }
        game.Press(Key.Escape);
        Assert.Equal((total, false), (Profile.coins, panel.spinnerObj.IsActive));

        int Stopped()
        {
            // Waits for the start first; otherwise a wheel that has not begun to turn would pass
            // for one that has stopped.
            game.WaitUntil(() => panel.wheel.isSpinning).WaitUntil(() => !panel.wheel.isSpinning);
            Assert.Equal(panel.wheel.pieceUnderPointer.label, panel.rewardText.Content);
            return panel.wheel.pieceUnderPointer.amount;
        }
    }
}
