/*
 * Edits the player's name and country and writes both to the profile and the racing avatar. open
 * fills enteredName and selectedCountry from the profile, the input callbacks change them, and
 * applyChanges stores them. hide on its own stores nothing, and the next open reads the profile
 * afresh.
 */
namespace Nearpass.Game;

/// <summary>Where the player sets a name and a country.</summary>
public sealed class ProfileEditorController : Singleton<ProfileEditorController>
{
    public const int MaxNameLength = 16;

    public SceneObject container = null!;
    public InputField nameInput = null!;
    public CountrySelectBox countrySelectBox = null!;

    public string enteredName = "", selectedCountry = "";

    /// <summary>
    /// Used when the name field is left blank: the stored name, or the made-up one from open.
    /// </summary>
    string proposedName = "";

    public static bool isOpen => existing?.container.IsActiveSelf == true;

    static DataController profile => DataController.instance;

    static string countryToEdit
    {
        get
        {
            // The player's own choice comes before the synced country code. Whichever is taken, a
            // code that belongs to no known country is not passed on.
            string code = profile.playerCountry != "" ? profile.playerCountry : ApplicationController.instance.syncedData.countryCode;
            return ApplicationController.getCountryFromCode(code) is null ? "" : code;
        }
    }

    public static void display() => instance.Run(instance.open());

    public void hide()
    {
        container.SetActive(false);
        countrySelectBox.close();
    }

    public void nameChanged(string newValue) => enteredName = newValue;

    public void countryChanged(string newValue) => selectedCountry = newValue;

    /// <summary>For a layout that stores the name as it is typed.</summary>
    public void onValueChange() => profile.playerName = enteredName = nameInput.Value;

    public void buttonOkClicked()
    {
        MenuSoundController.play(AudioType.UI_CLICK);
        applyChanges();
        hide();
    }

    public void buttonCancelClicked()
    {
        MenuSoundController.play(AudioType.UI_CLICK);
        cancel();
    }

    /// <summary>A player who has no name yet leaves with one, or the editor would come back after every ride.</summary>
    public void cancel()
    {
        if (profile.playerName == "")
            applyChanges();
        hide();
    }

    public void applyChanges()
    {
        profile.playerCountry = selectedCountry;
        // With "Player 4821" proposed and only spaces typed, "Player 4821" is stored.
        profile.playerName = string.IsNullOrWhiteSpace(enteredName) ? proposedName : enteredName;
        var avatar = RacingController.instance.getPlayerData().avatar;
        avatar.name = profile.playerName;
        // A code without a known country leaves the avatar's flag as it is.
        if (ApplicationController.getCountryFromCode(selectedCountry) is { } country)
            avatar.flag = country.flag;
    }

    protected override void Start()
    {
        proposedName = enteredName = profile.playerName;
        selectedCountry = countryToEdit;
        // Carries the stored name and country to the avatar at the start. A player without a name
        // gets none here, as one is made up only when the editor opens.
        applyChanges();
    }

    Steps open()
    {
        yield return Wait.EndOfFrame;
        container.SetActive(true);
        proposedName = enteredName = profile.playerName != "" ? profile.playerName : $"Player {Dice.Looks.Range(1000, 100_000)}";
        selectedCountry = countryToEdit;
        nameInput.Value = enteredName;
        countrySelectBox.setValue(selectedCountry);
    }
}
