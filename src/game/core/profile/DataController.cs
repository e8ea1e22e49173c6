namespace Nearpass.Game;

/// <summary>
/// The player's profile and settings. Every value lives in the preference store and is written the moment it changes, so the
/// copies that the scenes hold all agree. Each file of the class keeps the keys and defaults of its subject in <c>Saved</c>.
/// </summary>
public sealed partial class DataController : Component
{
    /// <summary>The latest scene's copy. It serves between scenes too, while the next one is being built.</summary>
    public static DataController instance { get; private set; } = new();

    protected override void Awake()
    {
        instance = this;
        _ = installTimeStamp;
    }

    /// <summary>
    /// Every value that the profile keeps, with its key, kind and default; the other classes take theirs from here. Touching one
    /// makes them all, so that the check at the start reads each as its kind before anything is saved.
    /// </summary>
    public static partial class Saved;

    static void store<T>(Stored<T> stored, T value, Signal changed)
    {
        stored.Value = value;
        changed.Raise();
    }

    static void store<T>(Stored<T> stored, T value, Signal<T> changed)
    {
        stored.Value = value;
        changed.Raise(value);
    }
}

/// <summary>One change of the balance: positive for coins won, negative for coins spent. The date is in UTC.</summary>
public readonly record struct StoredTransaction(CoinTransactionType transactionType, DateTime date, int coins);
