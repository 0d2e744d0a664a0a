/*
 * Composes the looping theme from text tables. Compose makes one Theme, whose Perform splits the
 * bars of Sections into a chord name and eight slots, adds melody and strums to the shared _score,
 * echoes those, then adds bass and drums and masters the sum. Start times come from TimeOf, which
 * applies the swing. Synthesized arrays are kept and reused because Score stores its samples by
 * array identity, so playing a known array again adds a note but no new samples.
 */
using Engine.Audio;
using Game.Content.Sounds.Synthesis;

namespace Game.Content.Sounds;

/// <summary>The music: a lightly swung stroll in C, 32 bars that lead back to their own beginning.</summary>
internal sealed class Theme
{
    private const float Beat = 60f / 116;
    private const float BarLength = 4 * Beat;
    /// <summary>
    /// The share of a beat that passes before its second eighth starts. An even beat would have
    /// 0.5; 0.58 makes the first eighth about 0.30 s long and the second about 0.22 s.
    /// </summary>
    private const float Swing = 0.58f;

    // A bar is its chord, then eight eighths: a note, "-" to hold it or "." to rest.
    private static readonly string[] Verse =
    [
        "C  E5 .  G5 E5 .  C5 D5 E5",
        "Am A5 -  G5 E5 -  -  .  .",
        "F  F5 .  A5 F5 .  C5 D5 F5",
        "G  G5 -  E5 D5 -  -  .  .",
        "C  E5 .  G5 E5 .  C5 D5 E5",
        "Am A5 -  C6 A5 -  G5 E5 .",
    ];

    private static readonly string[] Question = ["Dm F5 .  E5 D5 .  A4 C5 E5", "G  D5 -  -  .  G4 A4 B4 D5"];

    private static readonly string[] Answer = ["G  D5 .  G5 F5 .  D5 B4 D5", "C  C5 -  -  -  .  .  .  ."];

    private static readonly string[] Bridge =
    [
        "F  A4 -  C5 -  F5 -  -  E5",
        "G  D5 -  -  -  B4 -  G4 -",
        "Em G4 -  B4 -  E5 -  -  D5",
        "Am C5 -  -  -  A4 -  -  .",
        "Dm F4 -  A4 -  D5 -  E5 F5",
        "Em G5 -  -  E5 B4 -  E5 -",
        "F  A5 -  -  G5 F5 -  E5 F5",
        "G  G5 -  -  -  D5 -  B4 -",
    ];

    private static readonly Dictionary<string, (string Root, string Fifth, string Strum)> Chords = new()
    {
        ["C"] = ("C3", "G2", "C4 E4 G4"),
        ["Dm"] = ("D3", "A2", "D4 F4 A4"),
        ["Em"] = ("E2", "B2", "B3 E4 G4"),
        ["F"] = ("F2", "C3", "C4 F4 A4"),
        ["G"] = ("G2", "D3", "B3 D4 G4"),
        ["Am"] = ("A2", "E2", "C4 E4 A4"),
    };

    /// <summary>
    /// Must stay below the bar tables, since static fields are initialized in textual order. Four
    /// sections of 8 bars give the 32 that set the length of _score, about 66 seconds.
    /// </summary>
    private static readonly (string[] Bars, Lead Lead)[] Sections =
    [
        ([.. Verse, .. Question], Lead.Marimba),
        ([.. Verse, .. Answer], Lead.Marimba | Lead.Bell),
        (Bridge, Lead.Flute),
        ([.. Verse, .. Question], Lead.Marimba | Lead.Flute),
    ];

    private readonly Score _score = new(Sections.Sum(section => section.Bars.Length) * BarLength);
    /// <summary>
    /// Delegates made from the same static method compare equal, so Instruments.Bass with "G2"
    /// finds its array again in a later bar.
    /// </summary>
    private readonly Dictionary<(Func<float, float[]> Instrument, string Note), float[]> _notes = [];
    private readonly Dictionary<(string Note, int Frames), float[]> _flutes = [];
    private readonly float[] _kick = Instruments.Kick();
    private readonly float[] _clap = Instruments.Clap();
    private readonly float[] _shaker = Instruments.Shaker();

    [Flags]
    private enum Lead
    {
        Marimba = 1,
        Bell = 2,
        Flute = 4,
    }

    public static Score Compose() => new Theme().Perform();

    /// <summary>
    /// Eighth 3 lies 1 + 0.58 beats into the bar, and eighth 8 gives the start of the next bar,
    /// which PlayMelody needs for a note held to the end.
    /// </summary>
    private static float TimeOf(int bar, int eighth) => bar * BarLength + (eighth / 2 + eighth % 2 * Swing) * Beat;

    private Score Perform()
    {
        var bars = Sections
            .SelectMany(
                section => section.Bars,
                (section, bar) => (Words: bar.Split(' ', StringSplitOptions.RemoveEmptyEntries), section.Lead))
            .Index()
            .ToList();

        foreach (var (bar, (words, lead)) in bars)
        {
            PlayMelody(bar, words[1..], lead);
            PlayChord(bar, Chords[words[0]].Strum);
        }

        // The rhythm section comes after the echo, and stays dry.
        _score.Echo(Beat, 0.16f);
        foreach (var (bar, (words, lead)) in bars)
        {
            PlayBass(bar, Chords[words[0]].Root, Chords[words[0]].Fifth);
            PlayDrums(bar, withClaps: lead.HasFlag(Lead.Marimba));
        }

        // Master measures the mix as it stands, so it has to follow the last Add.
        return _score.Master(0.39f);
    }

    private void PlayMelody(int bar, string[] eighths, Lead lead)
    {
        foreach (var (eighth, note) in eighths.Index().Where(slot => slot.Item is not ("-" or ".")))
        {
            var start = TimeOf(bar, eighth);
            // The note lasts through the run of "-" after it: "G5 - E5" at eighth 0 ends at eighth
            // 2. A hold stops at the bar line, as the array covers one bar.
            var end = TimeOf(bar, eighth + 1 + eighths.Skip(eighth + 1).TakeWhile(next => next == "-").Count());
            if (lead.HasFlag(Lead.Marimba))
                _score.Add(start, Note(Instruments.Marimba, note), 0.5f, pan: 0.15f);
            if (lead.HasFlag(Lead.Bell) && eighth % 2 == 0)
                _score.Add(start, Note(Instruments.Bell, OctaveUp(note)), 0.09f, pan: 0.5f);
            if (lead.HasFlag(Lead.Flute))
                _score.Add(start, Flute(note, end - start), lead == Lead.Flute ? 0.3f : 0.12f, pan: -0.1f);
        }
    }

    private void PlayChord(int bar, string strum)
    {
        // Strums fall on the second and fourth beats, with a faint one on the swung half of the
        // third. The strings follow one another by 12 ms.
        foreach (var (eighth, volume) in new[] { (2, 0.13f), (5, 0.07f), (6, 0.12f) })
        {
            foreach (var (order, note) in strum.Split(' ').Index())
                _score.Add(TimeOf(bar, eighth) + order * 0.012f, Note(Instruments.Ukulele, note), volume, pan: -0.45f);
        }
    }

    private void PlayBass(int bar, string root, string fifth) => _score
        .Add(TimeOf(bar, 0), Note(Instruments.Bass, root), 0.42f)
        .Add(TimeOf(bar, 3), Note(Instruments.Bass, root), 0.18f)
        .Add(TimeOf(bar, 4), Note(Instruments.Bass, fifth), 0.36f);

    private void PlayDrums(int bar, bool withClaps)
    {
        // The kick takes beats one and three. Claps on two and four need the marimba, but the last
        // bar of a section, where bar % 8 is 7, has them at eighths 5, 6 and 7 regardless.
        for (var eighth = 0; eighth < 8; eighth++)
        {
            _score.Add(TimeOf(bar, eighth), _shaker, eighth % 2 == 0 ? 0.1f : 0.06f, pan: 0.4f);
            if (eighth % 4 == 0)
                _score.Add(TimeOf(bar, eighth), _kick, 0.35f);
            else if ((withClaps && eighth % 4 == 2) || (bar % 8 == 7 && eighth > 4))
                _score.Add(TimeOf(bar, eighth), _clap, 0.2f, pan: -0.15f);
        }
    }

    private static string OctaveUp(string note) => note[..^1] + (char)(note[^1] + 1);

    private float[] Note(Func<float, float[]> instrument, string note) =>
        _notes.TryGetValue((instrument, note), out var known) ? known : _notes[(instrument, note)] = instrument(Pitch.Of(note));

    // The same note held as long, in another bar, is the same sound.
    private float[] Flute(string note, float seconds)
    {
        // Lengths are compared in whole frames, so those that differ by float rounding between
        // bars can still match.
        var key = (note, (int)(seconds * Mixer.SampleRate));
        return _flutes.TryGetValue(key, out var known) ? known : _flutes[key] = Instruments.Flute(Pitch.Of(note), seconds);
    }
}
