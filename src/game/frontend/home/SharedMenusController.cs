/*
 * Shows the player's coins, tickets, level, VIP icon, name and picture, and switches the shared
 * panels on and off. Start writes the stored values at once; from then on DataController's events
 * lead to the update methods, which run a routine that counts from the old value to the new one.
 * The fields oldCoins, oldTickets and oldLevel hold where a count starts and move on only when it
 * has finished. The buttons for coins, tickets and VIP level open the store on their own tab.
 */
namespace Nearpass.Game;

/// <summary>The top bar, with the player's name, balances and levels, and the switch of a few shared panels.</summary>
public sealed class SharedMenusController : Singleton<SharedMenusController>
{
    /// <summary>
    /// The level count maps progress within a level from 0 to 1 onto a fill from 0.08 to 0.92, so
    /// half a level fills the bar to 0.5.
    /// </summary>
    const float LevelBarStart = 0.08f;
    const float LevelBarSpan = 0.84f;
    const float GlowPeak = 0.6f;

    public static float coinChangeAnimationDuration = 1, ticketChangeAnimationDuration = 1, levelChangeAnimationDuration = 1;

    public SceneObject containerGO = null!;
    public Text usernameLabel = null!, coinsLabel = null!, ticketsLabel = null!, levelLabel = null!;
    public Image userPicture = null!, levelBar = null!, levelGlow = null!, vipLevel = null!;
    public SceneObject mainMenu = null!;
    public SceneObject? gangsMenu, freeRideMenu, onlineRacesMenu, policeModeMenu, maps, carArea;
    public Burst coinParticles = null!, ticketParticles = null!;
    public Picture[] vipIcons = [];

    /// <summary>Where the next count starts.</summary>
    public int oldCoins = -1, oldTickets = -1;
    /// <summary>
    /// The whole part is the level and the fraction is the progress towards the next, so 3.8 is
    /// level 3 with 80 percent done. It is -1 until Start reads the profile.
    /// </summary>
    public float oldLevel = -1;

    static DataController profile => DataController.instance;

    public void display() => containerGO.SetActive(true);

    public void hide() => containerGO.SetActive(false);

    public void DisplayMainMenu()
    {
        mainMenu.SetActive(true);
        // The garage's camera is switched on together with the menu; HideMainMenu leaves it as it
        // is.
        GarageController.instance.showroomCamera.SetActive(true);
    }

    public void HideMainMenu() => mainMenu.SetActive(false);

    public void DisplayGangsMenu() => gangsMenu?.SetActive(true);

    public void HideGangsMenu() => gangsMenu?.SetActive(false);

    public void DisplayFreeRideMenu() => freeRideMenu?.SetActive(true);

    public void HideFreeRideMenu() => freeRideMenu?.SetActive(false);

    public void DisplayOnlineRacesMenu() => onlineRacesMenu?.SetActive(true);

    public void HideOnlineRacesMenu() => onlineRacesMenu?.SetActive(false);

    public void DisplayPoliceModeMenu() => policeModeMenu?.SetActive(true);

    public void HidePoliceModeMenu() => policeModeMenu?.SetActive(false);

    public void DisplayMaps() => maps?.SetActive(true);

    public void HideMaps() => maps?.SetActive(false);

    public void displayCarArea() => carArea?.SetActive(true);

    public void hideCarArea() => carArea?.SetActive(false);

    public void ShowCenterUI()
    {
        // Only hides: no panel is shown here, and carArea and containerGO are not touched. Panels
        // that a scene lacks are null and passed over.
        foreach (var panel in (SceneObject?[])[mainMenu, gangsMenu, freeRideMenu, onlineRacesMenu, policeModeMenu, maps])
            panel?.SetActive(false);
    }

    public void buttonCoinClicked() => openStore(StoreTypes.Coin);

    public void buttonTicketClicked() => openStore(StoreTypes.Ticket);

    public void buttonVipLevelClicked() => openStore(StoreTypes.Vip);

    /// <summary>Call it just before adding coins that another screen shows: the label then jumps to the new balance.</summary>
    public void skipCount(int coins) => oldCoins = int.CreateSaturating((long)oldCoins + coins);

    public void updateCoins()
    {
        int coins = profile.coins;
        // An unchanged balance counts as a gain here, so the sound and the burst also come after
        // skipCount has already moved oldCoins up to the new balance.
        if (coins >= oldCoins)
        {
            MenuSoundController.play(AudioType.COIN_COUNTING);
            coinParticles.Play();
        }
        // The target is fixed now, but the start is handed over as a function, so a skipCount
        // during the count takes effect on the next frame.
        Run(count(coinsLabel, GameColors.coinColor, coinChangeAnimationDuration, () => oldCoins, coins, () => oldCoins = coins));
    }

    public void updateTickets()
    {
        int tickets = profile.tickets;
        if (tickets >= oldTickets)
            ticketParticles.Play();
        Run(count(ticketsLabel, GameColors.ticketColor, ticketChangeAnimationDuration,
            () => oldTickets, tickets, () => oldTickets = tickets));
    }

    public void updateLevel() => Run(countLevel(profile.level));

    /// <summary>
    /// The VIP level is used directly as an index, so vipIcons needs a picture for each level, from
    /// 0 up.
    /// </summary>
    public void updateVipLevel() => vipLevel.Picture = vipIcons[profile.playerVipLevel];

    public void updateUserInfo()
    {
        // Escaped so that markup characters in a player's name are shown as text.
        usernameLabel.Content = Markup.Escape(profile.playerName);
        userPicture.Picture = RacingController.instance.getPlayerData().avatar.photo;
    }

    // Every scene starts at one second again: a case sets the coin count's length for its own prize.
    protected override void Awake() => coinChangeAnimationDuration = 1;

    protected override void Start()
    {
        (oldCoins, oldTickets, oldLevel) = (profile.coins, profile.tickets, profile.level);
        coinsLabel.Content = $"{oldCoins:N0}";
        ticketsLabel.Content = $"{oldTickets:N0}";
        levelLabel.Content = $"{profile.playerLevel:N0}";
        levelBar.FillAmount = profile.level - profile.playerLevel;
        updateVipLevel();
        updateUserInfo();
    }

    protected override void OnEnable()
    {
        Listen(DataController.coinsChanged, updateCoins);
        Listen(DataController.ticketsChanged, updateTickets);
        Listen(DataController.levelChanged, updateLevel);
        Listen(DataController.vipLevelChanged, updateVipLevel);
        Listen(DataController.playerNameChanged, updateUserInfo);
        Listen(DataController.playerAvatarChanged, updateUserInfo);
    }

    static void openStore(StoreTypes tab)
    {
        MenuSoundController.play(AudioType.UI_CLICK);
        StoreController.instance.display(tab);
        MenuController.cancelSearch();
    }

    /// <summary>
    /// Counts the label from one value to the other, then writes the exact target and calls done,
    /// which moves the stored start. With a duration of 0 the loop is skipped and the target
    /// appears at once.
    /// </summary>
    static Steps count(Text label, Color normal, float duration, Func<int> from, int to, Action done)
    {
        var flash = to < from() ? GameColors.valueDecreaseColor : GameColors.valueIncreaseColor;
        for (float start = Time.Now; Time.Now < start + duration;)
        {
            float elapsed = Time.Now - start;
            // The weight runs from 1 down to 0 and back within each second: normal colour at 0,
            // full flash at 0.5, normal again at 1.
            label.Color = Color.Lerp(flash, normal, MathF.Abs(2 * (elapsed % 1) - 1));

            // A float has too few digits for a balance.
            label.Content = $"{double.Lerp(from(), to, elapsed / duration):N0}";
            yield return Wait.NextFrame;
        }
        (label.Content, label.Color) = ($"{to:N0}", normal);
        done();
    }

    Steps countLevel(float newLevel)
    {
        int levelIncrease = 0;
        for (float start = Time.Now; Time.Now < start + levelChangeAnimationDuration;)
        {
            float elapsed = Time.Now - start;
            // Measured from the bottom of the old level. Going from 3.8 to 5.2, it runs from 0.8
            // to 2.2; the label turns to 4 when it passes 1 and to 5 when it passes 2, and
            // subtracting levelIncrease starts the bar afresh each time.
            float value = Maths.Lerp(oldLevel, newLevel, elapsed / levelChangeAnimationDuration) - MathF.Floor(oldLevel);
            if (value - levelIncrease >= 1)
                levelLabel.Content = $"{(int)oldLevel + ++levelIncrease}";
            levelBar.FillAmount = LevelBarStart + (value - levelIncrease) * LevelBarSpan;
            float phase = elapsed % 1;
            // Each frame moves the glow from its present strength, towards GlowPeak in the first
            // half of a second and towards 0 in the second half, so the pace depends on the frame
            // rate.
            levelGlow.Alpha = phase < 0.5f ? Maths.Lerp(levelGlow.Alpha, GlowPeak, phase) : Maths.Lerp(levelGlow.Alpha, 0, phase - 0.5f);
            yield return Wait.NextFrame;
        }
        // The exact profile values replace the last frame's, which may have stopped just short of
        // a new level.
        levelLabel.Content = $"{profile.playerLevel}";
        levelBar.FillAmount = LevelBarStart + (profile.level - profile.playerLevel) * LevelBarSpan;
        oldLevel = newLevel;
    }
}
