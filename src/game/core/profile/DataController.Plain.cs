namespace Nearpass.Game;

public sealed partial class DataController
{
    /// <summary>
    /// The values that the menus, the races and the tutorials keep unencoded beside the profile, under the keys that players' files
    /// hold them by. Most are marks, each set with the number that it has always been written with.
    /// </summary>
    static partial class Saved
    {
        public static readonly Stored<string> language = Stored.Plain.Text("language");
        public static readonly Stored<int> nextScreenshotNumber = Stored.Plain.Int("screenshotID");
        public static readonly Stored<int> dailyRewardSum = Stored.Plain.Int("MY_REWARD_KEY");

        public static readonly StoredMark menuSeenBefore = new(Stored.Plain.Int("IsSecondTime"), 1);

        // The ride's tutorial done, or passed by owning a bike.
        public static readonly StoredMark tutorialDone = new(Stored.Plain.Int("NewTutorial"), 2);
        public static readonly StoredMark controlsUnlocked = new(Stored.Plain.Int("unlock"), 2);
        public static readonly StoredMark bikeBought = new(Stored.Plain.Int("NewStart"), 2);

        // The bike of that place in the catalogue is lent for the next ride.
        public static readonly StoredMarks bikeLent = new(Stored.Plain.Ints("TryPlayer"), 1);

        // The Village race of that number is opened by a video, or its race before it was ridden.
        public static readonly StoredMarks villageRaceOpened = new(Stored.Plain.Ints("VillageLevel"), 1);

        public static readonly StoredMark rewardBikeClaimed = new(Stored.Plain.Int("FiveDayClaim"), 1);

        public static readonly StoredMark allBikesGranted = new(Stored.Plain.Int("AllBikePurchased"), 2);
        public static readonly StoredMark allLevelsGranted = new(Stored.Plain.Int("AllLevelPurchased"), 2);
        public static readonly StoredMark everythingGranted = new(Stored.Plain.Int("EverythingPurchased"), 2);

        // Two keys that differ by case: the ads read the first, any number but 0 turning them off, and the grants that remove them
        // set the second.
        public static readonly Stored<int> adsStatus = Stored.Plain.Int("RemoveAds");
        public static readonly StoredMark adsRemovedByGrant = new(Stored.Plain.Int("removeads"), 1);
    }
}
