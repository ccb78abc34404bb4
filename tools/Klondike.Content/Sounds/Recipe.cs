/*
 * Turns a text recipe into one audio clip. The constructor takes the path and numeric settings
 * from the heading, AddLayer plays its notes through an Instrument into a shared list, and Render
 * mixes that list into 16-bit samples. Add the layers first: Render sees only the notes gathered
 * so far and, without a loop setting, needs at least one to work out the length.
 */
using System.Globalization;

namespace Klondike.Content.Sounds;

/// <summary>One clip of content/sounds: a heading and its layers. docs/sounds.md describes the notation.</summary>
public sealed class Recipe
{
    private const int SampleRate = 32000;
    private const double EchoSeconds = 0.137;
    private const int Echoes = 5;

    private readonly Dictionary<string, double> settings;
    private readonly List<(int Start, float[] Samples, float Gain)> notes = [];
    /// <summary>
    /// The fixed seed repeats the same noise on each run, but notes draw from it in turn, so
    /// reordering noise layers changes their samples.
    /// </summary>
    private readonly Random noise = new(1);

    public Recipe(string[] heading)
    {
        Path = heading[0].Trim('[', ']');
        settings = heading[1..].Select(setting => setting.Split('=')).ToDictionary(pair => pair[0], pair => Number(pair[^1]));
    }

    public string Path { get; }

    private double Beat => 60 / settings.GetValueOrDefault("tempo", 60);

    /// <summary>Instrument, start, step, length, gain, then a note or chord for each step.</summary>
    public void AddLayer(string[] words)
    {
        if (words.Length < 6 || !Instrument.All.TryGetValue(words[0], out var instrument))
        {
            throw new FormatException("a layer is a known instrument, start, step, length, gain and notes");
        }

        var (start, step, length) = (Number(words[1]) * Beat, Number(words[2]) * Beat, Number(words[3]) * Beat);
        // Bars are dropped before counting and rests after it, so a rest takes up a step and a bar
        // does not: in "C4 | - E4", E4 has index 2.
        foreach (var (index, chord) in words[5..].Where(word => word != "|").Index().Where(entry => entry.Item != "-"))
        {
            foreach (string[] glide in chord.Split('+').Select(note => note.Split('>')))
            {
                float[] samples = instrument.Play(Hertz(glide[0]), Hertz(glide[^1]), length, SampleRate, noise);
                notes.Add(((int)((start + (index * step)) * SampleRate), samples, (float)Number(words[4])));
            }
        }
    }

    public AudioClip Render()
    {
        double echo = settings.GetValueOrDefault("echo");
        int gap = (int)(EchoSeconds * SampleRate), echoes = echo > 0 ? Echoes : 0;
        // Without a loop there is room for the last note and its echoes, so the modulo below never
        // wraps.
        int length = settings.TryGetValue("loop", out double beats)
            ? (int)(beats * Beat * SampleRate)
            : notes.Max(note => note.Start + note.Samples.Length) + (gap * echoes);

        // What rings on past the end of a loop is heard at its start, so the seam cannot click.
        var mix = new float[length];
        foreach (var (start, samples, gain) in notes)
        {
            for (int repeat = 0; repeat <= echoes; repeat++)
            {
                // Repeat 0 is the note itself, at full gain even without echo because Pow(0, 0) is
                // 1.
                float level = gain * (float)Math.Pow(echo, repeat);
                for (int i = 0; i < samples.Length; i++)
                {
                    mix[(start + (repeat * gap) + i) % length] += samples[i] * level;
                }
            }
        }

        double scale = settings.GetValueOrDefault("peak", 0.4) * short.MaxValue / mix.Max(Math.Abs);
        return new AudioClip(Path, [.. mix.Select(sample => (short)(sample * scale))], SampleRate);
    }

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    private static double Hertz(string note)
    {
        // The index is the number of semitones above C, with blanks for the black keys: A is 9, so
        // A4 gives 440 and A5 880. A note that starts with a digit is read as plain hertz.
        int semitone = "C D EF G A B".IndexOf(note[0]);
        if (semitone < 0)
        {
            return Number(note);
        }

        int accidental = note.Contains('#') ? 1 : note.Contains('b') ? -1 : 0;
        return 440 * Math.Pow(2, Number(note[^1..]) - 4 + ((semitone + accidental - 9) / 12.0));
    }
}
