namespace Quillery.Content.Sounds;

/// <summary>Reverberation, from delay lines that feed each other and lose their highs on each pass.</summary>
internal static class Room
{
    private const float Damping = 0.45f;
    private const float Diffusion = 0.6f;

    // In frames. They are primes, so that no two echoes keep falling together.
    private static readonly int[] EchoDelays = [1087, 1283, 1511, 1777, 2053, 2381, 2729, 3121];
    private static readonly int[] DiffusionDelays = [149, 211, 379, 557];

    /// <summary>The time in which the echoes fall by 60 dB: more room is also a larger one.</summary>
    public static double TailSeconds(double amount) => 0.4 + 4 * amount;

    public static void Add(Wave wave, double amount)
    {
        float[] input = [.. wave.Left.Zip(wave.Right, (left, right) => (left + right) / 2)];
        foreach (var delay in DiffusionDelays)
            Diffuse(input, delay);

        float[][] lines = [.. EchoDelays.Select(delay => new float[delay])];
        float[] kept =
        [
            .. EchoDelays.Select(delay => (float)Math.Pow(0.001, delay / (TailSeconds(amount) * Wave.Rate))),
        ];
        var echoes = new float[lines.Length];
        var channels = wave.Channels;
        var wet = (float)amount / lines.Length * 2;
        for (var i = 0; i < input.Length; i++)
        {
            var sum = 0f;
            for (var line = 0; line < lines.Length; line++)
                sum += echoes[line] = float.Lerp(lines[line][i % lines[line].Length], echoes[line], Damping);
            for (var line = 0; line < lines.Length; line++)
            {
                // Reflecting about the mean stirs the lines together without adding energy.
                var stirred = echoes[line] - 2 * sum / lines.Length;
                lines[line][i % lines[line].Length] = input[i] + stirred * kept[line];
                channels[line % 2][i] += echoes[line] * (line % 4 < 2 ? wet : -wet);
            }
        }
    }

    /// <summary>An all-pass filter: smears a click in time and leaves its colour alone.</summary>
    private static void Diffuse(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % delay];
            line[i % delay] = samples[i] + Diffusion * delayed;
            samples[i] = delayed - Diffusion * line[i % delay];
        }
    }
}
