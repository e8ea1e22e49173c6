/*
 * Turns a written song into a stereo loop. ToClip hands the clip a function that creates a
 * Performance, whose Play goes through the score and sends the notes through Note, where each is
 * rendered once and mixed into a left and a right Take. Tune and chords go in first, then the room
 * effect, then bass and drums, and that order decides what echoes. At last the mix is pressed and
 * scaled to a fixed peak.
 */
namespace Nearpass.Art;

/// <summary>
/// A piece of 32 bars: the verse, the verse with its tune, the chorus, and the chorus again with a sparkle on top.
/// Notes are steps of the natural minor scale. Rhythms have a character for each sixteenth: "x" strikes, "-" holds, "." rests.
/// </summary>
sealed record Song(string Name, int Tempo, int Root)
{
    const int Rate = 24_000;
    const int BarsInSection = 8;
    const int Sixteenths = 16;
    const float Peak = 0.38f;

    /// <summary>
    /// Semitones above the root for each of the seven steps.
    /// </summary>
    static readonly int[] scale = [0, 2, 3, 5, 7, 8, 10];

    public required Section Verse { get; init; }

    public required Section Chorus { get; init; }

    public required string Kick { get; init; }

    public string Snare { get; init; } = "....x.......x...";

    /// <summary>"o" is the open hat.</summary>
    public required string Hats { get; init; }

    /// <summary>"o" is the octave above.</summary>
    public required string Bass { get; init; }

    public required string Strum { get; init; }

    public required Instrument Chords { get; init; }

    public required Instrument Tune { get; init; }

    /// <summary>
    /// A beat lasts 60 / Tempo seconds and this is a quarter of it: 0.15 s at tempo 100.
    /// </summary>
    float Sixteenth => 15f / Tempo;

    float Seconds => 4 * BarsInSection * Sixteenths * Sixteenth;

    public AudioClip ToClip() => new(Name, Seconds, () => new Performance(this).Play(), channels: 2, Rate);

    /// <param name="Roots">The chord of each bar.</param>
    /// <param name="Tune">A word for each eighth: a step, "-" or ".". Bar lines are only for the reader.</param>
    public sealed record Section(int[] Roots, string Tune);

    sealed class Performance(Song song)
    {
        readonly Take left = new(song.Seconds, loops: true, Rate);
        readonly Take right = new(song.Seconds, loops: true, Rate);
        /// <summary>
        /// Gain and pan are left out of the key because they are applied only in mixing. Delegates
        /// to the same static method compare equal, so a repeated note finds its entry.
        /// </summary>
        readonly Dictionary<(Instrument, int Step, int Length), float[]> notes = [];

        public Recording Play()
        {
            Section[] form = [song.Verse, song.Verse, song.Chorus, song.Chorus];
            var bars = Enumerable.Range(0, form.Length * BarsInSection)
                .Select(bar => (Bar: bar, Root: form[bar / BarsInSection].Roots[bar % BarsInSection])).ToList();
            // Starts at 1 so that the first verse has no tune.
            for (int section = 1; section < form.Length; section++)
                PlayTune(form[section].Tune, section * BarsInSection * Sixteenths);
            bars.ForEach(bar => PlayChord(bar.Bar, bar.Root));

            // The room comes before bass and drums, which stay dry and in the middle.
            left.Room(0.4f, 1.5f);
            right.Room(0.4f, 1.63f);
            bars.ForEach(bar => PlayRhythm(bar.Bar, bar.Root));
            // The Recording's function reads both takes and so keeps this object alive; clearing
            // lets the rendered notes go.
            notes.Clear();

            // Both sides share one gain, which keeps their balance. Pressed never falls as its
            // input grows, so the loudest sample comes out at Peak: for 2, tanh(1.4) is 0.885 and
            // the gain 0.43.
            float gain = Peak / Pressed(MathF.Max(left.Samples.Max(MathF.Abs), right.Samples.Max(MathF.Abs)));
            return new Recording(left.Samples.Length, 2, (frame, channel) => Pressed((channel == 0 ? left : right).Samples[frame]) * gain);

            static float Pressed(float sample) => MathF.Tanh(sample * 0.7f);
        }

        /// <summary>
        /// "x--.x" gives a strike at 0 of length 3 and one at 4 of length 1. A hold after a rest,
        /// or at the start, belongs to no strike. Holds end with the list, so a rhythm can't hold
        /// into the next bar, but a tune can cross bar lines.
        /// </summary>
        static IEnumerable<(int At, int Length, T Mark)> Strikes<T>(IReadOnlyList<T> marks, T hold, T rest) where T : IEquatable<T> =>
            marks.Select((mark, at) => (at, 1 + marks.Skip(at + 1).TakeWhile(hold.Equals).Count(), mark))
                .Where(strike => !strike.mark.Equals(hold) && !strike.mark.Equals(rest));

        static IEnumerable<(int At, int Length, char Mark)> Strikes(string rhythm) => Strikes(rhythm.ToCharArray(), '-', '.');

        void PlayTune(string tune, int start)
        {
            foreach (var (at, length, step) in Strikes(tune.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries), "-", "."))
            {
                // The note itself, then two fainter echoes 3 and 6 sixteenths later, left and
                // right. The 14 lifts the tune two octaves of seven steps.
                foreach (var (late, gain, pan) in new[] { (0, 0.3f, 0), (3, 0.09f, -0.8f), (6, 0.045f, 0.8f) })
                    Note(song.Tune, int.Parse(step) + 14, start + 2 * at + late, 2 * length, gain, pan);
            }
        }

        void PlayChord(int bar, int root)
        {
            int start = bar * Sixteenths;
            // Folds the chord into steps 9 to 15, so the harmony stays in one range whatever the
            // root. Root 0 gives 14, 9 and 11.
            int[] triad = [.. new[] { 0, 2, 4 }.Select(third => 7 + (root + third + 5) % 7 + 2)];
            bool isChorus = bar >= 2 * BarsInSection;
            // One sixteenth longer than the bar, so that each pad overlaps the next.
            for (int voice = 0; voice < triad.Length; voice++)
                Note(Instruments.Pad, triad[voice], start, Sixteenths + 1, isChorus ? 0.13f : 0.08f, 0.7f * (voice - 1));

            foreach (var (at, length, _) in Strikes(song.Strum))
            {
                // A power chord is its own harmony; any other instrument is given the triad.
                int[] steps = song.Chords == Instruments.Guitar ? [root] : triad;
                foreach (int step in steps)
                    Note(song.Chords, step, start + at, length, 0.3f / steps.Length, at % 4 == 0 ? -0.4f : 0.4f);
            }

            // Plays in bars 4 to 7 and 24 to 31. It runs up the triad one octave higher, then two,
            // and starts afresh in each bar.
            for (int at = 0; at < Sixteenths && bar / BarsInSection is 0 or 3 && bar >= 4; at++)
                Note(Instruments.Pluck, triad[at % 3] + (at % 6 < 3 ? 7 : 14), start + at, 2, 0.07f, at % 2 == 0 ? -0.6f : 0.6f);
        }

        void PlayRhythm(int bar, int root)
        {
            int start = bar * Sixteenths;
            bool isFill = bar % BarsInSection == BarsInSection - 1;
            // Roots 5 and 6 drop to -2 and -1, which keeps the bass low. Root 5 is played at -9,
            // or at -2 for "o".
            foreach (var (at, length, mark) in Strikes(song.Bass))
                Note(Instruments.Bass, (root + 2) % 7 - 2 - (mark == 'o' ? 0 : 7), start + at, length, 0.36f);
            foreach (var (at, _, _) in Strikes(song.Kick))
                Note(Instruments.Kick, 0, start + at, 3, 0.75f);
            // In a fill, the last six sixteenths grow louder, from 0.29 to 0.44.
            foreach (var (at, _, _) in Strikes(isFill ? song.Snare[..10] + "x.xxxx" : song.Snare))
                Note(Instruments.Snare, 0, start + at, 3, isFill && at > 9 ? at / 34f : 0.42f);
            foreach (var (at, _, mark) in Strikes(song.Hats))
                Note(Instruments.Cymbal, 0, start + at, mark == 'o' ? 3 : 1, at % 2 == 0 ? 0.2f : 0.11f, 0.3f);
            if (bar % BarsInSection == 0)
                Note(Instruments.Cymbal, 0, start, 24, 0.22f, -0.3f);
        }

        void Note(Instrument instrument, int step, int at, int length, float gain, float pan = 0)
        {
            if (!notes.TryGetValue((instrument, step, length), out float[]? sound))
            {
                // Adding 70 keeps the remainder positive for steps below the root. Step -9 gives
                // degree 5 and two octaves down: 8 - 24, or 16 semitones under the root.
                int degree = (step + 70) % 7;
                float seconds = length * song.Sixteenth;
                float pitch = Hertz.OfNote(song.Root + scale[degree] + (step - degree) / 7 * 12);
                notes[(instrument, step, length)] = sound = Take.Render(instrument(pitch, seconds), seconds, Rate);
            }
            // Pan only turns down the far side: -0.8 leaves the left at full gain and the right at
            // 0.2.
            left.Add(sound, at * song.Sixteenth, gain * MathF.Min(1, 1 - pan));
            right.Add(sound, at * song.Sixteenth, gain * MathF.Min(1, 1 + pan));
        }
    }
}
