/*
 * Stages the ads, consent, billing and gift panels of the services scene. Shot passes through a
 * small scene first, so that the providers are running, then sets their state, opens the services
 * scene and plays the steps of the stage.
 */
namespace Nearpass.Tools;

sealed class ServiceStages : IStages
{
    public IEnumerable<Stage> Stages =>
    [
        Shot("services/all", game => game.Click("Medium banner").Click("Pin")),
        Shot("services/rewarded", game => game.Click("Rewarded ad").Wait(1.5f)),
        Shot("services/rewarded-4x3", game => game.Click("Rewarded ad")) with { Width = 960 },
        Shot("services/interstitial", game => game.Click("App-open ad").Click(Term.ad_continue).Click("Interstitial")),
        Shot("services/consent", game => game.Click("Consent")),
        Shot("services/mediation", game => game.Click("Mediation panel").Click("Create banner")),
        Shot("services/billing", game => game.Click("Billing panel")),
        Shot("services/gifts", game =>
        {
            // The panel is opened before the message arrives, so the gift in the JSON has
            // somewhere to appear.
            game.Click("Gifts panel");
            VantrelManager.Send("giftsLoaded", """[{ "ID": "1", "PayLoad": "ticket", "SenderName": "Robin" }]""");
        }),
    ];

    static Stage Shot(string name, Action<TestGame> play) => new(name, () =>
    {
        var game = new TestGame();
        // Holds the core objects and nothing else, enough to start the services without showing
        // any.
        Scene.Define("before", () => [CoreObjects.Build()]);

        // The networks need a moment before the scene can show their ads.
        game.Open("before").Wait(0.1f);
        // Consent and links are set between the two scenes, so the services scene finds them when
        // it opens. The link borrows the image of the first promotion, so there must be one.
        LocalProviders.Current.Consent.Status = ConsentStatus.Required;
        cpManager.instance._links =
            [new() { name = "Night run", ImageUrl = ApplicationController.instance.syncedData.promotions[0].imageURL }];
        play(game.Open(ServicesScene.Name).Wait(0.1f));
        game.Wait(0.5f);
    });
}
