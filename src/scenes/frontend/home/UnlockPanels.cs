/*
 * Builds three purchase panels on the overlay layer, each a dialog with a row of perks and a
 * button that calls the given grant action. Two panels are stored in the MenuController and the
 * areas panel in RacingController, whose instance must therefore exist before Build runs.
 */
namespace Nearpass.Scenes;

/// <summary>The panels that grant every bike, every area, or everything.</summary>
static class UnlockPanels
{
    public static Node Build(MenuController menu) => Layer(Layers.Overlay,
        menu.unlockAllBikesPanel =
            Offer(Term.unlockBikesTitle, menu.allBikesPurchased, Bike("cruiser_650"), Bike("hyper_1500"), Bike("trail_900")),
        RacingController.instance.unlockAllLevelsPanel =
            Offer(Term.unlockAreasTitle, RacingController.instance.allLevelsPurchased, Perk(IconKind.Map, Term.unlockPerkAreas)),
        menu.unlockEverythingPanel = Offer(Term.unlockEverythingTitle, menu.everythingPurchased,
            Perk(IconKind.Motorbike, Term.unlockPerkBikes),
            Perk(IconKind.Map, Term.unlockPerkAreas),
            Perk(IconKind.Star, Term.unlockPerkLevels),
            Perk(IconKind.CashMultiple, Term.unlockPerkCoins),
            Perk(IconKind.TelevisionOff, Term.adfree)));

    static SceneObject Offer(Phrase title, Action grant, params SceneObject[] perks)
    {
        // Declared before the dialog because the close action captures the variable; by the time
        // it is pressed, panel holds the finished dialog.
        SceneObject panel = null!;
        return panel = Dialog(Title(title), 760, () => panel.SetActive(false), Row(perks), Widgets.Actions(MainButton(Term.get_it, grant)));
    }

    static SceneObject Bike(string model)
    {
        var photo = Photo().Sized(224, 212);
        // The texture is requested when the panel is first shown, not while building. Later
        // showings keep the picture, and ask again only if it is still null.
        return photo.With(new WhenShown(() => photo.Picture ??= MultiPlayerRenderCamera.instance.getCarTexture(model)));
    }

    static SceneObject Perk(IconKind icon, Phrase words) =>
        Card(Icon(icon, 64).Tinted(Palette.Amber), Paragraph(words).OfSize(18).Tall(56)).Padded(8, 16).Growing();
}
