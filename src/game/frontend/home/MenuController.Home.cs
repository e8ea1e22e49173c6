/*
 * Shows and hides the home screen and animates its logo. displayHome and hideHome are the two ends
 * that the state machine calls. Pressing play blocks input, sends the bike off and slides the logo
 * out before the map opens. Both logo animations go through animateLogo, which keeps a single
 * routine in playNowAnimationEnumerator, so a new slide replaces the running one.
 */
namespace Nearpass.Game;

public sealed partial class MenuController
{
    const float EntrySeconds = 0.4f;
    const float EntryX = -52;
    const float PlayNowSeconds = 0.2f;
    const float PlayNowX = 20;

    public SceneObject logoGO = null!;
    public FadeGroup logoGroup = null!;
    public Frame logoRect = null!;
    public SceneObject miniGameIconGO = null!, dailyLoginRewardButton = null!, freeTicketGO = null!;

    Routine? playNowAnimationEnumerator;
    /// <summary>
    /// The resting place of the logo, taken in Awake. Slides start from here and not from the
    /// current position, so interrupted animations cannot make the logo drift.
    /// </summary>
    Vector2 logoRectPos;

    public void buttonPlaynowClicked()
    {
        // Without a chosen bike there is nothing to ride, so play leads to the garage instead of
        // the map.
        if (profile.lastSelectedCarModel == "")
        {
            buttonGarageClicked("playNow");
            return;
        }
        MenuSoundController.play(AudioType.UI_PASSBY);
        hideHomeIcons();
        animateLogo(playNowAnimation(goToGarage: false));
    }

    public void displaySelectedCarModelInGarage(string model)
    {
        garageController.displayCarModel(model);
        buttonPlaynowClicked();
    }

    public void displayFreeTicketBadge() => freeTicketGO.SetActive(true);

    public void hideAllUI()
    {
        SharedMenusController.instance.hide();
        containerGO.SetActive(false);
    }

    public void forwardToRooms()
    {
        containerGO.SetActive(false);
        logoRect.Position = logoRectPos;
        // The logo is left at rest and transparent, which is the state from which displayLogo
        // fades it in.
        logoGroup.Alpha = 0;
        logoGO.SetActive(false);
        starterPackIconGO.SetActive(false);
    }

    void displayHome()
    {
        displayOffers();
        containerGO.SetActive(true);
        miniGameIconGO.SetActive(true);
        displayStarterPackIcon();
        dailyLoginRewardButton.SetActive(true);
        garageController.hide();
        // Coming home is also the moment for the next waiting popup. It shows a few frames later,
        // when this screen is set up.
        executeNextStartupAction();
        displayFreeTicketBadge();
        roadCam.SetActive(true);
        // Replays the bike's arrival on each visit to the home screen.
        roadCameraController.ShowMoto();
        displayLogo();
        SharedMenusController.instance.DisplayMainMenu();
    }

    void displayLogo()
    {
        logoGO.SetActive(true);
        animateLogo(slideLogo(EntrySeconds, EntryX, fromAlpha: 0, toAlpha: 1));
    }

    void hideHome()
    {
        playNowAnimationEnumerator?.Stop();
        containerGO.SetActive(false);
        logoGO.SetActive(false);
        hideHomeIcons();
        roadCameraController.HideMoto();
        roadCam.SetActive(false);
        SharedMenusController.instance.HideMainMenu();
    }

    void hideHomeIcons()
    {
        foreach (var icon in (SceneObject[])[starterPackIconGO, miniGameIconGO, watchAndEarnGO, dailyLoginRewardButton])
            icon.SetActive(false);
    }

    void animateLogo(Steps animation)
    {
        playNowAnimationEnumerator?.Stop();
        // A stopped play animation never reaches its own unblocking step, so the blocker is
        // released here. It must happen before Run, as the new animation may block input again.
        inputBlocker.SetActive(false);
        playNowAnimationEnumerator = Run(animation);
    }

    Steps playNowAnimation(bool goToGarage)
    {
        inputBlocker.SetActive(true);
        roadCameraController.GoMoto();
        // Stepped by hand, so that the slide is part of this routine and stopping the routine
        // stops the slide too.
        for (var slide = slideLogo(PlayNowSeconds, PlayNowX, fromAlpha: 1, toAlpha: 0); slide.MoveNext();)
            yield return slide.Current;
        inputBlocker.SetActive(false);
        // On the home screen this reaches hideHome, which stops this very routine. The remaining
        // steps must therefore follow without another yield, or the map would not open.
        hideActiveScreen();
        containerGO.SetActive(false);
        if (goToGarage)
            garageController.display();
        else
            MapController.instance.display(gotoRaces: false);
    }

    Steps slideLogo(float duration, float targetX, float fromAlpha, float toAlpha)
    {
        for (float start = Time.Now; ;)
        {
            // Halfway through the play slide, 0.1 of 0.2 seconds, t is 0.5: the logo is midway
            // between its rest and X 20, at half alpha. The end is tested after the pose is
            // written, so the last step is not skipped.
            float t = (Time.Now - start) / duration;
            logoRect.Position = logoRectPos with { X = Maths.SmoothStep(logoRectPos.X, targetX, t) };
            logoGroup.Alpha = Maths.SmoothStep(fromAlpha, toAlpha, t);
            if (t >= 1)
                yield break;
            yield return Wait.NextFrame;
        }
    }
}
