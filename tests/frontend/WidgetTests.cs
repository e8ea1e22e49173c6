/*
 * Tries single widgets, loading bars and small components outside the full game, most of them on a
 * bare screen built by TestGame.Showing. A test sets a component up, shows it or calls the method
 * a button is bound to, lets a stated time run and reads the resulting position, value or
 * visibility. The bars that swap banners are followed through the log lines of the ad layer, which
 * BannerCalls turns into short names.
 */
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
        // Chooses "one", which the box already has, then "two", and at last opens the list and
        // presses outside it. The list of heard values may hold "one" just once, although it was
        // chosen by code and by click.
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
        // The second round shows that the five seconds start afresh and are not carried over.
        for (int showing = 0; showing < 2; showing++)
        {
            screen.SetActive(false);
            bar.SetActive(true);
            // 4.9 and then 0.2 seconds lie on either side of the five-second mark, so a bar that
            // is early fails as well as one that is late.
            game.Wait(4.9f);
            Assert.False(screen.IsActive);
            game.Wait(0.2f);
            Assert.Equal((true, false), (screen.IsActive, bar.IsActive));
        }
    }

    /// <summary>Each bar is shown twice, and each time either runs to the end or is hidden halfway.</summary>
    [Theory]
    [InlineData(nameof(fakeLoading), false)]
    [InlineData(nameof(fakeLoading), true)]
    [InlineData(nameof(FakeLoadingScreen), false)]
    [InlineData(nameof(FakeLoadingScreen), true)]
    public void A_loading_bar_gives_the_medium_banner_back_to_the_small_one_once_each_time_that_it_is_shown(string kind, bool isCutShort)
    {
        using var game = new TestGame();
        SceneObject bar = null!;
        // The builder runs at each load of the scene. A bar that loads "loading" again therefore
        // ends with a new bar in the variable, and the second showing works on that one.
        Scene.Define("loading", () =>
        {
            var screen = new SceneObject("screen").Hidden();
            bar = kind == nameof(fakeLoading) ? LoadingBars.ToScene("loading") : LoadingBars.ToScreen(screen);
            return [CoreObjects.Build(), screen, bar];
        });
        game.Open("loading").Step(6);
        MirvoxAdmobAdsManager.Logs = false;

        // Whatever a bar leaves, the ad layer takes every banner down when a scene is loaded.
        bool loadsItsScene = kind == nameof(fakeLoading) && !isCutShort;
        string[] swap = ["show medium", "hide small", "hide medium", "show small"];
        // A load adds three hide calls after the swap, and then no banner is left on the screen.
        string[] calls = loadsItsScene ? [.. swap, "hide small", "hide second", "hide medium"] : swap;
        string[] shown = loadsItsScene ? [] : ["Banner banner1-medium"];

        for (int showing = 0; showing < 2; showing++)
        {
            // The number of lines so far, so that Skip leaves only those of this showing.
            int heard = game.LogLines.Count;
            bar.SetActive(true);
            // 2.5 seconds is halfway, 5.2 is just past the end.
            game.Wait(isCutShort ? 2.5f : 5.2f);
            if (isCutShort)
                bar.SetActive(false);
            game.Step();
            Assert.Equal(calls, BannerCalls(game.LogLines.Skip(heard)));
            Assert.Equal(shown, Scene.Roots.Where(root => root.IsActive && root.Name.StartsWith("Banner")).Select(root => root.Name));
        }
    }

    /// <summary>The banner calls, as the ad layer tells them in its debug lines. Showing a small banner hides it first.</summary>
    static List<string> BannerCalls(IEnumerable<(LogLevel Level, string Line)> lines)
    {
        var calls = new List<string>();
        foreach (var (_, line) in lines)
        {
            string? call = line switch
            {
                "Mirvox >> Admob_MB_ShowCall_M_Ecpm" => "show medium",
                "Banner hidden: rectangle-medium" => "hide medium",
                "Banner hidden: banner1-medium" => "hide small",
                "Banner hidden: banner2-medium" => "hide second",
                "Mirvox >> FirstBanner_Medium_Ecpm_Show" => "show small",
                _ => null,
            };
            // Drops the hide call that is part of showing: "hide small", "show small" becomes
            // "show small" alone. An entry must precede it, or RemoveAt gets -1 and throws.
            if (call == "show small")
                calls.RemoveAt(calls.Count - 1);
            if (call is not null)
                calls.Add(call);
        }
        return calls;
    }

    [Fact]
    public void A_panel_slides_in_when_shown_and_goes_back_when_hidden()
    {
        var slide = new DoAllAnimationScript { AnimationType = DoCustumAnimation.Move };
        (slide.enableRectPos.X, slide.disableRectPos.X) = (80, -80);
        using var game = TestGame.Showing(() => [Layer(Layers.Screen, slide.With(new autoEnableFalse()))]).Wait(0.8f);
        // After 0.8 seconds the panel has arrived at its shown place but still counts as running;
        // a second later it is back at -80 and at rest.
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
        // 100 degrees in 2 seconds is a rate of 50 per second, and the tolerance of 2 degrees
        // allows for 0.04 seconds.
        Assert.Equal(100, spinner.Object.LocalEulerAngles.Z, 2f);
        Assert.Equal(0.42f, bar.loadingImage.Value, 0.01f);
        Assert.Equal(1, material.TextureOffset.X, 0.03f);
        // The wheel was placed in the middle, so 0.3 of the width is where its component has moved
        // it.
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

        // The reset works over time and has to be in the scene to bring the bar from 1 to 0; the
        // components below act at once when called.
        Scene.Add(reset);
        new ToggleSelection { selection = on, defaultIcon = off }.select(true);
        // The icon switched off above serves as the second ad too, and must stay hidden while the
        // first is shown.
        new CrossPromotion { AdsArray = [promotion, off] }.CallCrossPromoAd();
        new LinkOpen().openPromotedGame();
        game.Wait(0.6f);
        Assert.Equal((true, false, true, 0), (on.IsActiveSelf, off.IsActiveSelf, promotion.IsActiveSelf, reset.bar.Value));
        Assert.Equal([new Uri("https://example.org/game")], opened);

        // The menu is held here because removing the ads replaces it, and the old object has to be
        // checked as destroyed.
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

        // The clickable covers 100 units around the centre, where the group beneath must not be
        // found. The corner lies outside it and still reaches the group.
        Assert.Null(Ui.ControlAt(Ui.Size / 2));
        Assert.NotNull(Ui.ControlAt(Vector2.One));
    }
}
