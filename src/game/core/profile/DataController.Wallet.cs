namespace Nearpass.Game;

public sealed partial class DataController
{
    public const int startingCoins = 16_777_215;

    const int CustomModeVipLevel = 5;

    public static readonly Signal coinsChanged = new();
    public static readonly Signal ticketsChanged = new();
    public static readonly Signal vipLevelChanged = new();

    /// <summary>Every change of the balance, with its reason. The profile keeps no record of them.</summary>
    public static readonly Signal<StoredTransaction> coinTransactionMade = new();

    /// <summary>The points at which VIP levels 1 to 5 begin.</summary>
    public readonly int[] vipLevelPoints = [10, 50, 100, 250, 500];

    /// <summary>From 0 up. A balance below it, as an edited profile may hold, counts as nothing.</summary>
    public int coins => Math.Max(Saved.coins.Value, 0);

    /// <summary>From 0 up, as the coins; a count set below it is kept as nothing.</summary>
    public int tickets { get => Math.Max(Saved.ticketCount.Value, 0); set => store(Saved.ticketCount, Math.Max(value, 0), ticketsChanged); }

    public string latestCointransactions => Saved.cointransactions.Value;

    public int vipPoint { get => Saved.playerVipPoint.Value; set => Saved.playerVipPoint.Value = value; }

    public int miniGameSpinCount { get => Saved.miniGameSpinCount.Value; set => Saved.miniGameSpinCount.Value = value; }

    public int codes { get => Saved.codeCount.Value; set => Saved.codeCount.Value = value; }

    public int playerVipLevel
    {
        get
        {
            int index = Array.BinarySearch(vipLevelPoints, vipPoint);
            return index >= 0 ? index + 1 : ~index;
        }
    }

    public bool adFree { get => playerVipLevel >= 1 || Saved.adFree.Value; set => Saved.adFree.Value = value; }

    public bool customizableModeLocked
    {
        get => Saved.customIsLocked.Value && playerVipLevel < CustomModeVipLevel;
        set => Saved.customIsLocked.Value = value;
    }

    public int addCoins(int coin, CoinTransactionType coinType) => changeCoins(coin, coinType);

    /// <summary>The caller checks that the player can pay.</summary>
    public int removeCoins(int coin, CoinTransactionType coinType) => changeCoins(-(long)coin, coinType);

    public void storeCoinTransaction(int coin, CoinTransactionType coinType) =>
        coinTransactionMade.Raise(new StoredTransaction(coinType, Time.CalendarSource.GetUtcNow().UtcDateTime, coin));

    public void addTickets(int count) => tickets = sum(tickets, count);

    public void addVipPoint(int vp)
    {
        int before = playerVipLevel;
        vipPoint = sum(vipPoint, vp);
        if (playerVipLevel > before)
            vipLevelChanged.Raise();
    }

    /// <summary>From 0 to 1. Each level fills one fifth of the bar.</summary>
    public float getVipProgress()
    {
        float filled = vipLevelPoints.Select((end, tier) => Maths.InverseLerp(tier == 0 ? 0 : vipLevelPoints[tier - 1], end, vipPoint))
            .Sum();
        return filled / vipLevelPoints.Length;
    }

    public int getMaxVipPointForVipLevel(float viplvl) =>
        viplvl < 0 ? 1 : vipLevelPoints[(int)MathF.Min(viplvl, vipLevelPoints.Length - 1)];

    static int sum(int held, long change) => int.CreateSaturating(held + change);

    int changeCoins(long change, CoinTransactionType coinType)
    {
        int balance = sum(coins, change);
        store(Saved.coins, balance, coinsChanged);
        storeCoinTransaction(int.CreateSaturating(change), coinType);
        return balance;
    }

    static partial class Saved
    {
        public static readonly Stored<int> coins = Stored.Encoded.Int("coins", startingCoins);
        public static readonly Stored<int> ticketCount = Stored.Encoded.Int("ticketCount", 1);
        public static readonly Stored<string> cointransactions = Stored.Encoded.Text("cointransactions");
        public static readonly Stored<int> playerVipPoint = Stored.Encoded.Int("playerVipPoint");
        public static readonly Stored<int> miniGameSpinCount = Stored.Encoded.Int("miniGameSpinCount");
        public static readonly Stored<int> codeCount = Stored.Encoded.Int("codeCount");
        public static readonly Stored<bool> adFree = Stored.Encoded.Bool("adFree");
        public static readonly Stored<bool> customIsLocked = Stored.Encoded.Bool("customizableModeIsLocked", true);

        // The prize of a case that is running, kept in case the game is closed before the strip stops.
        public static readonly Stored<MiniGamePieceType> casePrizeType = Stored.Encoded.Name("casePrizeType", MiniGamePieceType.COIN);
        public static readonly Stored<int> casePrizeAmount = Stored.Encoded.Int("casePrizeAmount");
    }
}
