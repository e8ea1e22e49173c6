/*
 * Builds the play center dialog with the player's photo, the login and sign-out buttons, and cards
 * for leaderboard, achievements and quests. A PlayCenterController receives the controls and the
 * default pictures, and its methods handle the clicks.
 */
namespace Nearpass.Scenes;

static class SignInPanel
{
    public static Node Build()
    {
        var panel = new PlayCenterController
        {
            defaultPhoto = Portraits.Of(0),
            leaderboardSprite = Icons.Of(IconKind.Podium),
            achievementsSprite = Icons.Of(IconKind.Medal),
        };
        // Starts empty and takes its phrase from ApplicationController.isLoggedIn in each frame,
        // so a login or logout shows without anyone notifying this dialog.
        var state = Paragraph("").Aligned(Anchor.Left);
        return Layer(Layers.Overlay,
            panel.container = Widgets.ChainDialog(Title(Term.homePlayCenter), 656, panel.buttonCloseClicked,
                Row(
                    panel.userPhoto = Photo().Sized(72),
                    state.With(new EachFrame(_ =>
                        state.Phrase = ApplicationController.isLoggedIn ? Term.connectedgamecenter : Term.logingamecenter)),
                    panel.loginButtonGO = MainButton(panel.buttonLoginClicked, panel.loginLabel = Heading("").Tinted(Palette.Ink)),
                    panel.signoutIconGO =
                        QuietButton(panel.buttonSignoutClicked, Icon(IconKind.Logout), panel.logedLabel = Heading("").OfSize(24)))
                .Spaced(16),
                Row(
                    panel.leaderbordButton = Service(panel.leaderboardIcon = Photo(), Term.leaderboard, panel.buttonHighScoresClicked),
                    panel.achievementButton = Service(panel.achievementsIcon = Photo(), Term.achievements, panel.buttonAchievementsClicked),
                    panel.missionButton = Service(Icon(IconKind.Target), Term.featureQuestsTitle, panel.buttonQuestsClicked))))
            .With(panel);
    }

    /// <summary>
    /// Sets size and tint for the icon, so callers can pass a bare Photo whose picture is still to
    /// come, as two of the three cards do.
    /// </summary>
    static Button Service(Image icon, Phrase name, Action clicked) =>
        CardButton(clicked, icon.Sized(56).Tinted(Palette.Sky), Heading(name).OfSize(22)).Growing();
}
