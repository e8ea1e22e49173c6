namespace Nearpass.Tools;

/// <summary>The prize of a case whose strip was still running.</summary>
public readonly record struct Owed(MiniGamePieceType Type, int Amount);

/// <summary>What a saved profile holds of value.</summary>
/// <param name="Spent">What all that it owns has cost.</param>
/// <param name="Goods">For each bike of the catalogue, whether it is owned and how often its top speed was raised.</param>
/// <param name="Spins">How many cases have been opened.</param>
/// <param name="NextBikePrice">What the bike that a case gives next is worth; 0 when every bike is owned.</param>
public sealed record Holding(int Coins, int Tickets, int Spent, (bool Owned, int Level)[] Goods, int Spins, Owed? Owed, int NextBikePrice)
{
    public long Worth => (long)Coins + Spent;

    static DataController Profile => DataController.instance;

    /// <summary>
    /// Reads the profile that the game has open as the game reads it, and takes it apart to find out what its goods cost. A value
    /// of the wrong kind is a fault of the profile.
    /// </summary>
    public static Holding Read()
    {
        var damage = new List<string>();
        var hear = (LogLevel level, string line) =>
        {
            if (level == LogLevel.Warning)
                damage.Add(line);
        };
        Log.Written.Add(hear);
        var bikes = ApplicationController.instance.cars;
        (bool Owned, int Level)[] goods;
        Owed? owed;
        int coins, tickets, spins;
        try
        {
            goods = [.. bikes.Select(bike => (bike.isPurchased, bike.maxSpeedUpgradeLevel))];

            // Kept by the cases until the prize is paid.
            var (owedType, owedAmount) = (DataController.Saved.casePrizeType, DataController.Saved.casePrizeAmount);
            owed = owedType.IsSet ? new Owed(owedType.Value, owedAmount.Value) : null;
            (coins, tickets, spins) = (Profile.coins, Profile.tickets, Profile.miniGameSpinCount);
        }
        finally
        {
            Log.Written.Remove(hear);
        }
        if (Preferences.TryTakeNotice(out _))
            throw new SoakFault($"A saved profile is damaged. {string.Join(" ", damage)}");
        int nextBike = bikes.Find(bike => !bike.isPurchased)?.price ?? 0;

        Preferences.DeleteAll();
        int spent = 0;
        foreach (var (bike, (isOwned, upgrades)) in bikes.Zip(goods))
        {
            spent += isOwned ? bike.price : 0;
            for (; bike.maxSpeedUpgradeLevel < upgrades; bike.increaseMaxSpeedUpgradeLevel())
                spent += bike.upgradeMaxSpeedPrice;
        }
        return new(coins, tickets, spent, goods, spins, owed, nextBike);
    }

    /// <summary>Why the profile could not have come from <paramref name="from"/> to this one by play; null when it could.</summary>
    /// <param name="opened">The prize of a case that was opened in between.</param>
    /// <param name="wheelPrizes">What the prize wheel may have paid in between.</param>
    public string? CameFrom(Holding from, Owed? opened, int[] wheelPrizes)
    {
        int lost = Enumerable.Range(0, Goods.Length).FirstOrDefault(
            bike => (from.Goods[bike].Owned && !Goods[bike].Owned) || Goods[bike].Level < from.Goods[bike].Level, -1);
        if (lost >= 0)
        {
            string had = from.Goods[lost].Owned && !Goods[lost].Owned ? "owned" : $"raised {from.Goods[lost].Level} times";
            return $"bike {lost + 1}, {had}, is no more";
        }
        if (Spins < from.Spins)
            return $"{from.Spins - Spins} opened cases are forgotten";

        long worth = Worth - from.Worth;
        int tickets = Tickets - from.Tickets;
        if (from.Owed is { } owed && Owed != owed)
            Pay(owed);
        if (opened is { } prize)
        {
            tickets++;
            if (Owed != prize)
                Pay(prize);
        }
        else if (Owed is not null && Owed != from.Owed)
        {
            tickets++;
        }
        if (tickets != 0 || (worth != 0 && !wheelPrizes.Contains((int)worth)))
            return $"{worth:+0;-0} coins in coins and goods and {tickets:+0;-0} tickets have no reason";
        return null;

        void Pay(Owed prize)
        {
            worth -= prize.Type switch { MiniGamePieceType.COIN => prize.Amount, MiniGamePieceType.CAR => from.NextBikePrice, _ => 0 };
            tickets -= prize.Type == MiniGamePieceType.TICKET ? prize.Amount : 0;
        }
    }

    public override string ToString()
    {
        string owing = Owed is { } owed ? $", a case owes {owed.Amount} {owed.Type}" : "";
        return $"{Goods.Count(bike => bike.Owned)} bikes, {Coins} coins, {Tickets} tickets{owing}";
    }
}

/// <summary>
/// The profiles that the program saved during one launch, in their order. Each must have come from the one before by play, and the
/// profile that a kill leaves must keep everything that any of them held.
/// </summary>
public sealed class Saves(Holding before, int[] wheelPrizes)
{
    readonly List<Holding> line = [before];

    public Holding Last => line[^1];

    public void Add(Holding saved) => line.Add(saved);

    /// <summary>Gives the first fault, or null.</summary>
    public string? Judge(Holding left)
    {
        int opened = line.FindIndex(saved => saved.Owed is not null && saved.Owed != before.Owed);
        for (int i = 1; i < line.Count; i++)
        {
            if (line[i].CameFrom(line[i - 1], OpenedBetween(i - 1, i), wheelPrizes) is { } fault)
                return $"Saved after {line[i - 1]}, the profile held {line[i]}: {fault}.";
        }
        for (int i = 0; i < line.Count; i++)
        {
            if (left.CameFrom(line[i], OpenedBetween(i, line.Count), wheelPrizes) is { } fault)
                return $"The kill left {left}, and {(i == 0 ? "the launch began with" : "it had saved")} {line[i]}: {fault}.";
        }
        return null;

        Owed? OpenedBetween(int from, int to) => opened > from && opened <= to ? line[opened].Owed : null;
    }
}
