/*
 * Follows the start of the game from splash through loader and the scenario cinematic to the main
 * menu, mostly in game time, then checks quality, damaged storage and the versus screen. Each test
 * builds its own game and disposes of it at the end. Relaunch keeps the stored profile, which is
 * how a test tells a first launch from a later one.
 */
namespace Nearpass.Tests;

public sealed class StartupTests
{
    [Fact]
    public void OnlyTheFirstLaunchGoesThroughTheCinematic()
    {
        using var game = TestGame.Launched();
        // No key is pressed in this test, so the splash must also move on by itself after showing
        // its prompt.
        Assert.True(game.Wait(7.5f).Shows(Term.startupAnyKey));
        game.WaitForScene("loader").WaitForScene("scenario");
        float start = Time.Now;
        game.WaitUntil(() => game.Shows(Term.introSirens)).WaitUntil(() => game.Shows(Term.busted)).WaitForScene("mainmenu");
        Assert.InRange(Time.Now - start, 11, 14);

        var visited = new List<string>();
        game.Relaunch("splash");
        // Added after the relaunch, so the list begins with the scene that follows the splash. The
        // missing "scenario" is the proof that the cinematic was left out.
        Scene.Loaded.Add(visited.Add);
        game.WaitForScene("mainmenu");
        Assert.Equal(["loader", "mainmenu"], visited);
        Assert.Equal(2, DataController.launchCount);
    }

    [Theory]
    [InlineData(InputDevice.Pointer, Key.Pointer)]
    [InlineData(InputDevice.Keyboard, Key.Space)]
    [InlineData(InputDevice.Pad, Key.PadSouth)]
    public void TheSplashAndTheCinematicCanBeSkipped(InputDevice hands, Key anyKey)
    {
        using var game = TestGame.Launched();
        game.Hands = hands;
        game.Press(anyKey).WaitForScene("scenario").Click(Term.startupSkip).WaitForScene("mainmenu");
        // Unskipped, the cinematic by itself takes 11 to 14 seconds, so an upper bound of 3 shows
        // that both skips worked.
        Assert.InRange(Time.RealNow, 1, 3);
    }

    [Fact]
    public void TheBackKeyCutsToTheArrestOnce()
    {
        using var game = new TestGame().Open("scenario").Wait(1);
        game.Press(Key.Escape).Wait(2);
        Assert.True(game.Shows(Term.busted));
        // A second press must not restart the arrest. The next test still finds "scenario" 3.8
        // seconds after a press that starts it, so a restart here would miss the menu at 2.5.
        game.Press(Key.Escape).Wait(2.5f);
        Assert.Equal("mainmenu", Scene.Name);
    }

    [Fact]
    public void AfterTheChaseHasEndedByItselfTheBackKeyStillPlaysTheArrestOnceMore()
    {
        using var game = new TestGame().Open("scenario");
        game.WaitUntil(() => game.Shows(Term.busted), 15).Press(Key.Escape).Wait(0.4f);
        // The text is gone because the key has started the arrest again from its beginning.
        Assert.False(game.Shows(Term.busted));
        // With the 0.4 seconds above this makes 3.8 since the press, and the replay is still
        // running; the next press then ends it within 1.5.
        game.Wait(3.4f);
        Assert.Equal("scenario", Scene.Name);
        game.Press(Key.Escape).Wait(1.5f);
        Assert.Equal("mainmenu", Scene.Name);
    }

    [Theory]
    [InlineData(0, 30, 200)]
    [InlineData(1, 60, 250)]
    [InlineData(3, 60, 500)]
    public void TheQualitySetsTheFrameRateAndTheShaderDetail(int quality, int frameRate, int detail)
    {
        using var game = TestGame.Launched();
        DataController.instance.qualityLevel = quality;
        // The level has to survive in the stored profile and be applied during start-up, so the
        // test relaunches and passes through the loader.
        game.Relaunch().Open("loader");
        Assert.Equal((quality, frameRate, detail), (Graphics.QualityLevel, Time.TargetFrameRate, Graphics.ShaderDetail));
    }

    [Fact]
    public void ThePlayerIsToldOfADamagedProfile()
    {
        using var game = TestGame.Launched();
        // Writes out pending preferences before the file is spoiled, so that a good state has been
        // stored to fall back on.
        Preferences.Flush();
        File.WriteAllText(Path.Combine(game.DataFolder, Preferences.FileName), "nonsense");
        Assert.True(game.Relaunch().Shows(Term.storageCopyInUse));
    }

    [Fact]
    public void TheVersusScreenShowsTheRivalsThatItHasCardsFor()
    {
        using var game = TestGame.Showing(() => [CoreObjects.Build(), Showrooms.Portraits(), LoadingOverlay.Build()]);
        var (career, overlay) = (RacingController.instance, LoadingController.instance);
        career.currentRacingType = RacingType.Customized;
        (career.customizedRace.racers, career.customizedRace.difficulty, career.customizedRace.prizeCoin) =
            (Enum.GetValues<RacerLabels>()[1..6], 0.75f, 12_500);
        // The markup must appear letter for letter, not colour the name.
        DataController.instance.playerName = "<color=#FF0000>A";

        LoadingController.display(isRace: true);
        Assert.True(game.Step().Shows("12,500") && game.Shows("<color=#FF0000>A") && game.Shows(Term.race_opt_normal));
        // The range 1..4 takes indices 1, 2 and 3, so three cards are expected although five
        // racers were entered.
        Assert.Equal(career.racers[1..4].Select(rival => $"{rival.vehiclePR + 52}"), overlay.racers.Select(card => card.pr.Content));
        Assert.Same(ApplicationController.playerCarPhoto, overlay.playerCar.Picture);

        LoadingController.hide();
        career.currentRacingType = RacingType.RewardRacing;
        MultiplayerConnection.GameData = OnlineGames.Against(null);
        // A country without a flag must leave the picture null while the rest of the screen still
        // shows.
        MultiplayerConnection.GameData.Opponent.Country = "??";
        LoadingController.display(isRace: true, isOnline: true);
        Assert.True(game.Step().Shows("Nightjar") && !game.Shows("12,500") && !game.Shows(career.racers[1].avatar.name));
        Assert.Null(overlay.opponent.flag.Picture);
    }
}
