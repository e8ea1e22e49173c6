namespace Nearpass.Game;

/// <summary>
/// A mark that players' files have always kept unencoded: 0 until a thing has happened, then the one number that the game writes
/// for it. Only that number counts as set.
/// </summary>
public sealed class StoredMark(Stored<int> stored, int written)
{
    public bool IsSet
    {
        get => stored.Value == written;
        set => stored.Value = value ? written : 0;
    }
}

/// <summary>Marks under a common start and a number, such as a race's or a bike's place in the catalogue.</summary>
public sealed class StoredMarks(StoredFamily<int> family, int written)
{
    public StoredMark this[int number] => new(family[number], written);
}
