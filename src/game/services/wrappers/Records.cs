/*
 * Defines the records that cross between the game and the library, and BridgeJson, which turns
 * them to and from JSON. The names of fields and the order of enum members are both part of that
 * format, so renaming or reordering either changes what is read and sent.
 */
using System.Text;
using System.Text.Json;

namespace VantrelTools;

/// <summary>
/// Enums travel as numbers, the serializer's default: 0 is Purchased, which is also what a purchase
/// has when nobody sets its state.
/// </summary>
public enum PurchaseState { Purchased, Canceled, Refunded }

public enum QuestState { Upcoming, Open, Accepted, Completed, Expired, Failed }

public enum QuestMilestoneState { NotCompleted, CompletedNotClaimed, Claimed }

public enum GiftRequestType { GIFT, WISH }

/// <summary>The library's records are JSON objects whose keys are the names of the fields. Other keys are passed over.</summary>
public static class BridgeJson
{
    /// <summary>
    /// Without IncludeFields the serializer would look at properties only, and the records would
    /// come out empty. One instance is shared because the serializer keeps what it learns about
    /// each type in it.
    /// </summary>
    static readonly Lazy<JsonSerializerOptions> options = new(static () => new JsonSerializerOptions { IncludeFields = true });

    /// <summary>
    /// The result is not null: the JSON literal null throws, as malformed text does.
    /// </summary>
    public static T Read<T>(string json) where T : class =>
        JsonSerializer.Deserialize<T>(json, options.Value) ?? throw new JsonException($"There is no {typeof(T).Name} in it.");

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, options.Value);
}

public sealed class Purchase
{
    public string? packageName, orderId, productId, developerPayload, type;
    /// <summary>
    /// LocalBilling fills this with Unix time in milliseconds.
    /// </summary>
    public long purchaseTime;
    public PurchaseState purchaseState;
    public string? purchaseToken, signature, originalJson;
}

public sealed class SkuInfo
{
    public string? title, price, type, description, productId, price_currency_code;
    /// <summary>
    /// Millionths of the currency's unit, so 4.99 is 4990000.
    /// </summary>
    public long price_amount_micros;
}

public sealed class QueryInventoryResult
{
    public List<Purchase>? purchases;
    public List<SkuInfo>? skus;
}

public sealed class Quest
{
    public string? questId, name, questDescription, iconUrl, bannerUrl;
    public int state;
    public long startTimestamp, expirationTimestamp, acceptedTimestamp;
    public QuestMilestone? currentMilestone;

    /// <summary>
    /// The cast checks no range, so a number beyond the last member gives a value without a name.
    /// Having no setter, the property is not filled on reading; state is.
    /// </summary>
    public QuestState stateEnum => (QuestState)state;
}

public sealed class QuestMilestone
{
    public string? questMilestoneId, questId, eventId, rewardData;
    public int state;
    public long currentCount, targetCount;

    public QuestMilestoneState stateEnum => (QuestMilestoneState)state;
}

public sealed class GiftRequest
{
    /// <summary>
    /// Keys are matched with their case, so a key payload would not fill PayLoad.
    /// </summary>
    public string? ID, PayLoad, SenderName, SenderIconURI;
    public GiftRequestType Type;
}

public sealed class PlayerInfo
{
    public string? avatarUri, avatarUrl, avatarUriHiRes, avatarUrlHiRes, name, playerId, title;
    public long currentExperiencePoints, lastLevelUpTimestamp;
    public PlayerLevel? currentLevel, nextLevel;
}

public sealed class PlayerLevel
{
    public int level;
    public long minExperiencePoints, maxExperiencePoints;
}

public sealed class SnapshotMetadata
{
    public string? LastModifiedTimestamp, Description, Name;
}

public sealed class Snapshot
{
    public SnapshotMetadata? Metadata;
    /// <summary>
    /// Stands in the JSON as Base64 text.
    /// </summary>
    public byte[]? Data;

    /// <summary>A saved game is a text in UTF-16, low byte first. A last odd byte is no part of it.</summary>
    public string ReadText() => Data is null ? "" : Encoding.Unicode.GetString(Data, 0, Data.Length & ~1);
}
