/*
 * Shows the figures of the ride and a banner during a pause, and fills the figures in again when
 * the language changes. Each display needs a hide, which also removes the banner.
 */
namespace Nearpass.Game;

public sealed class PauseController : RideSummary<PauseController>
{
    public void display()
    {
        showFinalValues();
        container.SetActive(true);
        ApplicationController.displayBanner();
    }

    public void hide()
    {
        container.SetActive(false);
        ApplicationController.hideBanner();
    }

    // The settings open over this screen.
    protected override void OnEnable() => Listen(Localization.LanguageChanged, showFinalValues);
}
