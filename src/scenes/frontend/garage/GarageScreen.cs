/*
 * Lays out the garage's controls and stores them in the fields of the GarageController, which is
 * attached to the layer last. Build makes the stats, upgrades and shelves first, since each tab in
 * the right column takes the panel it opens. Clicks go to the controller's handlers, while small
 * per-frame steps read its current bike and previewed item back to update the name, the pips, the
 * cancel button and the arrow keys. OrbitArea stands apart from this state and speaks only to the
 * garage camera, so PhotoFrame uses it too.
 */
namespace Nearpass.Scenes;

/// <summary>The bike's name and stats at the left, and everything that can be done with it in one column at the right.</summary>
static class GarageScreen
{
    /// <summary>
    /// GarageShelves reads this as well, to end its shelves short of the column.
    /// </summary>
    public const float ColumnWidth = 216;

    /// <summary>What a held key or a full stick is worth, in units of drag a second.</summary>
    const float KeyDrag = 420;

    /// <summary>
    /// The order matters in both lists: the first two keys always work and appear on the arrow's
    /// key cap, while the last two are dropped whenever the arrow keys are needed elsewhere.
    /// </summary>
    static readonly Key[] PreviousKeys = [Key.Q, Key.PadLeftShoulder, Key.Left, Key.PadLeft];
    static readonly Key[] NextKeys = [Key.E, Key.PadRightShoulder, Key.Right, Key.PadRight];

    /// <summary>
    /// The tab colours must be set before the column is built, because Tab tints its icon with
    /// normalTabColor at once.
    /// </summary>
    public static Node Build(GarageController garage)
    {
        (garage.selectedTabColor, garage.normalTabColor) = (Color.White, Palette.Sky);
        garage.containerGO = Group(
            OrbitArea(),
            Shape(Shapes.Fade(Anchor.Top, Anchor.Bottom), Palette.Ink.WithAlpha(0.6f)).Across(0).Tall(200),
            NamePlate(garage).At(Anchor.TopLeft, EdgeGap, -TopBar.Height - 8).Entering(-32),
            GarageStats.Panel(garage).At(Anchor.BottomLeft, EdgeGap, EdgeGap).Entering(-32));
        var upgrades = GarageStats.Upgrades(garage);
        var (colors, decals, tires) = GarageShelves.Build(garage);
        var actions = Column(
            garage.shareIconGO = Row(Spacer(), PhotoButton(garage)),
            (garage.colorsTab = Tab(garage, GarageTabType.Color, IconKind.Spray, Term.garageColors, colors)).button,
            (garage.decalsTab = Tab(garage, GarageTabType.Decal, IconKind.Sticker, Term.garageDecals, decals)).button,
            (garage.tiresTab = Tab(garage, GarageTabType.Tires, IconKind.Tire, Term.garageTires, tires)).button,
            (garage.upgradesTab = Tab(garage, GarageTabType.Upgrades, IconKind.Wrench, Term.garageUpgrades, upgrades)).button,
            Gap(0),
            PurchaseBar(garage))
            .Stretched().Wide(ColumnWidth).At(Anchor.BottomRight, -EdgeGap, EdgeGap).Entering(32);
        // The panels join the container beside the column, not inside it, so an open one takes no
        // room from the buttons. The whole screen starts hidden.
        garage.containerGO.Holding(upgrades, colors, decals, tires, actions).Hidden();
        return Layer(Layers.Screen, garage.containerGO.With(new EachFrame(_ => OfferArrowKeys(garage, actions)))).With(garage);
    }

    /// <summary>Turns the camera round the bike: by drag and wheel, by A, D, W and S, and by the right stick.</summary>
    public static PointerArea OrbitArea()
    {
        var area = new PointerArea().Named("orbit");
        // The camera controller is looked up at each event, so it need not exist yet when the area
        // is built.
        area.Dragged.Add(pointer => GarageCameraController.instance.drag(pointer.Delta));
        area.Wheeled.Add(notches => GarageCameraController.instance.zoom(notches));
        return area.With(new EachFrame(_ =>
        {
            // Stick and keys add up, so using both at once can turn the camera faster than either
            // alone.
            var way = Input.LookStick + new Vector2(Axis(Key.A, Key.D), Axis(Key.W, Key.S));
            // Frame time makes the turn independent of the frame rate: a key held for half a
            // second is worth 210 units.
            GarageCameraController.instance.drag(way * KeyDrag * Time.Delta);
        }));

        // Gives 1, 0 or -1; holding both keys cancels out to 0.
        static float Axis(Key less, Key more) => (Input.IsHeld(more) ? 1 : 0) - (Input.IsHeld(less) ? 1 : 0);
    }

    // The column needs only up and down, so left and right browse while the focus is in it and no preview waits for an answer.
    static void OfferArrowKeys(GarageController garage, SceneObject actions)
    {
        // With nothing focused the comparison is null against false, which counts as true, so the
        // arrow keys browse then too.
        bool browses = garage.currentGarageItem is null && Ui.Focused?.Object.IsWithin(actions) != false;
        // The range keeps Q and the left shoulder, so bikes can still be changed by those during a
        // preview.
        garage.previousCarGO.Require<Button>().Shortcuts = browses ? PreviousKeys : PreviousKeys[..2];
        garage.nextCarGO.Require<Button>().Shortcuts = browses ? NextKeys : NextKeys[..2];
    }

    static SceneObject NamePlate(GarageController garage)
    {
        var name = Title("").OfSize(40);
        // Each pip is paired with its car once, when the plate is built, and the step below only
        // recolours it. A car added to the list later would have no pip.
        var pips = ApplicationController.instance.cars.Select(car => (Car: car, Pip: Shape(Shapes.Slant, Color.White).Sized(15, 6)))
            .ToArray();
        return Column(
            Row(
                garage.previousCarGO = Arrow(IconKind.ChevronLeft, PreviousKeys, garage.buttonPreviousCarClicked).Named("Previous bike"),
                Column(name, Row(pips.Select(entry => entry.Pip)).Spaced(1)).Spaced(-2).Padded(new Edges(20, 0, 20, 6)).Sized(296, 72)
                    .Backed(Shapes.Slant, Palette.Ink.WithAlpha(0.85f)),
                garage.nextCarGO = Arrow(IconKind.ChevronRight, NextKeys, garage.buttonNextCarClicked).Named("Next bike"))
            .Spaced(-12),
            garage.testDriveGO = Chip(garage.testDriveText = Label("")))
            .With(new EachFrame(_ =>
            {
                name.Content = garage.bike.name;
                // The shown bike is amber whether or not it is owned; of the rest, owned ones are
                // blue and the others faint white.
                foreach (var (car, pip) in pips)
                    pip.Color = car == garage.bike ? Palette.Amber : car.isPurchased ? Palette.Sky : Color.White.WithAlpha(0.25f);
            }));

        // Takes at least two keys, as the cap shows the first for the keyboard and the second for
        // the pad.
        static Button Arrow(IconKind icon, Key[] keys, Action clicked) =>
            Group(Icon(icon, 44), KeyCap(keys[0], keys[1]).At(Anchor.Bottom, -8, -12)).Sized(72).Backed(Shapes.SlantFace, Palette.Raised)
                .Add(new Button(clicked) { Focusable = false, Shortcuts = keys });
    }

    static Button PhotoButton(GarageController garage)
    {
        // The lambda finds the ShareController at the click, so this button can be built before
        // that instance exists.
        var button = IconButton(IconKind.Camera, () => ShareController.instance.buttonPictureClicked()).Named("Photo");
        garage.shareIcon = button.Object.Require<Image>();
        return button;
    }

    static GarageTab Tab(GarageController garage, GarageTabType type, IconKind icon, Phrase title, SceneObject container)
    {
        // The container is hidden here and the tab returned with its button, which Build then
        // places in the column.
        var tab = new GarageTab { type = type, container = container.Hidden() };
        tab.button = Row(
            tab.highlight = Shape(Shapes.SlantFace, Color.Hex(0x1583E8)).Filling().Hidden(),
            tab.icon = Icon(icon).Tinted(garage.normalTabColor),
            Heading(title).OfSize(24))
            .Spaced(12).Padded(24, 0).Aligned(Anchor.Left).Tall(48)
            .Backed(Shapes.SlantFace, Palette.Raised).Pressable(Clicked, Shapes.SlantRing);
        return tab;

        void Clicked()
        {
            // This must come first, since isOpen is read next to learn whether the click opened
            // the tab or closed it.
            garage.tabClicked(tab.button);
            if (!tab.isOpen)
                return;
            // Focus goes to the tile whose "selected" mark is active, or else to the first button.
            // The upgrade rows carry no such mark, so there the first one gets it. An open
            // container must hold at least one button.
            var choices = container.GetInChildren<Button>().ToList();
            (choices.Find(choice => choice.Object.Find("selected")?.IsActiveSelf == true) ?? choices[0]).Focus();
        }
    }

    static SceneObject PurchaseBar(GarageController garage)
    {
        // Growing lets the buy button fill the row while cancel is hidden and give way when a
        // preview brings cancel back.
        var buy = MainButton(Term.buy, garage.buttonBuyClicked).Padded(16, 0).Tall(64).Growing().OnKeys(Key.B, Key.PadWest);
        var cancel = IconButton(IconKind.Close, garage.buttonCancelClicked).Sized(64).Named("Cancel").Hidden();
        return Column(
            garage.purchasePriceContainerGO = Chip(garage.purchasePrice = Figure("").Tinted(Palette.Amber)),
            garage.TryBikeButtonGO = QuietButton(IconKind.MoviePlay, Term.garageTry, garage.WatchVideoToTryBIKE).Padded(16, 0).Tall(48),
            garage.buyButtonGO = Row(cancel, buy).Spaced(-4),
            garage.nextButtonGO = MainButton(garage.buttonNextClicked, Heading(Term.next).Tinted(Palette.Ink),
                Icon(IconKind.ChevronDoubleRight, 32).Tinted(Palette.Ink)).Tall(64))
            .Stretched().With(new EachFrame(_ => cancel.SetActive(garage.currentGarageItem is not null)));
    }
}
