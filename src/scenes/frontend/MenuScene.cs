namespace Nearpass.Scenes;

/// <summary>The scene "mainmenu". It rests on the home screen; every other screen waits hidden.</summary>
public static class MenuScene
{
    public const string Name = "mainmenu";

    // The showrooms have their bikes before the menu chooses its first screen, and the back key reaches the menu last.
    const int GarageOrder = 1, RoadOrder = 2, MenuOrder = 3;

    const float WideAspect = 16f / 9;

    public static IEnumerable<Node?> Build()
    {
        var core = CoreObjects.Build();
        var garage = new GarageController { Order = GarageOrder };
        var menu = new MenuController { Order = MenuOrder, garageController = garage };
        var bar = new SharedMenusController();
        var dailyBonus = new DailyBonusController();
        return
        [
            core,
            Showrooms.Garage(garage),
            Showrooms.Portraits(),
            HomeRoad(menu),
            Ahead.TakingPostcards(),
            HomeScreen.Build(menu, bar, dailyBonus).FadedDuringStory(),
            GarageScreen.Build(garage),
            PhotoFrame.Build(),
            AreaLists.Races(),
            AreaLists.FreeRide(),
            AreaLists.Police(),
            MapScreen.Build(),
            MissionsLayout.Build(new MissionsController()),
            OnlineScreen.Build(menu),
            TopBar.Build(bar, menu).FadedDuringStory(),

            // Overlays of one layer lie in this order, the reverse of the one in which the back key closes them.
            ShopScreens.Build(),
            DailyBonusPanel.Build(dailyBonus),
            UnlockPanels.Build(menu),
            FreeBikePopup.Build(),
            DailyRaceScreen.Build(),
            CustomScreen.Build(),
            ProfileEditor.Build(),
            SignInPanel.Build(),
            SettingsScreen.Build(),
            ExitDialog.Build(),
            MenuGuidesLayout.Build(bar.mainMenu.Search(HomeScreen.GarageTile)!),
            Popup.Build(),
            LoadingOverlay.Build(),
            Layer(Layers.Loading, menu.inputBlocker = Group().With(new Modal { TakesAllKeys = true }).Hidden()),
        ];
    }

    static Node HomeRoad(MenuController menu)
    {
        menu.roadCameraController = Showrooms.HomeRoad();
        menu.roadCameraController.Order = RoadOrder;
        menu.roadCam = menu.roadCameraController.roadCameraContainer;
        menu.menuCamera = menu.roadCam.GetInChildren<Camera>().First();

        // The showroom stays switched on under the home screen, where it must not be drawn.
        var (switches, showroom) = (menu.roadCam.Add(new EnableDisable()), menu.garageController.showroomCamera.Require<Camera>());
        switches._onEnable.Add(() => showroom.Enabled = false);
        switches._onDisable.Add(() => showroom.Enabled = true);
        return menu.roadCameraController.With(KeepingClearOfPanels(menu.menuCamera), KeepingClearOfPanels(showroom));
    }

    /// <summary>In a narrow window the view opens up, so that the bike still fits between the panels.</summary>
    static EachFrame KeepingClearOfPanels(Camera camera)
    {
        float wideView = camera.FieldOfView;
        return new EachFrame(_ => camera.FieldOfView = wideView * MathF.Sqrt(Maths.Clamp(WideAspect / Screen.Aspect, 1, 3)));
    }
}
