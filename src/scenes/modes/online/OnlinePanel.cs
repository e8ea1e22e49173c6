/*
 * Builds the display of an online ride around one MultiPlayerUIController, with the standings
 * layout that RaceLayout.Build uses too. Place runs before Standings because it is an argument of
 * that call, so the position figure exists by then. Showing the results hides the standings, while
 * the connection warning and the rematch dialog are handed to the GameController.
 */
namespace Nearpass.Scenes;

/// <summary>What an online ride shows over the road: the standings, the results, and the two waits for the network.</summary>
static class OnlinePanel
{
    public static SceneObject Build(GameController ride)
    {
        var race = ride.multiplayerUIController = new MultiPlayerUIController { opponentPortrait = Portraits.Stranger };
        return new SceneObject("online",
            Layer(Layers.Screen,
                RaceLayout.Standings(race, RaceLayout.Place(race)),
                ride.connectionLostLabel = Chip(Icon(IconKind.WifiOff).Tinted(Palette.Red).Pulsing(0.1f), Heading(Term.connectionproblem))
                    .At(Anchor.Top, 0, -96).Hidden()),
            Layer(RidePanels.ScreensLayer, ResultsLayout.Build(race).With(new WhenShown(() => race.racingContainer.SetActive(false)))),
            Layer(Layers.Overlay, ride.waitingOpponentGO = Dialog(Term.rematch,
                Row(Spinner(), Label(Term.opponentwaiting)).Spaced(16),
                QuietButton(Term.cancel, ride.rematchCancelButtonClicked).OnBackKeys()))).With(race);
    }
}
