/*
 * Turns a track's text into timed notes, which Synthesiser expands into cues. Read lays out the
 * plain notes from beat 0 and then the order's patterns after them, carrying one running beat
 * through. Append places a pattern's tokens a step apart, and Key turns each name into semitones.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vornak.Desktop.Sound;

/// <summary>A note to play, timed in beats. Keys count semitones, with 69 the A of 440 Hz.</summary>
internal readonly record struct Note(double Beat, double Beats, int Key, float Force)
{
    public double Pitch => 440 * Math.Pow(2, (Key - 69) / 12.0);
}

/// <summary>Reads a track's notation, which <c>content/sound/music.json</c> explains.</summary>
internal static partial class Score
{
    public const int BeatsPerBar = 4;
    const int MiddleC = 60;

    public static List<Note> Read(Track track)
    {
        var notes = new List<Note>();
        double beat = Append(notes, track.Notes, 0, track.Step, shift: 0);
        foreach (string entry in Tokens(track.Order))
        {
            // "riff-12*2" plays riff twice, an octave down. An entry that does not match leaves
            // the groups unset, so an empty name goes to the lookup below.
            var parts = OrderEntry().Match(entry).Groups;
            string name = parts["name"].Value;
            for (int i = 0; i < Number(parts["times"], 1); i++)
            {
                if (name == "_") beat += BeatsPerBar;
                else if (track.Patterns.TryGetValue(name, out string? pattern))
                    beat = Append(notes, pattern, beat, track.Step, Number(parts["shift"], 0));
                else throw new ContentException($"\"{entry}\" is not a pattern of {track.Instrument}.");
            }
        }
        return notes;
    }

    static double Append(List<Note> notes, string pattern, double beat, double step, int shift)
    {
        string[] tokens = Tokens(pattern);
        for (int i = 0; i < tokens.Length; i++)
        {
            if (tokens[i] is "." or "-") continue;
            // A dash holds the note before it: "C4 - - ." at a step of 0.25 sounds for 0.75 beats
            // and moves the beat on by 1. A hold does not reach into the next pattern.
            int steps = 1 + tokens.Skip(i + 1).TakeWhile(token => token == "-").Count();
            foreach (string name in tokens[i].Split('+'))
                notes.Add(new Note(beat + i * step, steps * step, Key(name) + shift, name == "o" ? 0.45f : 1));
        }
        return beat + tokens.Length * step;
    }

    static int Key(string name)
    {
        if (name is "x" or "o") return MiddleC;
        if (!NoteName().IsMatch(name)) throw new ContentException($"\"{name}\" is not a note.");
        int accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // A letter's index in the string is its semitone above C: A4 is 60 + 0 + 9 = 69, and Bb3
        // is 60 - 12 + 11 - 1 = 58.
        return MiddleC + 12 * (name[^1] - '4') + "C D EF G A B".IndexOf(name[0]) + accidental;
    }

    static string[] Tokens(string text) => text.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);

    static int Number(Group group, int otherwise) =>
        group.Success ? int.Parse(group.Value, CultureInfo.InvariantCulture) : otherwise;

    [GeneratedRegex(@"^(?<name>\w+)(?<shift>[+-]\d+)?(\*(?<times>\d+))?$")]
    private static partial Regex OrderEntry();

    [GeneratedRegex(@"^[A-G][#b]?\d$")]
    private static partial Regex NoteName();
}
