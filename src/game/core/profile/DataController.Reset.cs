/*
 * Empties the player's profile or replaces it with a saved snapshot, by deleting the whole
 * preference store and then writing entries back. clearAll reads the values to keep before the
 * deletion and writes them after it; LoadGame first checks the snapshot, then deletes, then fills
 * the store in three steps. Both end by dropping the cached settings and raising profileReset, in
 * that order, so that listeners meet a finished profile. An entry that neither path writes back is
 * gone from the store.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Nearpass.Game;

public sealed partial class DataController
{
    /// <summary>The profile was emptied or replaced. Whatever outlives a scene drops what it holds of the old one.</summary>
    public static readonly Signal profileReset = new();

    /// <summary>Starts afresh, but for what was paid for, the offers that pay once, and the ids that the servers know.</summary>
    public void clearAll()
    {
        // Read through the property and not the stored flag. With 500 VIP points the level is 5,
        // so this gives false even where the flag says true, and that unlock is then stored as a
        // plain flag.
        bool customModeLocked = customizableModeLocked;
        // Each hold call reads its value now and returns only the write, so the list must be built
        // before the store is emptied. A further entry that should outlive a reset belongs here.
        Action[] writeBack =
        [
            hold(Saved.firstlaunch_check_version), hold(Saved.user_id), hold(Saved.pass), hold(Saved.playerVipPoint),
            hold(Saved.offerGoogleComplete), hold(Saved.offerFBComplete), hold(Saved.offerTwitterComplete), hold(Saved.offerRateComplete),
            hold(Saved.offerApp), hold(Saved.pushID1), hold(Saved.pushID2), hold(Saved.pushID3), hold(Saved.pushID4), hold(Saved.pushID5),
        ];
        Preferences.DeleteAll();
        Array.ForEach(writeBack, write => write());
        customizableModeLocked = customModeLocked;
        forgetSettings();
        profileReset.Raise();

        static Action hold<T>(Stored<T> stored)
        {
            // Read outside the lambda: inside it, the read would happen after DeleteAll and find
            // the old value gone.
            var value = stored.Value;
            return () => stored.Value = value;
        }
    }

    /// <summary>Replaces the profile. A snapshot that makes no sense changes nothing, and gives false.</summary>
    public bool LoadGame(GameSnapshotData? snapshotData)
    {
        // Comes before anything is deleted, so a refusal costs nothing. Null, a level below 1, NaN
        // or infinite, and a mission below 1 all fail; a missing bonus table passes as empty. The
        // bonus key City_race3_bonus passes, while coins does not.
        if (!isSound(snapshotData))
        {
            Log.Warning("The saved game is damaged. The profile stays as it is.");
            return false;
        }
        // Unlike clearAll, this holds nothing over, so older entries cannot mix with those of the
        // snapshot.
        Preferences.DeleteAll();
        restorePlayer(snapshotData);
        restoreTutorials(snapshotData);
        restoreTables(snapshotData);
        forgetSettings();
        profileReset.Raise();
        return true;
    }

    // The names of the race bonuses become keys, so they must not be able to name any other value of the profile.
    static bool isSound([NotNullWhen(true)] GameSnapshotData? snapshot) =>
        snapshot is { Level: >= 1 and < float.PositiveInfinity, CurrentMissionID: >= 1 }
        && (snapshot.raceBonusStateByLevel ?? []).Keys.All(key => Regex.IsMatch(key, @"\A[A-Za-z0-9]+_race[0-9]+_bonus\z"));

    void restorePlayer(GameSnapshotData snapshot)
    {
        playerName = snapshot.PlayerName ?? "";
        level = snapshot.Level;
        user_id = snapshot.UserID;
        currentMissionId = snapshot.CurrentMissionID;
        playerCountry = snapshot.Country ?? "";
        vipPoint = snapshot.VipPoint;
        // Written straight to the store, so a load makes no coin transaction and raises no
        // coinsChanged. A negative amount is stored as it is, and the coins getter reads it as 0.
        Saved.coins.Value = snapshot.Coins;
        tickets = snapshot.Tickets;
        firstLaunchVersion = snapshot.FirstLaunchVersion ?? "";
        offerRateCompleted = snapshot.OfferRateCompleted;
        offerFacebookCompleted = snapshot.OfferFacebookCompleted;
        offerTwitterCompleted = snapshot.OfferTwitterCompleted;
        offerSigninCompleted = snapshot.OfferSigninCompleted;
        offerAppCompleted = snapshot.OfferAppCompleted ?? "";
        customizableModeLocked = snapshot.CustomizableModeLocked;
        lastSelectedCarModel = snapshot.LastSelectedCarModel ?? "";
    }

    void restoreTutorials(GameSnapshotData snapshot)
    {
        // False has to be written as well as true: after the deletion nearly all of these flags
        // default to true, and a tutorial already switched off would come up again.
        shouldDisplayTutorialForControls = snapshot.shouldDisplayTutorialForControls;
        shouldDisplayTutorialForHighSpeed = snapshot.shouldDisplayTutorialForHighSpeed;
        shouldDisplayTutorialForFrontLift = snapshot.shouldDisplayTutorialForFrontLift;
        shouldDisplayTutorialForNitro = snapshot.shouldDisplayTutorialForNitro;
        shouldDisplayScenarioVideo = snapshot.shouldDisplayScenarioVideo;
        shouldDisplayTrainerForScenario = snapshot.shouldDisplayTrainerForScenario;
        shouldDisplayTrainerForFirstMotoBuy = snapshot.shouldDisplayTrainerForFirstMotoBuy;
        shouldDisplayFirstRaceFromGarage = snapshot.shouldDisplayFirstRaceFromGarage;
        shouldDisplayTrainerForMap = snapshot.shouldDisplayTrainerForMap;
        shouldDisplayFirstRaceFromMap = snapshot.shouldDisplayFirstRaceFromMap;
        shouldDisplayTrainerForFreeMode = snapshot.shouldDisplayTrainerForFreeMode;
        shouldDisplayTrainerForPoliceMode = snapshot.shouldDisplayTrainerForPoliceMode;
        shouldDisplayRaceForPoliceMode = snapshot.shouldDisplayRaceForPoliceMode;
        shouldDisplayTrainerForCustomizableMode = snapshot.shouldDisplayTrainerForCustomizableMode;
        shouldDisplayTrainerForOnlineMode = snapshot.shouldDisplayTrainerForOnlineMode;
        shouldDisplayTrainerForCaseOpen = snapshot.shouldDisplayTrainerForCaseOpen;
        shouldDisplayTrainerForPolice = snapshot.shouldDisplayTrainerForPolice;
        shouldDisplayTrainerForUpgrade = snapshot.shouldDisplayTrainerForUpgrade;
        shouldDisplayTrainerForFinalRace = snapshot.shouldDisplayTrainerForFinalRace;
        shouldDisplayTrainerForTheEnd = snapshot.shouldDisplayTrainerForTheEnd;
        shouldDisplayTutorialForGangSelect = snapshot.shouldDisplayTutorialForGangSelect;
        tutorialStep = snapshot.controlTutorialStpes;
    }

    void restoreTables(GameSnapshotData snapshot)
    {
        // Goes through the values of LevelType and not through the table, so a map that the
        // snapshot lacks, or a missing table, gives race id 0.
        foreach (var map in Enum.GetValues<LevelType>())
            setCurrentRaceIdForLevel(map, snapshot.currentRaceIdByLevel?.GetValueOrDefault((int)map) ?? 0);
        foreach (var (key, won) in snapshot.raceBonusStateByLevel ?? [])
            Preferences.Encoded.SetBool(key, won);

        Log.Info("Motoooooooooooooooo");
        foreach (var (model, owned) in snapshot.purchasedCars ?? [])
        {
            setCarPurchased(model, owned);
            Log.Info($"Moto : {model}  {owned}");
        }
        foreach (var (id, collected) in snapshot.collectedMissions ?? [])
            Saved.missionCollected(id).Value = collected;
    }
}
