/*
 * Draws the rewards of a ride whose payout displayGameOverScreen has already worked out and
 * credited. showRewards writes the fixed texts at once, then starts countUp, which rolls the XP,
 * the score coins and the coins of each category up from zero. Badges are hidden first and then
 * brought in by stamp, or set down at once by pose. The routines only draw, so stopping them
 * midway costs the player nothing.
 */
namespace Nearpass.Game;

public sealed partial class GameOverController
{
    const float CountSeconds = 0.5f;
    const float RowStagger = 0.2f;
    const float StampDelay = 0.5f;
    const float StampSeconds = 0.15f;

    public Text eliminatePointsLabel = null!;
    public Text scoreCoinsLabel = null!;
    public Text distanceCoinsLabel = null!;
    public Text nearpassCoinsLabel = null!;
    public Text highspeedCoinsLabel = null!;
    public Text frontliftCoinsLabel = null!;
    public Text wronglaneCoinsLabel = null!;
    public Text eliminateCoinsLabel = null!;
    public Text raceBonusCoinsLabel = null!;
    public Text totalCoinsLabel = null!;
    public Text levelLabel = null!;
    public Text levelXPLabel = null!;
    public Image levelBar = null!;
    public SceneObject gainMultiplierGO = null!;
    public Text gainMultiplierLabel = null!;
    public SceneObject newHighScoreGO = null!;
    public SceneObject raceBonusGO = null!;
    public Image raceBonusIcon = null!;
    public Picture tickIcon = null!;
    public Picture crossIcon = null!;

    /// <summary>
    /// Halves round away from zero, so 2.5 reads 3C, where the default rounding of Math.Round would
    /// give 2C.
    /// </summary>
    static string coinText(double amount) => $"{Math.Round(amount, MidpointRounding.AwayFromZero)}C";

    /// <summary>
    /// At 0 the badge is four times its size and turned 60 degrees; at 1 it has its own size and 30
    /// degrees. Halfway it is 2.5 times as large, at 45 degrees.
    /// </summary>
    static void pose(SceneObject badge, float landed)
    {
        badge.Scaled(Maths.Lerp(4, 1, landed));
        badge.LocalEulerAngles = new Vector3(0, 0, Maths.Lerp(60, 30, landed));
        badge.SetActive(true);
    }

    static Steps stamp(SceneObject badge)
    {
        yield return Wait.Seconds(StampDelay);
        SoundController.instance.playFromPool(AudioType.UI_HIGHSCORE);
        // The badge becomes visible here, already in its first pose, so it does not flash at its
        // resting size before the tween moves it.
        pose(badge, 0);
        Tween.Value(badge, 0, 1, StampSeconds, landed => pose(badge, landed), Ease.Linear);
    }

    void showRewards(bool isNewHighScore)
    {
        showFinalValues();
        if (Payout.isContest)
            scorePointsLabel.Phrase = Term.race_prize;
        eliminatePointsLabel.Content = $"{GameController.finalEliminatedPolice}";
        eliminateRowGO.SetActive(gameType == GameType.Police);
        prizeGO.SetActive(gameType == GameType.Racing);
        cupGO.SetActive(gameType != GameType.Racing);

        // A multiplier of 1.5 reads +50% and 0.8 reads -20%, the minus coming from the number
        // itself. At exactly 1 the badge is hidden.
        float percent = payout.multiplier * 100 - 100;
        gainMultiplierGO.SetActive(payout.multiplier != 1);
        gainMultiplierLabel.Content = $"{(percent > 0 ? "+" : "")}{percent:00}%";
        totalCoinsLabel.Content = coinText(totalCoins);
        levelLabel.Content = $"{profile.playerLevel}";
        levelBar.FillAmount = profile.xpPercent;
        Run(countUp());

        // Clears the badges of an earlier ride. This has to precede the stamps, which leave the
        // badge hidden through their delay.
        newHighScoreGO.SetActive(false);
        raceBonusGO.SetActive(false);
        if (isNewHighScore)
            Run(stamp(newHighScoreGO));
        if (gameType == GameType.Racing)
            showRaceBonus(isPaid: payout.raceBonusCoins > 0);
    }

    void showRaceBonus(bool isPaid)
    {
        raceBonusCoinsLabel.Content = (isPaid ? "+" : "") + coinText(payout.raceBonusCoins);
        raceBonusIcon.Picture = isPaid ? tickIcon : crossIcon;
        if (isPaid)
            Run(stamp(raceBonusGO));
        else
            pose(raceBonusGO, 1);
    }

    Steps countUp()
    {
        (Text Label, int Coins)[] rows =
        [
            (eliminateCoinsLabel, GameController.getFinalEliminateCoins()),
            (distanceCoinsLabel, GameController.getFinalDistanceCoins()),
            (nearpassCoinsLabel, GameController.getFinalNearPassCoins()),
            (highspeedCoinsLabel, GameController.getFinalHighSpeedCoins()),
            (frontliftCoinsLabel, GameController.getFinalFrontLiftCoins()),
            (wronglaneCoinsLabel, GameController.getFinalWrongLaneCoins()),
        ];
        // Turn 0 starts here, and each row starts 0.2 seconds after the one before it. The sixth
        // row starts at 1.2 seconds and is full at 1.7.
        float start = Time.Now;
        while (true)
        {
            levelXPLabel.Content = $"+{(int)(payout.earnedXP * Counted(0))}C";
            scoreCoinsLabel.Content = coinText(payout.scoreCoins * Counted(0));
            foreach (var (i, row) in rows.Index())
                row.Label.Content = "+" + coinText(row.Coins * Counted(i + 1));
            // The last row finishes last, so it ends the loop. The test stands after the writes so
            // that the full amounts are drawn first, and comparing with 1 works because the share
            // is clamped.
            if (Counted(rows.Length) == 1)
                yield break;
            yield return Wait.NextFrame;
        }

        // The share of an amount to show now, held at 0 before its turn. After 0.5 seconds, turn 1
        // is at (0.5 - 0.2) / 0.5 = 0.6, so 50 coins read +30C.
        double Counted(int turn) => Maths.Clamp01((Time.Now - start - turn * RowStagger) / CountSeconds);
    }
}
