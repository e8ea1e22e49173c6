/*
 * Runs the tabs under the bike and the lists of colours, decals and tyres. A click on a tab closes
 * the open one, and openTab fills its list from the record of the bike on display. A click on a
 * tile goes through itemClicked: an owned item is stored by chooseItem and published, an unowned
 * one is worn as a preview until it is bought or dropped. Tiles stay in their lists until
 * cleanDecalsTiresColors removes them for another bike, and an item keeps references to its tile
 * and marker for later updates.
 */
namespace Nearpass.Game;

public enum GarageTabType { Color, Decal, Upgrades, Tires }

public sealed class GarageTab
{
    public GarageTabType type;
    public SceneObject highlight = null!, container = null!, button = null!;
    public Image icon = null!;

    public bool isOpen => container.IsActiveSelf;
}

// The tabs under the bike, and the colours, decals and tyres in them.
public sealed partial class GarageController
{
    const float TileWidth = 146, OwnedTileHeight = 92, PricedTileHeight = 56;

    public static readonly Signal<bool> bottomMenuExpanded = new();
    /// <summary>
    /// While true, GarageCameraController ignores drags and pinches, so scrolling a list does not
    /// turn the bike. OnDisable clears it too, so a drag cut short does not leave the camera
    /// blocked.
    /// </summary>
    public static bool isScrollerDragging;

    public GarageTab colorsTab = null!, decalsTab = null!, tiresTab = null!, upgradesTab = null!;
    public FadeGroup carProperties = null!;
    public Template colorTile = null!, decalTile = null!, tireTile = null!;
    public ScrollView colorDragScrollView = null!, decalDragScrollView = null!, tireDragScrollView = null!;
    public Color selectedTabColor, normalTabColor;

    public GarageTab[] tabs => [colorsTab, decalsTab, upgradesTab, tiresTab];

    public void tabClicked(SceneObject button)
    {
        if (!bike.isPurchased || Array.Find(tabs, tab => tab.button == button) is not { } clicked)
            return;
        MenuSoundController.play(AudioType.UI_CLICK);
        // Read before the tabs close, since closing clears it; a click on the open tab therefore
        // just closes it.
        bool wasOpen = clicked.isOpen;
        deactivateAllTabs();
        if (!wasOpen)
            openTab(clicked);
    }

    public void openTab(GarageTab tab)
    {
        bottomMenuExpanded.Raise(true);
        fillList(tab);
        disablePurchaseBar();
        carProperties.SetActive(tab == upgradesTab);
        carProperties.TakesInput = false;
        showTab(tab, open: true);
    }

    public void closeTab(GarageTab tab)
    {
        // Closed tabs leave early, so deactivateAllTabs raises no signal when nothing was open.
        if (!tab.isOpen)
            return;
        showTab(tab, open: false);
        carProperties.SetActive(true);
        carProperties.TakesInput = true;
        // hide switches the container off before closing the tabs, so leaving the garage does not
        // announce a collapsed menu.
        if (containerGO.IsActiveSelf)
            bottomMenuExpanded.Raise(false);
    }

    public void deactivateAllTabs() => Array.ForEach(tabs, closeTab);

    public void buttonColorClicked(CarColor color) => itemClicked(color, bike.lastSelectedColor, AudioType.UI_SPRAY);

    public void buttonDecalClicked(CarDecal decal) => itemClicked(decal, bike.lastSelectedDecal, AudioType.UI_STICKER);

    public void buttonTireClicked(CarTire tire) => itemClicked(tire, bike.lastSelectedTire, AudioType.UI_WRENCH);

    /// <summary>
    /// Changes the model and the marker but not the record, so it serves for previews as well as
    /// for the stored look.
    /// </summary>
    public void setCarColor(CarController car, CarColor col)
    {
        car.setColor(col);
        moveMarker(car.carData.availableColors, col);
    }

    public void setCarDecal(CarController car, CarDecal decal)
    {
        car.setDecal(decal);
        moveMarker(car.carData.availableDecals, decal);
    }

    public void setCarTire(CarController car, CarTire tire)
    {
        car.setTires(tire);
        moveMarker(car.carData.availableTires, tire);
    }

    public void updateCarColors() =>
        buildList(colorDragScrollView, colorTile, bike.availableColors, bike.lastSelectedColor, buttonColorClicked);

    public void updateCarDecals() =>
        buildList(decalDragScrollView, decalTile, bike.availableDecals, bike.lastSelectedDecal, buttonDecalClicked);

    public void updateCarTires() => buildList(tireDragScrollView, tireTile, bike.availableTires, bike.lastSelectedTire, buttonTireClicked);

    public void scrollerDragStarted() => isScrollerDragging = true;

    public void scrollerDragFinished() => isScrollerDragging = false;

    public void tireDragStarted() => scrollerDragStarted();

    public void tireDragFinished() => scrollerDragFinished();

    static void moveMarker(IEnumerable<GarageItem> items, GarageItem worn)
    {
        // Items whose marker has not been built, or is gone, are skipped.
        foreach (var item in items.Where(item => item.selected.Exists()))
            item.selected!.SetActive(item == worn);
    }

    static void showLook(GarageItem item, SceneObject image)
    {
        if (item is PaintedItem paint)
        {
            image.Tinted(paint.mainColor);
            GetChild.Image(image, "specular")!.Color = paint.specColor;
            GetChild.Image(image, "reflection")!.Color = Color.White.WithAlpha(paint.reflection);
        }
        else if (item is CarDecal decal)
        {
            GetChild.RawImage(image, "decal")!.Picture = Resources.Find<Picture>($"Decals/{decal.folder}/icon");
        }
    }

    /// <summary>
    /// Items priced at zero or less count as owned without a look in the profile; others are bought
    /// per bike model.
    /// </summary>
    bool owns(GarageItem item) => item.price <= 0 || profile.isGarageItemPurchased(bike.model, item);

    void showTab(GarageTab tab, bool open)
    {
        tab.container.SetActive(open);
        tab.highlight.SetActive(open);
        tab.icon.Color = open ? selectedTabColor : normalTabColor;
    }

    void refillOpenTab()
    {
        if (Array.Find(tabs, tab => tab.isOpen) is { } open)
            fillList(open);
    }

    /// <summary>
    /// The upgrades tab matches no case, as it has no list of tiles.
    /// </summary>
    void fillList(GarageTab tab)
    {
        if (tab == colorsTab)
            updateCarColors();
        else if (tab == decalsTab)
            updateCarDecals();
        else if (tab == tiresTab)
            updateCarTires();
    }

    void buildList<T>(ScrollView list, Template template, T[] items, T worn, Action<T> clicked) where T : GarageItem
    {
        list.HorizontalPosition = 0;
        // An active tile means the list is already built for this bike, so it is just scrolled
        // back. Tiles of the previous bike do not count, since they were hidden when cleaned.
        if (list.Content.Children.Any(tile => tile.IsActiveSelf))
            return;
        foreach (var item in items)
        {
            var tile = item.tile = Utilities.AddChild(list.Content, template).Named($"{item.type}{item.index}");
            tile.Require<Button>().Clicked.Add(() => clicked(item));
            item.selected = GetChild.Object(tile, "selected");
            showLook(item, GetChild.Object(tile, "image")!);
            showOwnership(item);
        }
        moveMarker(items, worn);
    }

    void showOwnership(GarageItem item)
    {
        if (item.tile is not { } tile)
            return;
        bool isOwned = owns(item);
        // An owned tile gets an image of 146 by 92; one for sale gets 146 by 56 and shows its
        // price.
        GetChild.Object(tile, "image")!.Sized(TileWidth, isOwned ? OwnedTileHeight : PricedTileHeight);
        GetChild.Text(tile, "price")!.Content = isOwned ? "" : $"{item.price:N0}©";
        GetChild.Object(tile, "purchase")!.SetActive(!isOwned);
    }

    // Hidden as well as destroyed, so that a list can be built again in the same frame.
    void cleanDecalsTiresColors()
    {
        foreach (var list in (ScrollView[])[decalDragScrollView, colorDragScrollView, tireDragScrollView])
        {
            foreach (var tile in list.Content.Children.Reverse())
                tile.Hidden().Destroy();
        }
    }

    void itemClicked(GarageItem item, GarageItem stored, AudioType sound)
    {
        // The item being worn is the preview if there is one, else the stored one. With an owned
        // red stored and blue previewed, a click on blue does nothing, while a click on red ends
        // the preview.
        if (item == (currentGarageItem ?? stored))
            return;
        MenuSoundController.play(sound);
        if (owns(item))
        {
            chooseItem(item);
            return;
        }
        // Must come before the new item is put on: it ends an earlier preview by dressing the bike
        // in its stored look, which would wipe the new one off.
        activatePurchaseBar(item);
        switch (item)
        {
            case CarColor color:
                setCarColor(currentCar, color);
                break;
            case CarDecal decal:
                setCarDecal(currentCar, decal);
                break;
            case CarTire tire:
                setCarTire(currentCar, tire);
                break;
        }
    }

    void chooseItem(GarageItem item)
    {
        switch (item)
        {
            case CarColor color:
                bike.lastSelectedColor = color;
                break;
            case CarDecal decal:
                bike.lastSelectedDecal = decal;
                break;
            case CarTire tire:
                bike.lastSelectedTire = tire;
                break;
        }
        disablePurchaseBar();
        // Needed when there was no preview, as endPreview then returns without dressing the bike.
        wearStoredItems();
        publish(bike);
    }

    void wearStoredItems()
    {
        setCarDecal(currentCar, bike.lastSelectedDecal);
        setCarTire(currentCar, bike.lastSelectedTire);
        setCarColor(currentCar, bike.lastSelectedColor);
    }
}
