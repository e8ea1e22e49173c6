/*
 * Holds the scores of the music as data: each Song lists chords, tunes and rhythms, and ToClip
 * wraps it in an AudioClip with a function that performs it. Song reads the strings by position,
 * so their lengths matter. A section needs eight chords and 64 tune words, and a rhythm needs
 * sixteen characters.
 */
namespace Nearpass.Art;

/// <summary>The five pieces. Each loops after a minute or more.</summary>
public static class Music
{
    /// <summary>
    /// Steps count from the root of the scale, seven to the octave, so 7 is the 0 above. The tune
    /// is read as one run of words, bar lines ignored: one word too few in a bar moves all later
    /// notes of the section forward by an eighth. At tempo 100 the 32 bars last 76.8 s.
    /// </summary>
    public static readonly AudioClip Menu = new Song("music-menu", Tempo: 100, Root: 45)
    {
        Verse = new([0, 0, 5, 5, 2, 2, 6, 6],
            "4 - - 2 - - 0 - | 2 - 4 - 7 - - - | 7 - - 5 - - 4 - | 2 - - - - - . . | " +
            "4 - - 2 - - 4 - | 6 - 4 - 2 - - - | 3 - - 1 - - 3 - | 1 - - - - - . ."),
        Chorus = new([5, 6, 0, 0, 5, 6, 2, 4],
            "7 - 7 - 9 - 7 - | 8 - - 6 - - 3 - | 4 - - 7 - - 9 - | 7 - - - - - . . | " +
            "7 - 7 - 9 - 7 - | 8 - - 10 - - 8 - | 9 - - 6 - - 4 - | 6 - - - 4 - . ."),
        Kick = "x.....x.x.......",
        Hats = "x.x.x.xxx.x.x.o.",
        Bass = "x--.x.x-x--.o.x.",
        Strum = "x--...x--...x-..",
        Chords = Instruments.Keys,
        Tune = Instruments.Keys,
    }.ToClip();

    /// <summary>
    /// The bass strikes the low note on each beat and its octave halfway between, as "o" lifts it
    /// by seven steps. The kick falls on the same beats.
    /// </summary>
    public static readonly AudioClip Cases = new Song("music-cases", Tempo: 120, Root: 48)
    {
        Verse = new([0, 0, 3, 3, 0, 0, 4, 4],
            "0 . 2 . 4 . 2 4 | 7 . 6 . 4 - . . | 3 . 5 . 7 . 5 7 | 9 . 7 . 5 - . . | " +
            "0 . 2 . 4 . 2 4 | 7 . 9 . 7 - . . | 8 . 6 . 4 . 6 . | 4 - - - . . . ."),
        Chorus = new([5, 6, 2, 0, 5, 6, 4, 4],
            "5 7 . 9 . 7 9 - | 6 8 . 10 . 8 10 - | 9 . 6 . 4 . 6 . | 7 - 4 - . . . . | " +
            "5 7 . 9 . 7 9 - | 6 8 . 10 . 8 10 - | 11 . 8 . 6 . 8 . | 11 - - - . . . ."),
        Kick = "x...x...x...x...",
        Hats = "..o...o...o...ox",
        Bass = "x.o.x.o.x.o.x.oo",
        Strum = "..x..x....x..x..",
        Chords = Instruments.Pluck,
        Tune = Instruments.Keys,
    }.ToClip();

    /// <summary>
    /// Song gives Instruments.Guitar the bare root and other instruments a triad, so the first and
    /// third pieces strum single steps and the second, on brass, full chords. The first is the
    /// fastest at 128 and lasts exactly 60 s; a higher tempo would bring it under a minute. Only
    /// the third sets its own Snare, and its first ten characters also open the fill that ends each
    /// section.
    /// </summary>
    public static readonly AudioClip[] Ride =
    [
        new Song("music-ride-1", Tempo: 128, Root: 40)
        {
            Verse = new([0, 0, 2, 6, 0, 0, 5, 6],
                "7 - . 7 6 - 4 - | 6 - 7 - - - . . | 9 - . 9 8 - 6 - | 8 - 6 - - - . . | " +
                "7 - . 7 6 - 4 - | 6 - 7 - 9 - . . | 9 - 7 - 5 - 7 - | 8 - - - - - . ."),
            Chorus = new([5, 2, 6, 0, 5, 2, 3, 6],
                "9 - - 7 - - 9 - | 11 - - 9 - - . . | 10 - - 8 - - 6 - | 7 - - - - - . . | " +
                "9 - - 7 - - 9 - | 11 - - 13 - - 11 - | 12 - 10 - 7 - 10 - | 8 - - - - - . ."),
            Kick = "x.....x.x.x.....",
            Hats = "x.x.x.x.x.x.x.o.",
            Bass = "x-x-x-x-x-x-x-x-",
            Strum = "x-x.x.x--.x.x-x.",
            Chords = Instruments.Guitar,
            Tune = Instruments.Lead,
        }.ToClip(),
        new Song("music-ride-2", Tempo: 124, Root: 42)
        {
            Verse = new([0, 0, 0, 0, 5, 5, 6, 6],
                "4 . 4 . 7 - 4 . | 3 - 2 - 4 - - . | 4 . 4 . 7 - 9 . | 8 - 7 - 4 - - . | " +
                "5 . 5 . 9 - 7 . | 5 - 4 - 2 - - . | 3 . 3 . 6 - 8 . | 6 - - - - - . ."),
            Chorus = new([3, 5, 0, 6, 3, 5, 2, 6],
                "7 - - - 5 - 7 - | 9 - - - 7 - 9 - | 11 - - 9 - - 7 - | 8 - - - - - . . | " +
                "7 - - - 5 - 7 - | 9 - - - 12 - 11 - | 11 - - 9 - - 6 - | 8 - - - 6 - . ."),
            Kick = "x...x...x...x...",
            Hats = "xxoxxxoxxxoxxxox",
            Bass = ".xxx.xxo.xxx.xox",
            Strum = "x-.x-.x-..x-.x-.",
            Chords = Instruments.Brass,
            Tune = Instruments.Lead,
        }.ToClip(),
        new Song("music-ride-3", Tempo: 126, Root: 38)
        {
            Verse = new([0, 6, 5, 6, 0, 6, 3, 4],
                "7 7 . 9 . 7 11 - | 10 - 8 - 6 - . . | 7 7 . 9 . 7 12 - | 10 - - - 8 - . . | " +
                "7 7 . 9 . 7 11 - | 13 - 10 - 8 - . . | 10 - 7 - 10 - 12 - | 11 - - - - - . ."),
            Chorus = new([2, 6, 3, 5, 2, 6, 5, 6],
                "13 - - 11 - - 9 - | 10 - - - 8 - 10 - | 12 - - 10 - - 7 - | 9 - - - - - . . | " +
                "13 - - 11 - - 9 - | 10 - - - 13 - 15 - | 14 - - 12 - - 14 - | 13 - - - - - . ."),
            Kick = "x.x.......xx....",
            Snare = "....x..x.x..x...",
            Hats = "x.xxx.x.x.xxx.o.",
            Bass = "x--x--x-..x-o-x-",
            Strum = "x--x--x---x-x---",
            Chords = Instruments.Guitar,
            Tune = Instruments.Brass,
        }.ToClip(),
    ];

    /// <summary>
    /// Builds a new sequence at each call, but over the same clips.
    /// </summary>
    public static IEnumerable<AudioClip> All => [Menu, Cases, .. Ride];
}
