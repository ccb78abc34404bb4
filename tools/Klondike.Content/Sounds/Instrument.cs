namespace Klondike.Content.Sounds;

/// <summary>A sine overtone: its frequency and level relative to the note's, and how much faster it dies away.</summary>
public readonly record struct Overtone(double Ratio, double Level, double Damping = 1);

/// <summary>A timbre: overtones, or without any a band of noise around the note.</summary>
/// <param name="Attack">The share of a note's length over which it swells; struck instruments have next to none.</param>
/// <param name="Decay">How far it has died away at its end, in powers of e.</param>
public sealed record Instrument(double Attack, double Decay, params Overtone[] Overtones)
{
    private const double ShortestAttackSeconds = 0.003;
    private const double ReleaseShare = 0.25;
    private const double NoiseDamping = 0.7;

    public static IReadOnlyDictionary<string, Instrument> All { get; } = new Dictionary<string, Instrument>
    {
        ["sine"] = new(0, 4, new Overtone(1, 1)),
        ["bell"] = new(0, 4.5, new(1, 1), new(2, 0.35, 1.6), new(3, 0.14, 2.4), new(5.4, 0.06, 4)),
        ["marimba"] = new(0, 5.5, new(1, 1), new(4, 0.25, 3.5), new(9.2, 0.05, 7)),
        ["keys"] = new(0.004, 3.2, new(1, 1), new(2, 0.32, 1.5), new(3, 0.11, 2.2), new(4, 0.04, 3)),
        ["pluck"] = new(0, 5, new(1, 1), new(2, 0.55, 1.4), new(3, 0.3, 2), new(4, 0.18, 2.8), new(5, 0.08, 3.6)),
        ["bass"] = new(0.01, 2.5, new(1, 1), new(2, 0.4, 1.5), new(3, 0.1, 2)),
        ["horn"] = new(0.08, 1, new(1, 1), new(2, 0.6), new(3, 0.4, 1.5), new(4, 0.2, 2), new(5, 0.1, 3)),
        ["pad"] = new(0.35, 0.4, new(0.998, 0.6), new(1.002, 0.6), new(2.001, 0.18), new(3, 0.04)),
        ["bark"] = new(0.12, 3, new(1, 0.7), new(2, 1), new(3, 0.9), new(4, 0.4), new(5, 0.3), new(6, 0.15)),
        ["tick"] = new(0, 6),
        ["swish"] = new(0.4, 2),
    };

    /// <summary>One note, gliding from one frequency to another.</summary>
    public float[] Play(double fromHertz, double toHertz, double seconds, int sampleRate, Random noise)
    {
        var samples = new float[(int)(seconds * sampleRate)];
        double attack = Math.Max(Attack, ShortestAttackSeconds / seconds);
        double phase = 0, low = 0, band = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double t = (double)i / samples.Length;
            double turn = Math.Tau * (fromHertz == toHertz ? fromHertz : fromHertz * Math.Pow(toHertz / fromHertz, t)) / sampleRate;
            phase += turn;
            double value = 0;
            foreach (var overtone in Overtones)
            {
                bool isAudible = turn * overtone.Ratio < Math.PI;
                value += isAudible ? overtone.Level * Math.Sin(phase * overtone.Ratio) * Math.Exp(-Decay * overtone.Damping * t) : 0;
            }

            if (Overtones.Length == 0)
            {
                // A state-variable band-pass, levelled so that low and high bands are about equally loud.
                double tuning = Math.Min(turn, 1);
                low += tuning * band;
                band += tuning * ((noise.NextDouble() * 2) - 1 - low - (NoiseDamping * band));
                value = band / Math.Sqrt(tuning) * Math.Exp(-Decay * t);
            }

            samples[i] = (float)(value * Math.Min(1, t / attack) * Math.Min(1, (1 - t) / ReleaseShare));
        }

        return samples;
    }
}
