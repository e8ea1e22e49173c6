namespace Nearpass.Game;

public sealed class CountrySelectBoxOption : DropDownOption;

public sealed class CountrySelectBoxContents : DropDownContents;

/// <summary>A drop-down of the countries with their flags. Its value is a country's code, and it reports every choice.</summary>
public sealed class CountrySelectBox : DropDown
{
    protected override string contentsPath => "list/mask/contents";

    protected override IEnumerable<string> values => ApplicationController.instance.countries.Select(country => country.code);

    public static CountryData? getCountryDataFromCode(string code) => ApplicationController.getCountryFromCode(code);

    protected override void show(string shownValue, SceneObject holder)
    {
        GetChild.Text(holder, "label")!.Phrase = Phrase.Of(shownValue);
        GetChild.Image(holder, "flag")!.Picture = getCountryDataFromCode(shownValue)?.flag;
    }
}
