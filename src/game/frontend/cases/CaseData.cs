using System.Text.Json.Serialization;

namespace Nearpass.Game;

public enum MiniGamePieceType { COIN, TICKET, CAR }

/// <summary>One prize: an entry of a table, or what a piece of a strip shows and pays.</summary>
public sealed class MiniGamePieceData
{
    public required MiniGamePieceType type;
    [Optional]
    public int amount;

    /// <summary>For how many seconds the won piece stays enlarged.</summary>
    public float waitDuration = 4;

    [Optional]
    public AudioType audioType = AudioType.UI_SMALL_WIN;
    [JsonIgnore]
    public SceneObject? particleGO;

    /// <summary>The prize's weight in the pick.</summary>
    [Optional]
    public int realCount;

    public bool IsSamePrize(MiniGamePieceData other) => type == other.type && amount == other.amount;
}

/// <summary>One kind of case: the table gives the odds, and the strip what the player sees go by.</summary>
public sealed class CaseData
{
    public required MiniGamePieceData[] table;
    public required MiniGamePieceData[] strip;

    /// <summary>data/cases.json. Both strips are equally long.</summary>
    public static (CaseData Standard, CaseData Premium) Load()
    {
        var cases = DataFile.Read<Both>("cases.json", static (both, check) =>
        {
            both.standard.Check("standard", check);
            both.premium.Check("premium", check);
            check.That(both.standard.strip.Length == both.premium.strip.Length, "premium.strip", "must be as long as the standard one");
        });
        return (cases.standard, cases.premium);
    }

    void Check(string name, DataCheck check)
    {
        check.That(table.Any(entry => entry.realCount > 0), $"{name}.table", "needs an entry whose realCount is above 0");
        foreach (var entry in table)
            check.That(strip.Any(entry.IsSamePrize), $"{name}.strip", $"has no piece for {entry.type} {entry.amount}");
    }

    sealed record Both(CaseData standard, CaseData premium);
}
