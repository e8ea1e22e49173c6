/*
 * Decides what one press of back does, from the on-screen button or the device key. The checks run
 * from the most to the least urgent: a blocked or loading menu, a running search, an open overlay,
 * and last the screen named by menuState. The first that applies uses up the press, so each press
 * undoes one step.
 */
namespace Nearpass.Game;

public sealed partial class MenuController
{
    /// <summary>Closes the topmost open thing; with nothing open, leaves the screen.</summary>
    public void buttonBackClicked()
    {
        setName();
        // The menu is on its way elsewhere, so the press closes nothing and only makes sure that
        // the showroom camera is on.
        if (inputBlocker.IsActiveSelf || LoadingController.isOpen)
            garageController.showroomCamera.SetActive(true);
        else if (MultiplayerConnection.isSearching)
            cancelSearch();
        else if (!closeTopOverlay())
            leaveScreen();
    }

    /// <summary>
    /// The order is the priority, since || stops at the first overlay that was open. A new overlay
    /// belongs above those it can cover. The lambdas put off the access to instance until that
    /// overlay is known to be open.
    /// </summary>
    static bool closeTopOverlay() =>
        close(PopupController.isOpen, PopupController.back)
        || close(PromotionController.isOpen, () => PromotionController.instance.hide())
        || close(StoreController.isOpen, () => StoreController.instance.hide(force: false))
        || close(ExitController.isOpen, () => ExitController.instance.hide())
        || close(SettingsController.isOpen, () => SettingsController.instance.hide())
        || close(PlayCenterController.isOpen, () => PlayCenterController.instance.hide())
        || close(ProfileEditorController.isOpen, () => ProfileEditorController.instance.cancel())
        || close(CustomizeUIController.isOpen, () => CustomizeUIController.instance.hide())
        || close(DailyRacesController.isOpen, () => DailyRacesController.instance.hide())
        || close(StarterPackController.isOpen, () => StarterPackController.instance.hide())
        || close(HighlightController.isOpen, () => HighlightController.instance.hide(), silently: true)
        || close(MiniGameController.isOpen, () => MiniGameController.instance.hide())
        || close(DailyLoginBonusController.isOpen, () => DailyLoginBonusController.instance.hide());

    /// <summary>
    /// Returns whether the press was used up, which is what ends the chain in closeTopOverlay.
    /// </summary>
    static bool close(bool isOpen, Action hide, bool silently = false)
    {
        if (!isOpen)
            return false;
        hide();
        if (!silently)
            MenuSoundController.play(AudioType.UI_BACK);
        return true;
    }

    void leaveScreen()
    {
        switch (menuState)
        {
            case MenuState.PLAYNOWSCREEN:
                // The dialog opened here counts as an overlay, so a second press closes it instead
                // of quitting.
                ExitController.display();
                break;
            // The photo frame lies over the garage, so the first press closes the frame and only
            // the next one leaves the garage.
            case MenuState.CARSELECT when ShareController.isOpen:
                ShareController.instance.buttonPictureCloseClicked();
                break;
            case MenuState.CARSELECT:
                buttonGarageBackClicked();
                break;
            case MenuState.MODESELECT:
                MapController.instance.buttonBackClicked();
                break;
            case MenuState.GANGS_MENU:
                GangsController.instance.OnButtonBackClicked();
                break;
            case MenuState.FREERIDE_MENU:
                FreeRideController.instance.OnButtonBackClicked();
                break;
            case MenuState.POLICE_MODE_MENU:
                PoliceController.instance.OnButtonBackClicked();
                break;
            case MenuState.ONLINE_RACES_MENU:
                OnlineRacesController.instance.OnButtonBackClicked();
                break;
            case MenuState.MISSIONS_MENU:
                MissionsController.instance.OnButtonBackClicked();
                break;
        }
    }
}
