/*
 * Runs one overlay that other code turns on with display and off with hide. A plain load shows
 * loadingContainer; a race first fills the versus cards and then shows racingContainer. The
 * player's card is filled for either kind of race, while the rivals' cards come from the race's
 * racer names offline and the single opponent card from MultiplayerConnection online.
 */
namespace Nearpass.Game;

/// <summary>The parts of one rider's card on the versus screen.</summary>
public sealed class RacerLoadingUI
{
    public SceneObject container = null!;
    public Text name = null!, level = null!, pr = null!;
    public Image stars = null!, photo = null!, flag = null!, car = null!;
}

/// <summary>What shows while a scene loads: a plain panel, or before a race the riders face to face.</summary>
public sealed class LoadingController : Singleton<LoadingController>
{
    public SceneObject loadingContainer = null!;
    public SceneObject racingContainer = null!;
    public SceneObject? flagContainer;
    public SceneObject vsContainer = null!;
    public Text prize = null!, title = null!, comment = null!;
    public Picture star = null!;
    public RacerLoadingUI player = null!, opponent = null!;
    public RacerLoadingUI[] racers = [];

    /// <summary>
    /// Asks existing, not instance, and is false when there is no overlay.
    /// </summary>
    public static bool isOpen => existing is { } overlay && (overlay.loadingContainer.IsActiveSelf || overlay.racingContainer.IsActiveSelf);

    public Image playerCar => player.car;

    public Image opponentCar => opponent.car;

    /// <summary>
    /// isOnline matters only together with isRace. Containers are only turned on here, so a call to
    /// hide must follow to clear them.
    /// </summary>
    public static void display(bool isRace = false, bool isOnline = false)
    {
        var overlay = instance;
        overlay.flagContainer?.SetActive(true);
        if (isRace)
            overlay.fillVersus(isOnline ? null : RacingController.instance.currentRace);
        (isRace ? overlay.racingContainer : overlay.loadingContainer).SetActive(true);
    }

    public static void hide()
    {
        var overlay = instance;
        overlay.loadingContainer.SetActive(false);
        overlay.racingContainer.SetActive(false);
        overlay.flagContainer?.SetActive(false);
    }

    /// <summary>
    /// A null level leaves its text blank, as for offline rivals. The name is escaped so that
    /// characters in it are not read as markup. The photo is left to the caller.
    /// </summary>
    static void fill(RacerLoadingUI card, string name, Picture? flag, Picture? stars, int? level, int rating, Picture? car)
    {
        card.container.SetActive(true);
        card.name.Content = Markup.Escape(name);
        card.level.Content = level is null ? "" : $"{ScriptLocalization.Level} {level}";
        card.pr.Content = $"{rating}";
        (card.flag.Picture, card.stars.Picture, card.car.Picture) = (flag, stars, car);
    }

    /// <param name="race">Null for an online race.</param>
    void fillVersus(RaceData? race)
    {
        // Without a race the value is null and the text comes out empty; 12500 coins read as
        // "12,500" in an English format.
        prize.Content = $"{race?.prizeCoin:N0}";
        title.Content = race?.modeName ?? "";
        comment.Content = race?.modeComment ?? "";
        vsContainer.SetActive(race is null || race.racers.Length > 0);

        fillPlayer();
        // Cards keep their last content, so the rivals are all hidden first, and fill shows again
        // just those it writes.
        foreach (var card in racers.Append(opponent))
            card.container.SetActive(false);
        if (race is not null)
            fillRivals(race);
        else if (MultiplayerConnection.GameData is { } game)
            fillOpponent(game.Opponent);
    }

    void fillPlayer()
    {
        var avatar = RacingController.instance.getPlayerData().avatar;
        // Multiplayer car data wins when there is some; otherwise the card is built from the model
        // in ApplicationController.playerCar.
        var bike = MultiplayerConnection.CarData
            ?? MultiPlayerCarData.Of(ApplicationController.getCarWithModel(ApplicationController.playerCar));
        var portrait = ApplicationController.photographPlayerCar(bike);
        fill(player, avatar.name, avatar.flag, star, DataController.instance.playerLevel, bike.CarPR, portrait);
        player.photo.Picture = avatar.photo;
    }

    void fillOpponent(GameUserData rider)
    {
        // One render serves twice: on this card and as MultiplayerConnection.OpponentCarPicture.
        var portrait = MultiplayerConnection.OpponentCarPicture = MultiPlayerRenderCamera.instance.getCarTexture(rider.CarData);
        var flag = ApplicationController.getCountryFromCode(rider.Country)?.flag;
        fill(opponent, rider.Name, flag, star, rider.Level, rider.CarData.CarPR, portrait);
    }

    void fillRivals(RaceData race)
    {
        // Zip stops at the shorter list: with five cards and three racers, two cards stay hidden.
        foreach (var (card, label) in racers.Zip(race.racers))
        {
            // A name without data leaves its own card hidden, and the later rivals keep their
            // places.
            if (RacingController.instance.getRacerDataFromName(label) is not { } rival)
                continue;
            fill(card, rival.avatar.name, rival.avatar.flag, rival.stars, level: null, rival.ratingIn(race), rival.vehiclePhoto);
            card.photo.Picture = rival.avatar.photo;
        }
    }
}
