/*
 * Keeps the profile's times, dates and usage counts, and decides from some of them whether an
 * interstitial may appear in multiplayer. The plain numbers pass straight through to their entries
 * in Saved. Dates are stored as text: readDate parses it and, where that fails, stores a default,
 * so reading a date can write to the profile. The launch and play counts are static and also keep
 * a copy in memory. recordInterstitialDisplay writes the time from which
 * shouldDisplayInterstitialsForMulti later measures, both by the clock of currentTimestamp.
 */
using System.Globalization;

namespace Nearpass.Game;

public sealed partial class DataController
{
    /// <summary>
    /// Matches neither format below, so a date that was never set fails to parse and readDate puts
    /// its default in place.
    /// </summary>
    const string NoDate = "-";
    /// <summary>
    /// The format decides how much of a date survives: this one drops the time of day, and
    /// MomentFormat drops fractions of a second. If either changes, text stored in the old form no
    /// longer parses, and readDate replaces it.
    /// </summary>
    const string DayFormat = "yyyy-MM-dd";
    const string MomentFormat = "yyyy-MM-dd HH:mm:ss";

    // The two counts are of the installation, not of the profile: they go on counting after a reset.
    static int? heldLaunchCount;
    static int? heldPlayCount;

    /// <summary>
    /// The first read takes the stored count, later ones the copy. With 41 in the copy, emptying
    /// the store changes nothing: the next launchCount++ stores 42.
    /// </summary>
    public static int launchCount
    {
        get => heldLaunchCount ??= Saved.launchCount.Value;
        set => heldLaunchCount = Saved.launchCount.Value = value;
    }

    public static int playCount
    {
        get => heldPlayCount ??= Saved.playCount.Value;
        set => heldPlayCount = Saved.playCount.Value = value;
    }

    public static int currentTimestamp => Utilities.currentTimestamp;

    /// <summary>In UTC seconds. The first read stores the present moment.</summary>
    public int installTimeStamp
    {
        // IsSet decides, not the value, so a stored 0 counts as a time. The assignment goes
        // through the setter and also gives the result, so later reads find the same moment.
        get => Saved.installTimeStamp.IsSet ? Saved.installTimeStamp.Value : installTimeStamp = utcTimestamp;
        set => Saved.installTimeStamp.Value = value;
    }

    public DateTime nextBonusDate
    {
        // Unset, it becomes the day of the first read, at midnight, since the day format holds no
        // time.
        get => readDate(Saved.nextBonusDate, DayFormat, Time.Calendar);
        set => writeDate(Saved.nextBonusDate, DayFormat, value);
    }

    public DateTime nextLoginBonusDate
    {
        get => readDate(Saved.nextLoginBonusDate, DayFormat, Time.Calendar);
        set => writeDate(Saved.nextLoginBonusDate, DayFormat, value);
    }

    public DateTime nextFreePremiumCaseDate
    {
        get => readDate(Saved.nextFreePremiumCaseDate, MomentFormat, Time.Calendar);
        set => writeDate(Saved.nextFreePremiumCaseDate, MomentFormat, value);
    }

    public DateTime nextFremiumCaseWithAdDate
    {
        get => readDate(Saved.nextFremiumCaseWithAdDate, MomentFormat, Time.Calendar);
        set => writeDate(Saved.nextFremiumCaseWithAdDate, MomentFormat, value);
    }

    public int lastClaimedDailyBonusDayNumber
    {
        get => Saved.lastClaimedDailyBonusDayNumber.Value;
        set => Saved.lastClaimedDailyBonusDayNumber.Value = value;
    }

    public int lastClaimedDailyLoginBonusDayNumber
    {
        get => Saved.lastClaimedDailyLoginBonusDayNumber.Value;
        set => Saved.lastClaimedDailyLoginBonusDayNumber.Value = value;
    }

    public int lastFreeStoreVisitTime { get => Saved.lastFreeStoreVisitTime.Value; set => Saved.lastFreeStoreVisitTime.Value = value; }

    /// <summary>
    /// The usage counts store just what they are given; adding one is the caller's work, as with
    /// adImpressions++ below.
    /// </summary>
    public int featureUsageQuests { get => Saved.featureUsageQuests.Value; set => Saved.featureUsageQuests.Value = value; }

    public int featureUsageDailyBonus { get => Saved.featureUsageDailyBonus.Value; set => Saved.featureUsageDailyBonus.Value = value; }

    public int featureUsagePasscode { get => Saved.featureUsagePasscode.Value; set => Saved.featureUsagePasscode.Value = value; }

    public int featureUsageShareCar { get => Saved.featureUsageShareCar.Value; set => Saved.featureUsageShareCar.Value = value; }

    public int lastVersionRemindTime { get => Saved.lastVersionRemindTime.Value; set => Saved.lastVersionRemindTime.Value = value; }

    public int lastInterstitialDisplayTime
    {
        get => Saved.lastInterstitialDisplayTime.Value;
        set => Saved.lastInterstitialDisplayTime.Value = value;
    }

    public int adImpressions { get => Saved.interstitialImpressions.Value; set => Saved.interstitialImpressions.Value = value; }

    public int adClicks { get => Saved.interstitialClicks.Value; set => Saved.interstitialClicks.Value = value; }

    /// <summary>No interstitial interrupts the single-player game.</summary>
    public bool shouldDisplayInterstitials => false;

    public bool shouldDisplayInterstitialsForMulti
    {
        get
        {
            var settings = ApplicationController.instance.syncedData;
            // Widened to long, so that the subtraction cannot overflow an int.
            long sinceLast = (long)currentTimestamp - lastInterstitialDisplayTime;
            // A negative gap means that the clock now stands before the last display. It allows
            // one at once, as the wait would otherwise last until the clock had caught up. In
            // other cases both limits must be passed, not just reached: with an interval of 60, a
            // gap of 60 gives false, and 61 goes on to the play count.
            return sinceLast < 0 || (sinceLast > settings.interstitialsMinIntervalMulti && playCount > settings.interstitialsMinPlay);
        }
    }

    static int utcTimestamp => Utilities.timestampOf(Time.CalendarSource.GetUtcNow().UtcDateTime);

    /// <summary>
    /// To be called once for each interstitial shown. Without it, the next gap is still measured
    /// from the display before.
    /// </summary>
    public void recordInterstitialDisplay()
    {
        adImpressions++;
        lastInterstitialDisplayTime = currentTimestamp;
    }

    /// <summary>
    /// Writing and parsing both use the invariant culture, so a device language with another
    /// calendar or time separator leaves the stored dates readable.
    /// </summary>
    static string dateText(DateTime date, string format) => date.ToString(format, CultureInfo.InvariantCulture);

    static void writeDate(Stored<string> stored, string format, DateTime date) => stored.Value = dateText(date, format);

    /// <summary>Whatever is stored that is no date gives way to the default, for good.</summary>
    static DateTime readDate(Stored<string> stored, string format, DateTime whenUnset)
    {
        if (DateTime.TryParseExact(stored.Value, format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
            return date;
        writeDate(stored, format, whenUnset);
        // Parsed back from the text instead of returning whenUnset, so the first read gives just
        // what later ones will: a default of 14:30 in the day format comes back as 00:00.
        return DateTime.ParseExact(stored.Value, format, CultureInfo.InvariantCulture);
    }

    static partial class Saved
    {
        /// <summary>
        /// The text is the key in the store. A field or property can be renamed without loss, but a
        /// renamed key leaves the saved value behind.
        /// </summary>
        public static readonly Stored<int> launchCount = Stored.Encoded.Int("launchCount");
        public static readonly Stored<int> playCount = Stored.Encoded.Int("playCount");
        public static readonly Stored<int> installTimeStamp = Stored.Encoded.Int("installTimeStamp");
        public static readonly Stored<string> nextBonusDate = Stored.Encoded.Text("nextBonusDate", NoDate);
        public static readonly Stored<string> nextLoginBonusDate = Stored.Encoded.Text("nextLoginBonusDate", NoDate);
        public static readonly Stored<string> nextFreePremiumCaseDate = Stored.Encoded.Text("nextFreePremiumCaseDate", NoDate);
        public static readonly Stored<string> nextFremiumCaseWithAdDate = Stored.Encoded.Text("nextFremiumCaseWithAdDate", NoDate);
        public static readonly Stored<int> lastClaimedDailyBonusDayNumber = Stored.Encoded.Int("lastClaimedDailyBonusDayNumber");
        public static readonly Stored<int> lastClaimedDailyLoginBonusDayNumber = Stored.Encoded.Int("lastClaimedDailyLoginBonusDayNumber");
        public static readonly Stored<int> lastFreeStoreVisitTime = Stored.Encoded.Int("lastFreeStoreVisitTime");
        public static readonly Stored<int> featureUsageQuests = Stored.Encoded.Int("featureUsageQuests");
        public static readonly Stored<int> featureUsageDailyBonus = Stored.Encoded.Int("featureUsageDailyBonus");
        public static readonly Stored<int> featureUsagePasscode = Stored.Encoded.Int("featureUsagePasscode");
        public static readonly Stored<int> featureUsageShareCar = Stored.Encoded.Int("featureUsageShareCar");
        public static readonly Stored<int> lastVersionRemindTime = Stored.Encoded.Int("lastVersionRemindTime");
        public static readonly Stored<int> lastInterstitialDisplayTime = Stored.Encoded.Int("lastInterstitialDisplayTime");
        public static readonly Stored<int> interstitialImpressions = Stored.Encoded.Int("interstitialImpressions");
        public static readonly Stored<int> interstitialClicks = Stored.Encoded.Int("interstitialClicks");
        public static readonly Stored<int> interstitialTimeStamp = Stored.Encoded.Int("interstitialTimeStamp");
        public static readonly Stored<string> dailyRewardTime = Stored.Encoded.Text("dailyRewardTime");
        public static readonly Stored<int> dailyRewardNumber = Stored.Encoded.Int("dailyRewardNumber");
        // The number of a claimed reward whose coins have not been paid yet, kept in case the game is closed at the choice.
        public static readonly Stored<int> dailyRewardUnpaid = Stored.Encoded.Int("dailyRewardUnpaid");

        // How far the device's clock was moved, and the start of the machine that it was last held against.
        public static readonly Stored<int> clockOffset = Stored.Encoded.Int("clockOffset");
        public static readonly Stored<string> clockBootId = Stored.Encoded.Text("clockBootId");
        public static readonly Stored<string> clockBootTime = Stored.Encoded.Text("clockBootTime");
    }
}
