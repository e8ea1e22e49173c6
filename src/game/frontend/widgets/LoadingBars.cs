namespace Nearpass.Game;

/// <summary>A bar that fills in five seconds beside a medium banner, and then hands over.</summary>
public abstract class BannerLoadingBar : Behaviour
{
    const float FillPerSecond = 0.2f;
    const float BannerUntil = 0.85f;

    public Image filBar = null!;

    /// <summary>The bar has handed over.</summary>
    public bool oneTime;

    /// <summary>The medium banner has been taken down.</summary>
    public bool medium;

    static AdsHandler? ads => AdsHandler.existing;

    protected abstract void handOver();

    protected override void OnEnable()
    {
        filBar.FillAmount = 0;
        ads?.ShowMediumBanner(AdPosition.BottomLeft);
        ads?.Hide_SmallBanner1Event();
    }

    // A bar can be cut short by the scene that it waits for, and the medium banner may not stay over that: one hidden before the swap
    // makes it as it goes.
    protected override void OnDisable()
    {
        if (!medium)
            giveBannersBack();
    }

    protected override void Update()
    {
        filBar.FillAmount += Time.Delta * FillPerSecond;
        if (filBar.FillAmount >= BannerUntil && !medium)
        {
            medium = true;
            giveBannersBack();
        }
        if (filBar.FillAmount >= 1 && !oneTime)
        {
            oneTime = true;
            handOver();
        }
    }

    static void giveBannersBack()
    {
        ads?.HideMediumBannerEvent();
        ads?.Show_SmallBanner1();
    }
}

/// <summary>Loads a scene when it is full.</summary>
public sealed class fakeLoading : BannerLoadingBar
{
    public string sceneName = "";

    protected override void OnEnable()
    {
        Time.Scale = 1;
        base.OnEnable();
    }

    protected override void handOver() => Scene.Load(sceneName);
}

/// <summary>Gives way to a screen when it is full, and runs again each time it is shown.</summary>
public sealed class FakeLoadingScreen : BannerLoadingBar
{
    public SceneObject Screen = null!;

    protected override void handOver()
    {
        Screen.SetActive(true);
        SetActive(false);
        Log.Info("Loading Working");
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        oneTime = medium = false;
    }
}

/// <summary>A bar that only fills.</summary>
public sealed class Loading : Behaviour
{
    const float FillPerSecond = 0.21f;

    public Slider loadingImage = null!;

    protected override void Start() => loadingImage.Value = 0;

    protected override void Update() => loadingImage.Value += Time.Delta * FillPerSecond;
}
