using static Nearpass.Game.CoinTransactionType;

namespace Nearpass.Tools;

/// <summary>Keeps its own books, and holds the profile's balances against them, also from one launch to the next.</summary>
/// <param name="lately">The screens of a moment ago: one may close before it pays or charges.</param>
public sealed partial class Ledger(Func<IEnumerable<string>> lately)
{
    /// <summary>A ride's coins, and the same again for an ad.</summary>
    const int MostPaymentsForARide = 2;

    /// <summary>The screens on which coins may be taken (-) or given (+), for each reason.</summary>
    static readonly Dictionary<(CoinTransactionType Reason, int Sign), string[]> coinPlaces = new()
    {
        [(CARPURCHASE, -1)] = ["Garage"],
        [(CARUPGRADE, -1)] = ["Garage"],
        [(GARAGEITEM, -1)] = ["Garage"],
        [(LEVELPURCHASE, -1)] = ["Map"],
        [(MULTIPLAYERBET, -1)] = ["Map", "OnlineRaces", "Loading", "GameOver"],
        [(SINGLEPLAYER, +1)] = ["game"],
        [(MINIGAME, +1)] = ["MiniGame"],
        [(PURCHASE, +1)] = ["Store", "AdOrPayment"],
        [(FREEOFFER, +1)] = ["Store", "Home", "PlayCenter"],
        [(STARTERPACK, +1)] = ["StarterPack", "AdOrPayment"],
        [(PROMOTION, +1)] = ["Promotion", "AdOrPayment"],
        [(DAILYBONUS, +1)] = ["DailyLoginBonus"],
        [(WATCHANDEARN, +1)] = ["Wheel", "Gift"],
        [(ADPURCHASE, +1)] = [MenuScene.Name],
    };

    /// <summary>
    /// What a video pays, over whatever the player went to beneath it: the store's daily bonus, the home's coins, or a ride's again.
    /// </summary>
    static readonly CoinTransactionType[] videoRewards = [DAILYBONUS, WATCHANDEARN, SINGLEPLAYER];

    static readonly Dictionary<int, string[]> ticketPlaces = new()
    {
        [-1] = ["MiniGame", "ExtraLifeUI"],
        [+1] = ["MiniGame", "Store", "StarterPack", "Promotion", "AdOrPayment", "DailyLoginBonus", "race:DailyRacing", "RacingUI"],
    };

    (int Coins, int Tickets)? books;
    string? complaint;
    int ridePayments;

    /// <summary>A case that was left spinning pays when the menu next opens.</summary>
    bool caseOwes;

    static (int Coins, int Tickets) Balances => (DataController.instance.coins, DataController.instance.tickets);

    public void Launched()
    {
        VideoBrokenOff();
        WatchTheNetworks();
        DataController.coinTransactionMade.Add(Enter);
        DataController.ticketsChanged.Add(EnterTickets);
        DataController.profileReset.Add(() => books = null);
        GameController.gameStarted.Add(() => ridePayments = 0);
    }

    public void Check()
    {
        if (complaint is not null)
            throw new SoakFault($"A balance changed without a reason: {complaint}.");
        caseOwes |= MiniGameController.existing?.isBusy == true;
        FollowTheVideo();
        books ??= Balances;
        if (Balances != books)
            throw new SoakFault($"A balance changed without a reason: coins and tickets are {Balances}, and by the books {books}.");
        if (Balances is not ( >= 0, >= 0))
            throw new SoakFault($"A balance is below nothing: coins and tickets are {Balances}.");
    }

    void Enter(StoredTransaction made)
    {
        if (books is not var (coins, tickets))
            return;
        var (reason, _, change) = made;
        books = (int.CreateSaturating((long)coins + change), tickets);
        Justify(change, $"coins for {reason}", coinPlaces.GetValueOrDefault((reason, Math.Sign(change))), reason);
        if (reason == SINGLEPLAYER && ++ridePayments > MostPaymentsForARide)
            complaint = $"one ride was paid {ridePayments} times";
    }

    void EnterTickets()
    {
        if (books is not var (coins, tickets))
            return;
        int change = Balances.Tickets - tickets;
        books = (coins, tickets + change);
        Justify(change, "tickets", ticketPlaces.GetValueOrDefault(Math.Sign(change)));
    }

    /// <param name="reason">Of coins; null for tickets.</param>
    void Justify(int change, string what, string[]? places, CoinTransactionType? reason = null)
    {
        string[] here = [Scene.Name, .. Screens.Shown.Union(lately())];
        if (change > 0 && caseOwes && places?.Contains("MiniGame") == true)
        {
            caseOwes = false;
            return;
        }
        if (change == 0 || places?.Intersect(here).Any() == true || (change > 0 && reason is { } coins && PaysAVideo(coins)))
            return;
        complaint = $"{change:+0;-0} {what} in {string.Join(" + ", here)}";
    }
}
