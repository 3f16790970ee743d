namespace Coachline.Dev;

/// <summary>Listens to a session's mixer as a sound device would, one frame's worth after each frame.</summary>
public sealed class Recorder
{
    readonly GameSession game;
    readonly List<Vector2> tape = [];

    public Recorder(GameSession game)
    {
        this.game = game;
        var mixer = Audio.Listen();
        game.FramePlayed += () =>
        {
            var block = new Vector2[(int)MathF.Round(game.FrameSeconds * Mixer.SampleRate)];
            mixer.Read(block);
            tape.AddRange(block);
        };
    }

    public Recording Everything => new([.. tape]);

    /// <summary>Plays on, and answers what was heard meanwhile.</summary>
    public Recording Record(float seconds)
    {
        var start = tape.Count;
        game.Play(seconds);
        return new Recording([.. tape[start..]]);
    }
}

/// <summary>A stretch of the mixer's output, left and right.</summary>
public sealed record Recording(Vector2[] Frames)
{
    public float Peak => Frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));

    /// <summary>The root mean square of each ear.</summary>
    public Vector2 Loudness =>
        Vector2.SquareRoot(Frames.Aggregate(Vector2.Zero, (sum, frame) => sum + frame * frame) / Frames.Length);

    /// <summary>The frequency in a range, to the hertz, that carries the most.</summary>
    public float Strongest(int fromHertz, int toHertz) => Enumerable.Range(fromHertz, toHertz - fromHertz + 1).MaxBy(Strength);

    /// <summary>Writes a WAV file of 32-bit floats.</summary>
    public void Save(string path)
    {
        const short floatFormat = 3, channels = 2, bytesPerFrame = 8, bitsPerSample = 32;
        var samples = System.Runtime.InteropServices.MemoryMarshal.AsBytes(Frames.AsSpan());
        using var file = new BinaryWriter(File.Create(path));
        file.Write([.. "RIFF"u8, .. BitConverter.GetBytes(36 + samples.Length), .. "WAVEfmt "u8, .. BitConverter.GetBytes(16)]);
        file.Write(floatFormat);
        file.Write(channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * bytesPerFrame);
        file.Write(bytesPerFrame);
        file.Write(bitsPerSample);
        file.Write([.. "data"u8, .. BitConverter.GetBytes(samples.Length)]);
        file.Write(samples);
    }

    public double Strength(int hertz)
    {
        var (sum, phase, turn) =
            (Complex.Zero, Complex.One, Complex.FromPolarCoordinates(1, Math.Tau * hertz / Mixer.SampleRate));
        foreach (var frame in Frames)
            (sum, phase) = (sum + phase * (frame.X + frame.Y), phase * turn);
        return sum.Magnitude / Frames.Length;
    }
}
