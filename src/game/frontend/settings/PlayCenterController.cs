/*
 * Shows whether the player is signed in to the games service and offers sign-in, sign-out,
 * leaderboards, achievements and quests. A click only starts the request at PGS; the panel changes
 * when one of the VantrelManager events answers. Those events are heard from OnEnable on and lead
 * to setSignedIn, which writes ApplicationController.isLoggedIn, the flag that updateButtons draws
 * from.
 */
namespace Nearpass.Game;

/// <summary>The sign-in panel of the games service. It follows the sign-in state whether it is open or not.</summary>
public sealed class PlayCenterController : Singleton<PlayCenterController>
{
    public SceneObject container = null!, loginButtonGO = null!, signoutIconGO = null!;
    public Button leaderbordButton = null!, achievementButton = null!, missionButton = null!;
    public Image userPhoto = null!, leaderboardIcon = null!, achievementsIcon = null!;
    public Picture defaultPhoto = null!, leaderboardSprite = null!, achievementsSprite = null!;
    public Text loginLabel = null!, logedLabel = null!;

    /// <summary>
    /// False as well when no panel exists, since null does not equal true.
    /// </summary>
    public static bool isOpen => existing?.container.IsActiveSelf == true;

    public static void display()
    {
        instance.updateGoogleProfile();
        instance.updateButtons();
        instance.container.SetActive(true);
    }

    public void hide() => container.SetActive(false);

    public void updateGoogleProfile() => userPhoto.Picture = defaultPhoto;

    public void updateButtons()
    {
        bool isSignedIn = ApplicationController.isLoggedIn;
        (loginLabel.Phrase, logedLabel.Phrase) = (Term.signin, Term.signout);
        (leaderboardIcon.Picture, achievementsIcon.Picture) = (leaderboardSprite, achievementsSprite);
        // The sign-out icon and the login button exclude each other, and the three service buttons
        // can be pressed only while signed in.
        signoutIconGO.SetActive(isSignedIn);
        loginButtonGO.SetActive(!isSignedIn);
        leaderbordButton.Interactable = achievementButton.Interactable = missionButton.Interactable = isSignedIn;
    }

    public void authenticationSucceeded(string userId)
    {
        updateGoogleProfile();
        setSignedIn(true, rejected: false);
    }

    public void authenticationFailed(int error)
    {
        // A failure counts only for a player held to be signed in. Otherwise nothing changes, and
        // the stored answer to signing in stays as it was.
        if (!ApplicationController.isLoggedIn)
            return;
        Log.Info("auth_fail");
        setSignedIn(false, rejected: true);
    }

    public void buttonLoginClicked() => click(PGS.SignIn);

    public void buttonSignoutClicked() => click(PGS.SignOut);

    public void buttonHighScoresClicked() => click(PGS.ShowLeaderboards);

    public void buttonAchievementsClicked() => click(PGS.ShowAchievements);

    public void buttonQuestsClicked()
    {
        click(PGS.ShowQuestList);
        DataController.instance.featureUsageQuests = Utilities.currentTimestamp;
    }

    public void buttonCloseClicked() => click(hide);

    protected override void Start() => updateButtons();

    protected override void OnEnable()
    {
        Listen(VantrelManager.authenticationSucceededEvent, authenticationSucceeded);
        Listen(VantrelManager.authenticationFailedEvent, authenticationFailed);
        Listen(VantrelManager.userSignedOutEvent, () => setSignedIn(false, rejected: null));
    }

    static void click(Action action)
    {
        MenuSoundController.play(AudioType.UI_CLICK);
        action();
    }

    /// <param name="rejected">Stored as the player's answer to signing in; a sign-out is none, and leaves it.</param>
    void setSignedIn(bool isSignedIn, bool? rejected)
    {
        // Set first, because updateButtons reads it back. userProfileChanged is called last, when
        // the flag, the stored answer and the buttons already agree.
        ApplicationController.isLoggedIn = isSignedIn;
        if (rejected is { } answer)
            DataController.instance.rejectedSignIn = answer;
        updateButtons();
        ApplicationController.userProfileChanged();
    }
}
