namespace Nearpass.Game;

public sealed partial class DataController
{
    /// <summary>
    /// The values that the menus, the races and the tutorials keep unencoded beside the profile, as players' files hold them. Most are
    /// marks: 0 until a thing has happened, then 1 or 2 as each of them has always written it.
    /// </summary>
    static partial class Saved
    {
        public static readonly Stored<string> language = Stored.Plain.Text("language");
        public static readonly Stored<int> isSecondTime = Stored.Plain.Int("IsSecondTime");
        public static readonly Stored<int> screenshotID = Stored.Plain.Int("screenshotID");

        // Done, or skipped by owning a bike: both write 2.
        public static readonly Stored<int> newTutorial = Stored.Plain.Int("NewTutorial");
        public static readonly Stored<int> controlsUnlocked = Stored.Plain.Int("unlock");
        public static readonly Stored<int> newStart = Stored.Plain.Int("NewStart");

        // 1 while the bike of that place in the catalogue is lent for the next ride.
        public static readonly StoredFamily<int> tryPlayer = Stored.Plain.Ints("TryPlayer");

        // 1 once the Village race of that number is opened by a video, or its race before it was ridden.
        public static readonly StoredFamily<int> villageLevel = Stored.Plain.Ints("VillageLevel");

        public static readonly Stored<int> fiveDayClaim = Stored.Plain.Int("FiveDayClaim");
        public static readonly Stored<int> rewardSum = Stored.Plain.Int("MY_REWARD_KEY");

        public static readonly Stored<int> allBikesPurchased = Stored.Plain.Int("AllBikePurchased");
        public static readonly Stored<int> allLevelsPurchased = Stored.Plain.Int("AllLevelPurchased");
        public static readonly Stored<int> everythingPurchased = Stored.Plain.Int("EverythingPurchased");

        // Two keys that differ by case: the ads read the first, and the grants that remove them write the second.
        public static readonly Stored<int> removeAds = Stored.Plain.Int("RemoveAds");
        public static readonly Stored<int> removedByGrant = Stored.Plain.Int("removeads");
    }
}
