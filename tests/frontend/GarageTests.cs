/*
 * Plays through the garage: buying, upgrading, painting, trying and photographing bikes, and
 * moving the camera round them. The tests act through TestGame clicks, keys and drags, then
 * compare the garage's view with the profile behind it, often after a relaunch to prove that the
 * result was saved. Bikes are addressed by index, with bike 0 as the starting one and Left from
 * there wrapping to 14. Two small fakes at the end stand in for the phone's sharing library and
 * for a disk that refuses writes.
 */
namespace Nearpass.Tests;

public class GarageTests
{
    /// <summary>
    /// Looked up at each use, so a test that relaunches or changes scene reads the current instance
    /// and not one from before.
    /// </summary>
    static GarageController Garage => GarageController.instance;

    static DataController Profile => DataController.instance;

    static Color PaintOnShow => Garage.currentCar.bodyColorMat.Color;

    [Theory]
    [InlineData(InputDevice.Pointer)]
    [InlineData(InputDevice.Keyboard)]
    [InlineData(InputDevice.Pad)]
    public void A_bike_is_bought_upgraded_and_painted_and_stays_so(InputDevice hands)
    {
        using var game = TestGame.AtHome(coins: 50_000);
        game.Hands = hands;
        game.Click("Garage").Click("Next bike");
        // Bike 1 is on show but not owned yet, so the profile still names the starting bike.
        Assert.Equal("scooter_125", Profile.lastSelectedCarModel);

        var bike = game.Bike(1);
        int cost = bike.price + bike.upgradeHandlingPrice + bike.availableColors[3].price;
        // The first Buy pays for the bike and the second for colour 3. The handling upgrade is
        // charged by its own click, which is why the cost has three parts.
        game.Click("Buy").Click("Upgrades").Click("handling").Click("Paint").Click("color3").Click("Buy");
        // The data sent to other players has to carry the new colour too, before any relaunch.
        Assert.Equal(3, MultiplayerConnection.CarData!.ColorID);

        game.Relaunch();
        Assert.Equal((50_000 - cost, bike.model), (Profile.coins, Profile.lastSelectedCarModel));
        Assert.Equal((1, 3), (game.Bike(1).handlingUpgradeLevel, game.Bike(1).lastSelectedColor.index));
        Assert.Equal(bike.availableColors[3].mainColor, MenuController.instance.roadCameraController.currentCar!.bodyColorMat.Color);
    }

    [Fact]
    public void One_coin_short_charges_nothing_and_offers_the_store_while_the_exact_price_buys()
    {
        using var game = TestGame.AtHome(coins: 0);
        // One coin below the price is the largest balance that must still be refused.
        Profile.addCoins(game.Bike(1).price - 1, CoinTransactionType.PUSH);
        game.Click("Garage").Press(Key.Right).Click("Buy");
        Assert.True(game.Shows(Term.notenoughcoinsforitem));
        game.Click("Yes");
        Assert.True(StoreController.isOpen);
        Assert.False(game.Bike(1).isPurchased);

        StoreController.instance.hide(force: true);
        // The missing coin makes the balance equal to the price, so the purchase goes through and
        // leaves 0. The upgrade that follows then has nothing to pay with and must stay at level
        // 0.
        Profile.addCoins(1, CoinTransactionType.PUSH);
        game.Click("Buy").Click("Upgrades").Click("maxSpeed");
        Assert.True(game.Shows(Term.notenoughcoinsforupgrade));
        Assert.Equal((true, 0, 0), (game.Bike(1).isPurchased, Profile.coins, game.Bike(1).maxSpeedUpgradeLevel));
    }

    [Fact]
    public void An_upgrade_stops_at_its_last_level()
    {
        using var game = TestGame.AtHome();
        game.Click("Garage").Click("Upgrades");
        // Two clicks reach 2/2. The other two must change nothing.
        for (int i = 0; i < 4; i++)
            game.Click("maxSpeed");
        Assert.Equal(("2/2", "Done", "120"),
            (Garage.upgradeMaxSpeedPercent.Content, Garage.upgradeMaxSpeedCoinLabel.Content, Garage.barMaxSpeedValue.Content));
        // The label rounds 119.92 to 120, while the bar keeps the exact share of 450, about 0.266.
        Assert.Equal(119.92f / 450, Garage.barMaxSpeedUpgrade.AnchorMax.X, 0.001f);
    }

    [Fact]
    public void What_was_only_looked_at_is_gone_after_backing_out()
    {
        using var game = TestGame.AtHome();
        var own = game.Bike(0).lastSelectedColor.mainColor;
        game.Click("Garage").Click("Paint").Click("color2");
        Assert.NotEqual(own, PaintOnShow);
        game.Click("Cancel");
        Assert.Equal(own, PaintOnShow);

        // Leaving by Escape with colour 2 still on trial must drop it just as Cancel does.
        game.Click("color2").Press(Key.Escape).Click("Garage");
        Assert.Equal(own, PaintOnShow);
        game.Press(Key.Left);
        Assert.Equal(14, Garage.currentCarIndex);
        // Bike 14 was only looked at, so coming back to the garage starts at the owned bike 0
        // again.
        game.Press(Key.Escape).Click("Garage").Press(Key.Escape);
        Assert.Equal((0, "scooter_125", MenuState.PLAYNOWSCREEN),
            (Garage.currentCarIndex, ApplicationController.playerCar, MenuController.menuState));
    }

    [Fact]
    public void An_open_tab_is_filled_again_for_the_next_bike()
    {
        // Bike 1 has to be owned beforehand, because its paint is bought here without buying the
        // bike.
        using var game = TestGame.AtHome(arrange: profile => profile.setCarPurchased("classic_250", true));
        game.Click("Garage").Click("Paint").Click("Next bike").Click("color1").Click("Buy");
        // Entries left over from bike 0 would make the list longer than bike 1's own colours.
        Assert.Equal(game.Bike(1).availableColors.Length, Garage.colorDragScrollView.Content.Children.Count);
        Assert.Equal((0, 1), (game.Bike(0).lastSelectedColor.index, game.Bike(1).lastSelectedColor.index));
    }

    [Theory]
    [InlineData("mainmenu")]
    [InlineData("game")]
    public void A_tried_bike_lasts_one_ride_and_gives_way_to_an_owned_one(string sceneAfterTheRide)
    {
        using var game = TestGame.AtHome(arrange: profile => profile.setCarPurchased("classic_250", true));
        game.Click("Garage").Press(Key.Left);
        game.Click(Term.garageTry).Wait(5.5f);
        // A bike on trial is not owned, so it offers no paint.
        Assert.Null(game.Control("Paint"));
        // The trial outlives a relaunch and is used up by the ride. The next scene, whether menu
        // or another ride, must put an owned bike back.
        game.Relaunch().Open("game");
        Assert.Equal("hyper_1500", ApplicationController.playerCar);
        game.Open(sceneAfterTheRide);
        Assert.Equal(("classic_250", false), (ApplicationController.playerCar, game.Bike(14).isPurchased));
    }

    [Fact]
    public void The_reward_bike_is_still_the_selected_one_after_a_relaunch()
    {
        // With this claim set, bike 13 counts as the player's without a purchase; there are no
        // coins to buy it with. Two steps Left from bike 0 pass 14 and stop on it.
        using var game = TestGame.AtHome(coins: 0, arrange: _ => Preferences.Plain.SetInt("FiveDayClaim", 1));
        game.Click("Garage").Press(Key.Left).Press(Key.Left).Relaunch();
        Assert.Equal(game.Bike(13).model, Profile.lastSelectedCarModel);
    }

    [Fact]
    public void The_grant_of_everything_makes_browsing_free()
    {
        using var game = TestGame.AtHome(coins: 10, level: 4.5f);
        MenuController.instance.everythingPanelshow();
        game.Click(Term.get_it).Click("Garage").Press(Key.Right).Press(Key.Right);
        // The grant adds 10 levels and 50,000 coins to the 4.5 and 10 at the start. Bike 2 becomes
        // the selected one just by being shown, and the balance stays untouched.
        Assert.Equal((14.5f, 50_010, game.Bike(2).model), (Profile.level, Profile.coins, Profile.lastSelectedCarModel));
    }

    [Fact]
    public void Garage_and_home_road_follow_a_bike_selected_elsewhere_and_a_portrait_repaints_neither()
    {
        using var game = TestGame.AtHome();
        var bike = game.Bike(5);
        // The profile is changed directly, without the garage, so both views have to notice it by
        // themselves. The portrait is asked for in between because it also builds a bike, which
        // must not disturb theirs and must be gone at the end.
        bike.isPurchased = true;
        bike.lastSelectedColor = bike.availableColors[2];
        Profile.lastSelectedCarModel = bike.model;
        MultiPlayerRenderCamera.instance.getCarTexture(bike.model);
        game.Wait(2);

        var onRoad = MenuController.instance.roadCameraController.currentCar!;
        Assert.All([Garage.currentCar, onRoad], car =>
            Assert.Equal((bike.model, bike.availableColors[2].mainColor), (car.model, car.bodyColorMat.Color)));
        Assert.Equal(8.17f, onRoad.carTransform.LocalPosition.Z, 0.05f);
        Assert.Empty(MultiPlayerRenderCamera.instance.carPosTransform.Children);
    }

    [Fact]
    public void The_camera_follows_drag_and_wheel_within_its_limits_and_ignores_a_dragged_list()
    {
        using var game = TestGame.AtHome();
        game.Click("Garage").Click("Paint").Wait(1);
        var camera = GarageCameraController.instance;
        var before = camera._transform.EulerAngles;
        // This drag starts on the list of colours. Its 400 pixels sideways belong to the list, so
        // the camera's heading must not move.
        game.Drag(new Vector2(800, 80), new Vector2(400, 80)).Wait(1);
        Assert.Equal(before.Y, camera._transform.EulerAngles.Y, 0.01f);

        // One pass drags down and zooms fully in, the other drags up and zooms fully out, so both
        // ends of the tilt and distance limits are tried. The drags also go 40 pixels to the right
        // each time, and these add up to the turn checked at the end.
        foreach (float way in (float[])[1, -1])
        {
            for (int i = 0; i < 4; i++)
                game.Drag(new Vector2(600, 400 - 150 * way), new Vector2(640, 400 + 150 * way));
            Input.ReportWheel(30 * way);
            game.Wait(2);
            Assert.InRange(camera._transform.EulerAngles.X, 0, 60);
            Assert.Equal(way > 0 ? camera.minDistance : camera.maxDistance, camera.distance, 0.01f);
        }
        // DeltaAngle takes the shorter way round, so a heading that passes 360 degrees is still
        // compared properly.
        Assert.True(MathF.Abs(Maths.DeltaAngle(before.Y, camera._transform.EulerAngles.Y)) > 30);
    }

    [Fact]
    public void Two_fingers_zoom_by_how_far_they_move_apart()
    {
        using var game = TestGame.AtHome().Click("Garage");
        var camera = GarageCameraController.instance;
        float before = camera.targetDistance;

        Input.ReportFinger(1, new Vector2(500, 400));
        // With the first finger at 500, the gap grows from 100 to 150 and brings the camera 0.5
        // nearer. The null lifts the second finger, so its return at 900 starts a new gap;
        // counting that jump of 250 would zoom much further.
        foreach (Vector2? second in (Vector2?[])[new(600, 400), new(650, 400), null, new(900, 400)])
        {
            Input.ReportFinger(2, second);
            game.Step(2);
        }
        Assert.Equal(before - 0.5f, camera.targetDistance, 0.001f);
    }

    [Fact]
    public void A_photo_that_cannot_be_written_says_so_and_the_next_one_works()
    {
        using var game = TestGame.AtHome();
        game.Click("Garage").Click("Photo");
        var (disk, phone) = (Files.System, new Phone());
        (Files.System, Services.Library, Settings.current.links.gamePage) = (new FullDisk(), phone, "link");
        game.Click(Term.photoTake);
        Assert.True(game.Shows(Term.photoFailed));

        Files.System = disk;
        game.Click("OK").Click(Term.photoTake);
        // A single match also shows that the failed attempt left no picture behind.
        string photo = Assert.Single(Directory.GetFiles(game.DataFolder, "????-??-??-??????.png"));
        Assert.True(game.Shows(Path.GetFileName(photo)) && game.Shows(game.DataFolder));
        // One entry per call that had arguments, in order: the last argument of each. The phone
        // itself comes last, as the fake also plays the objects passed to it.
        Assert.Equal(["ACTION_SEND", $"file://{photo}", "link", "link", "image/jpeg", phone], phone.LastArguments);
        game.Press(Key.Escape).Press(Key.Escape);
        Assert.Equal((false, true), (ShareController.isOpen, Garage.containerGO.IsActive));
    }

    /// <summary>
    /// Plays the library, the activity and the classes at once, so whatever object a call is made
    /// on, it ends up in one list.
    /// </summary>
    sealed class Phone : IPublisherLibrary, ILibraryObject
    {
        public List<object?> LastArguments { get; } = [];

        public ILibraryObject CurrentActivity => this;

        public ILibraryObject Class(string name) => this;

        public object? Call(string method, params object?[] arguments)
        {
            LastArguments.AddRange(arguments.TakeLast(1));
            return null;
        }
    }

    sealed class FullDisk : IFileSystem
    {
        /// <summary>
        /// Nothing exists and nothing is listed, so callers get as far as the write, and it is the
        /// write that fails.
        /// </summary>
        public bool Exists(string path) => false;

        public byte[] Read(string path, int mostBytes) => throw new IOException();

        public DateTime Written(string path) => DateTime.MinValue;

        public void Write(string path, byte[] bytes) => throw new IOException("The disk is full.");

        public void Move(string from, string to) => throw new IOException();

        public void Rename(string from, string to) => throw new IOException();

        public void Delete(string path) => throw new IOException();

        public IEnumerable<string> List(string folder) => [];
    }
}
