/*
 * Holds the game's switches, limits and offers, together with the state of the sync with the game
 * server. Read puts one record together from the settings file, the offers and the rooms that the
 * caller passes in. SetValuesWithObject copies another record into this one by reflection, so the
 * kind of member a value is stored in decides whether it is copied.
 */
using System.Text.Json.Serialization;

namespace Nearpass.Game;

/// <summary>The switches and offers of data/remote-settings.json. No answer of a server changes them.</summary>
[Optional]
public sealed partial class SyncedData
{
    /// <summary>
    /// The signals are static and belong to no single record, so SetValuesWithObject passes them
    /// over.
    /// </summary>
    public static readonly Signal offersChanged = new();
    public static readonly Signal exitAppsChanged = new();
    public static readonly Signal settingsReady = new();
    public static readonly Signal skusChanged = new();
    public static readonly Signal campaignsChanged = new();
    public static readonly Signal videoSettingsChanged = new();
    public static readonly Signal userIDChanged = new();

    public List<ExitApp> exitApps = [];
    public List<MultiPlayerGameType> gameTypes = [];
    public List<Promotion> promotions = [];
    public StarterPackData? starterPack;
    public List<FreeOfferData> freeOffers = [];
    public List<string> skus = [];
    public int ABinterstitialsMinInterval_1;
    public int ABinterstitialsMinInterval_2;
    public int ABinterstitialsMinInterval_3;
    public int ABinterstitialsMinInterval_4;
    public int interstitialsMinInterval;
    public int interstitialsMinIntervalMulti;
    public int interstitialsMinPlay;
    public bool videosEnabled;
    public bool multiplayerEnabled;
    public bool mailInviteEnabled;
    public bool newVersion;
    public float admobCPC;
    public float rematchMaxDiff;
    public float rematchPercent;
    public int emailBatchInterval;
    /// <summary>
    /// The three watch switches start as true and the reward at 500, while the switches above start
    /// as false.
    /// </summary>
    public bool isWatchAndEarnEnable = true;
    public bool isWatchAndContinueEnable = true;
    public bool isWatchAndMultiplyEnable = true;
    public int watchAndEarnReward = 500;
    public string countryCode = "";
    public string countryName = "";
    public int versionCode;
    [JsonIgnore]
    public bool isReady;

    /// <summary>
    /// Set by sync while a request is under way; other syncs wait until it is false.
    /// </summary>
    [JsonIgnore]
    public bool isSyncing;

    /// <summary>The switches, with the rooms and the offers of their own files.</summary>
    public static SyncedData Read(List<MultiPlayerGameType> rooms)
    {
        var settings = DataFile.Read<SyncedData>("remote-settings.json");
        var offers = OfferData.Load();
        // Assigned after the file is read, so rooms and offers given in remote-settings.json
        // itself would be overwritten.
        settings.gameTypes = rooms;
        (settings.freeOffers, settings.promotions, settings.starterPack) = (offers.freeOffers, offers.promotions, offers.starterPack);
        return settings;
    }

    /// <summary>Takes over every value that the other record has.</summary>
    public void SetValuesWithObject(SyncedData other)
    {
        // GetFields returns public fields only, so a value turned into a property would no longer
        // be copied. Just a null in the other record keeps the old value: its 0, false or empty
        // text replaces what is here, so a versionCode of 5 becomes 0.
        foreach (var field in typeof(SyncedData).GetFields().Where(field => !field.IsStatic))
            field.SetValue(this, field.GetValue(other) ?? field.GetValue(this));
    }
}

/// <summary>Another game, which the exit dialog and the garage's billboard advertise.</summary>
public sealed class ExitApp
{
    public string image = "", icon = "", name = "", url = "";
    [Optional]
    public double cpi;
}
