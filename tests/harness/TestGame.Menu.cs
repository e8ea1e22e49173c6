namespace Nearpass.Harness;

public sealed partial class TestGame
{
    /// <summary>At the home screen, on a profile that has a name and no start-up popup to come.</summary>
    /// <param name="arrange">Changes the profile before the menu opens.</param>
    public static TestGame AtHome(int? coins = null, float level = 1, Action<DataController>? arrange = null, int seed = 1)
    {
        var game = new TestGame(seed);
        Scene.Define(EmptyScene, () => [CoreObjects.Build()]);
        game.Open(EmptyScene).AsKnownPlayer();
        var profile = DataController.instance;
        profile.level = level;
        if (coins is { } balance)
            profile.removeCoins(profile.coins - balance, CoinTransactionType.PUSH);
        arrange?.Invoke(profile);

        // A real launch spends this long on its way to the menu, and the starter pack's window opens only after its first second.
        game.Calendar.Now += TimeSpan.FromSeconds(9);
        return game.Open(MenuScene.Name).SettleAtHome();
    }

    /// <summary>Gives the profile a name, and leaves no promotion to pop up.</summary>
    public TestGame AsKnownPlayer()
    {
        var profile = DataController.instance;
        (profile.playerName, profile.playerCountry) = ("Robin", "NO");
        foreach (var promotion in ApplicationController.instance.syncedData.promotions)
            profile.setPromotionPromoted(promotion.id, true);
        return this;
    }

    public CarData Bike(int index) => ApplicationController.instance.cars[index];

    /// <summary>Waits at home for a gift or an offer to open, and gives the control that deals with it; null when none comes.</summary>
    public Control? Greeting() =>
        WaitForScene(MenuScene.Name).Wait(2).Control(Term.play.Text) is null ? Control("Close") ?? Ui.Focused : null;

    public TestGame CloseGreetings()
    {
        while (Greeting() is { } control)
            Click(control);
        return this;
    }

    /// <summary>Lets the menu's entry play, and puts the daily gift's window away if it opens.</summary>
    public TestGame SettleAtHome()
    {
        Wait(0.8f);
        if (DailyRewardsInterface.existing is { canvas.IsActiveSelf: true } gift)
            gift.buttonCloseWindow.Click();
        return Step();
    }
}
