/*
 * Reveals a line by raising the label's visible letter count after each wait. The routine's own
 * end and Skip both go through Finish, which shows everything and raises Completed; a new Type
 * stops the old routine without raising it.
 */
namespace Nearpass.Engine;

/// <summary>Types a line into a text, letter by letter, in real time.</summary>
public sealed class Typewriter(Text label) : Behaviour
{
    public readonly Signal<char> CharacterPrinted = new();
    public readonly Signal Completed = new();

    Routine? typing;

    public float SecondsPerLetter { get; set; } = 0.025f;

    public bool IsTyping => typing is { IsRunning: true };

    public void Type(string line)
    {
        // Otherwise two routines would advance the same count.
        typing?.Stop();
        label.Content = line;
        typing = Run(Typing(Markup.Strip(line)));
    }

    /// <summary>Shows the rest of the line at once.</summary>
    public void Skip()
    {
        if (IsTyping)
            Finish();
    }

    Steps Typing(string letters)
    {
        // The label's count is itself the loop variable.
        for (label.VisibleLetters = 0; label.VisibleLetters < letters.Length;)
        {
            yield return Wait.RealSeconds(SecondsPerLetter);
            CharacterPrinted.Raise(letters[label.VisibleLetters++]);
        }
        Finish();
    }

    void Finish()
    {
        typing?.Stop();
        label.VisibleLetters = int.MaxValue;
        Completed.Raise();
    }
}
