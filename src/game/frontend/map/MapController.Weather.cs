/*
 * Shows the times of day of the current area, and lets the player select or buy one.
 * updateWeathers() refreshes the buttons from the profile and ends in markWeather(), which a click
 * also reaches. markWeather() makes the weather current even when it is locked, and
 * buttonBuyWeather() buys whatever is current. After a purchase the buttons are refreshed from the
 * profile again.
 */
namespace Nearpass.Game;

/// <summary>One time of day in one area.</summary>
public sealed class LevelWeatherData
{
    public WeatherType type;
    public int price;
    public Picture sprite = null!;
    /// <summary>
    /// A copy of the profile's state, refreshed by updateWeathers() and read when buying.
    /// </summary>
    public bool isUnlocked;
}

/// <summary>A weather button.</summary>
public sealed class WeatherUI
{
    public WeatherType type;

    /// <summary>Carries the toggle, and is named after the type.</summary>
    public SceneObject containerGO = null!;

    public SceneObject lockGO = null!;
    public Image image = null!, icon = null!;
    public Text score = null!;
}

public sealed partial class MapController
{
    /// <summary>
    /// Must be in the same order as each area's weathers, since the two are paired by position.
    /// </summary>
    public WeatherUI[] weathers = [];
    public SceneObject weathersContainer = null!, weatherNextButton = null!, weatherBuyButton = null!;
    public Text weatherTitle = null!, weatherComment = null!;
    public Picture weatherScoreSprite = null!, weatherCoinSprite = null!;

    public static WeatherType weatherTypeFromName(string name) => Enum.Parse<WeatherType>(name, ignoreCase: true);

    /// <summary>
    /// Null where the area or the weather has no entry.
    /// </summary>
    public LevelWeatherData? weatherForLevel(WeatherType type) =>
        levelFromType(currentMap)?.weathers.FirstOrDefault(entry => entry.type == type);

    public void updateWeathers()
    {
        var selected = profile.getSelectedWeatherForLevel(currentMap);
        // Zip stops at the shorter list, so a button without an entry is left untouched.
        foreach (var (button, entry) in weathers.Zip(shownLevel.weathers))
        {
            bool isOpen = entry.isUnlocked = profile.isWeatherUnlockedForLevel(currentMap, button.type);
            (button.image.Picture, button.image.IsGrey) = (entry.sprite, !isOpen);
            button.lockGO.SetActive(!isOpen);
            button.icon.Picture = isOpen ? weatherScoreSprite : weatherCoinSprite;
            // An open weather shows its high score for the selected lane type, a locked one its
            // price.
            button.score.Content = $"{(isOpen ? profile.getHighScore(currentMap, button.type, profile.selectedLaneType) : entry.price):N0}";
            button.containerGO.Require<Toggle>().IsOn = button.type == selected;
        }

        // Also where no toggle has changed, so that the buy button buys what is marked.
        markWeather(selected);
    }

    public void buttonWeatherClicked(SceneObject toggle)
    {
        if (isPressedOn(toggle))
            markWeather(weatherTypeFromName(toggle.Name));
    }

    public void buttonBuyWeather()
    {
        // Stops for a missing entry and for a weather that is already unlocked, so none is paid
        // for twice.
        if (weatherForLevel(ApplicationController.currentWeatherType) is not { isUnlocked: false } entry)
            return;
        // Having exactly the price is enough.
        if (profile.coins < entry.price)
        {
            PopupController.ask(ScriptLocalization.warning, ScriptLocalization.notenoughcoinsforitem,
                () => StoreController.instance.display(StoreTypes.Coin));
            return;
        }
        profile.removeCoins(entry.price, CoinTransactionType.LEVELPURCHASE);
        // Unlocking and selecting must both precede updateWeathers(), which reads them back to
        // draw the buttons and mark the new weather.
        profile.unlockWeatherForLevel(currentMap, entry.type);
        profile.setSelectedWeatherForLevel(currentMap, entry.type);
        updateWeathers();
        MenuSoundController.play(AudioType.UI_PURCHASE);
    }

    void markWeather(WeatherType type)
    {
        // A locked weather becomes current so that it can be bought, but it is not stored in the
        // profile. The next updateWeathers() therefore returns to the stored selection.
        ApplicationController.currentWeatherType = type;
        bool isOpen = profile.isWeatherUnlockedForLevel(currentMap, type);
        if (isOpen)
            profile.setSelectedWeatherForLevel(currentMap, type);
        // One of the two buttons shows at a time: go on with an open weather, or buy a locked one.
        weatherNextButton.SetActive(isOpen);
        weatherBuyButton.SetActive(!isOpen);
    }
}
