/*
 * Chooses, records and pays the prizes of cases. openCase picks a piece with chooseWinningPiece
 * and saves its prize with rememberUnpaid before the strip moves. Once the strip has stopped,
 * grant deletes that record and pays. If the game ends in between, the record survives, and
 * payUnpaidPrize settles it at the next Start.
 */
using Saved = Nearpass.Game.DataController.Saved;

namespace Nearpass.Game;

public sealed partial class MiniGameController
{
    /// <summary>Six, for ever more coins.</summary>
    public Picture[] coinIcons = [];

    /// <summary>Three, for ever more tickets.</summary>
    public Picture[] ticketIcons = [];

    /// <summary>The bike that was won last.</summary>
    public static CarData? unlockedCarModel { get; private set; }

    /// <summary>When every bike is owned, the last one.</summary>
    public static CarData getNextLockedCar() =>
        ApplicationController.instance.cars.Find(car => !car.isPurchased) ?? ApplicationController.instance.cars[^1];

    /// <summary>Picks an entry by its weight, then any piece of the strip in use that shows its prize.</summary>
    public MiniGamePiece chooseWinningPiece(MiniGamePieceData[] pieceDatas)
    {
        // The table alone sets the odds, however often the strip repeats a prize. CaseData.Check
        // makes sure that each entry has a piece, and isPremiumCase must already be set, since it
        // selects currentPieces.
        var entry = Dice.Rules.Pick(pieceDatas, prize => prize.realCount);
        return Dice.Rules.Pick(Array.FindAll(currentPieces.pieces, piece => piece.data.IsSamePrize(entry)));
    }

    /// <summary>
    /// Ticket amounts are clamped, so 7 takes the third icon. Coin bounds are inclusive: 50,000
    /// gives index 3 and 50,001 gives index 4.
    /// </summary>
    public Picture iconOf(MiniGamePieceData prize) => prize.type == MiniGamePieceType.TICKET
        ? ticketIcons[Math.Clamp(prize.amount, 1, 3) - 1]
        : coinIcons[prize.amount switch { <= 5_000 => 0, <= 20_000 => 2, <= 50_000 => 3, <= 100_000 => 4, _ => 5 }];

    static void rememberUnpaid(MiniGamePieceData prize) =>
        (Saved.casePrizeType.Value, Saved.casePrizeAmount.Value) = (prize.type, prize.amount);

    static void payUnpaidPrize()
    {
        // The presence of the saved type, not its value, marks a prize as owed.
        if (!Saved.casePrizeType.IsSet)
            return;
        var prize = new MiniGamePieceData { type = Saved.casePrizeType.Value, amount = Saved.casePrizeAmount.Value, waitDuration = 1 };
        grant(prize);
        string won = prize.type switch
        {
            MiniGamePieceType.COIN => string.Format(ScriptLocalization.bonus_coin, $"{prize.amount:N0}"),
            MiniGamePieceType.TICKET => string.Format(ScriptLocalization.bonus_ticket, prize.amount),
            _ => ScriptLocalization.freecar,
        };
        PopupController.inform(ScriptLocalization.youwin, string.Format(ScriptLocalization.case_unpaid, won));
    }

    static void grant(MiniGamePieceData prize)
    {
        // Deleted together with the payment, or the next Start would pay the prize again.
        Saved.casePrizeType.Delete();
        Saved.casePrizeAmount.Delete();
        switch (prize.type)
        {
            case MiniGamePieceType.COIN:
                SharedMenusController.coinChangeAnimationDuration = prize.waitDuration;
                profile.addCoins(prize.amount, CoinTransactionType.MINIGAME);
                break;
            case MiniGamePieceType.TICKET:
                profile.addTickets(prize.amount);
                break;
            case MiniGamePieceType.CAR:
                // Looked up before the purchase is recorded, as the search would then move on to
                // another bike. The won piece's card and its view button read this field later.
                unlockedCarModel = getNextLockedCar();
                profile.setCarPurchased(unlockedCarModel.model, true);
                profile.lastSelectedCarModel = unlockedCarModel.model;
                break;
        }
    }
}
