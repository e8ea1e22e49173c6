namespace Nearpass.Tests;

public class WidgetTests
{
    [Fact]
    public void A_select_box_reports_only_a_change()
    {
        var heard = new List<string>();
        var box = Widgets.Select("", ["one", "two"], heard.Add).Named("box");
        using var game = TestGame.Showing(() => [Layer(Layers.Screen, box.Wide(200))]);
        box.setValue("one");
        box.setValue("none of them");
        game.Click("box").Click("one").Click("box").Click("two").Click("box").PointAt(new Vector2(10, 10)).Press(Key.Pointer);
        Assert.Equal(["one", "two"], heard);
        Assert.False(box.isOpen);
    }

    [Fact]
    public void A_loading_bar_hands_over_after_five_seconds_each_time_that_it_is_shown()
    {
        var screen = new SceneObject("screen");
        SceneObject bar = null!;
        using var game = TestGame.Showing(() => [screen, bar = LoadingBars.ToScreen(screen)]);
        for (int showing = 0; showing < 2; showing++)
        {
            screen.SetActive(false);
            bar.SetActive(true);
            game.Wait(4.9f);
            Assert.False(screen.IsActive);
            game.Wait(0.2f);
            Assert.Equal((true, false), (screen.IsActive, bar.IsActive));
        }
    }

    [Fact]
    public void A_panel_slides_in_when_shown_and_goes_back_when_hidden()
    {
        var slide = new DoAllAnimationScript { AnimationType = DoCustumAnimation.Move };
        (slide.enableRectPos.X, slide.disableRectPos.X) = (80, -80);
        using var game = TestGame.Showing(() => [Layer(Layers.Screen, slide.With(new autoEnableFalse()))]).Wait(0.8f);
        Assert.Equal((true, 80), (slide.IsRunning, slide.Object.Frame.Position.X));
        game.Wait(1);
        Assert.Equal((false, -80), (slide.IsRunning, slide.Object.Frame.Position.X));
    }

    [Fact]
    public void The_small_movers_keep_their_rates_and_places()
    {
        var (spinner, bar) = (new RotateZ(), new Loading { loadingImage = new Slider() });
        var material = new Material("belt", Shaders.Terrain);
        var wheel = new SceneObject("wheel").Placed(new Vector3(0, 1, 5));
        var camera = new Camera().With(new SteeringWheel { wheelTransform = wheel }).Holding(wheel);
        var belt = MeshBuilder.Mesh("belt", b => b.Floor(Vector3.Zero, 1, 1)).Show(material).With(new ScrollUV());
        using var game = TestGame.Showing(() => [spinner, bar, camera, belt]).Wait(2);
        Assert.Equal(100, spinner.Object.LocalEulerAngles.Z, 2f);
        Assert.Equal(0.42f, bar.loadingImage.Value, 0.01f);
        Assert.Equal(1, material.TextureOffset.X, 0.03f);
        Assert.Equal(0.3f, camera.ToViewport(wheel.Position).X, 0.001f);
    }

    [Fact]
    public void The_small_components_do_what_a_button_is_bound_to()
    {
        var (on, off, promotion) = (new SceneObject(), new SceneObject(), new SceneObject().Hidden());
        var reset = new scrollReset { bar = new Slider { Value = 1 } };
        using var game = TestGame.AtHome(coins: 5);
        var opened = new List<Uri>();
        (Links.Opener, Settings.current.links.firstPromotedGame) = (opened.Add, "https://example.org/game");

        Scene.Add(reset);
        new ToggleSelection { selection = on, defaultIcon = off }.select(true);
        new CrossPromotion { AdsArray = [promotion, off] }.CallCrossPromoAd();
        new LinkOpen().openPromotedGame();
        game.Wait(0.6f);
        Assert.Equal((true, false, true, 0), (on.IsActiveSelf, off.IsActiveSelf, promotion.IsActiveSelf, reset.bar.Value));
        Assert.Equal([new Uri("https://example.org/game")], opened);

        var (store, menu) = (new storeManager(), MenuController.instance);
        store.purchaseCoins(10);
        store.noAds();
        game.Step(2);
        Assert.Equal((15, 1, true), (DataController.instance.coins, Preferences.Plain.GetInt("removeads"), menu.IsDestroyed));
    }

    [Fact]
    public void A_clickable_keeps_the_pointer_from_what_lies_beneath()
    {
        using var game = TestGame.Showing(() => [Layer(Layers.Screen, Group().Filling().Pressable(null), new Clickable().Sized(100))]);

        Assert.Null(Ui.ControlAt(Ui.Size / 2));
        Assert.NotNull(Ui.ControlAt(Vector2.One));
    }
}
