namespace Coachline.Engine;

/// <summary>
/// One playing sound. The main loop keeps its time and sets how it should sound; the mixing thread reads those settings and owns
/// everything below <see cref="MixInto"/>. Each setting is one word, so the two need no lock.
/// </summary>
sealed class Voice
{
    /// <summary>Share of the gap closed per sample: about 5 ms, so that no change of level or pitch clicks.</summary>
    const float Glide = 0.005f;

    const float Inaudible = 1e-4f;

    /// <summary>How far a sound at one side leaves the other ear, 0..1.</summary>
    const float StereoWidth = 0.7f;

    readonly AudioSource source;
    readonly IAudioStream? stream;
    readonly float volumeScale = 1;
    readonly bool followsLoop;
    float played;

    volatile float left, right, pitch = 1, brightness = 1;
    volatile bool loops, cut, aimed;
    Task<PcmData>? samples;

    Vector2 gain, filtered, previous, following;
    float rate = -1;
    double cursor;

    public Voice(AudioSource source, AudioClip clip, float volumeScale, bool followsLoop) =>
        (this.source, Clip, this.volumeScale, this.followsLoop) = (source, clip, volumeScale, followsLoop);

    public Voice(AudioSource source, IAudioStream stream) => (this.source, this.stream) = (source, stream);

    public AudioClip? Clip { get; }
    public bool IsOver { get; private set; }

    public void End() => IsOver = cut = true;

    public void Prepare()
    {
        samples = Clip?.Decoded;
        if (Run.Current.IsStepped)
            samples?.Wait();
    }

    public void KeepTime(float seconds)
    {
        loops = followsLoop && source.loop;
        if (!source.IsActive)
            End();
        if (Clip is null)
            return;

        played += seconds * source.pitch;
        if (loops && Clip.Length > 0)
            played %= Clip.Length;
        IsOver |= !loops && played >= Clip.Length;
    }

    public void Aim(Node? ears, float masterVolume)
    {
        var (level, pan) = (source.volume * volumeScale * masterVolume * (source.group?.Volume ?? 1), 0f);
        if (source.range > 0 && ears is not null)
        {
            var offset = source.Node.Position - ears.Position;
            var distance = MathF.Max(offset.Length(), source.nearRange);
            level *= source.nearRange / distance * Maths.InverseLerp(source.range, source.range / 2, distance);
            pan = StereoWidth * Vector3.Dot(offset, ears.Right) / distance;
        }

        (left, right, pitch) = (level * MathF.Min(1, 1 - pan), level * MathF.Min(1, 1 + pan), MathF.Max(0, source.pitch));
        brightness = 1 - MathF.Exp(-MathF.Tau * (source.group?.CutoffHz ?? float.PositiveInfinity) / Mixer.SampleRate);
        aimed = true;
    }

    /// <summary>Adds its next samples to the block; false once it has nothing more to add.</summary>
    public bool MixInto(Span<Vector2> block)
    {
        if (!aimed || samples is { IsCompletedSuccessfully: false })
            return !cut && samples?.IsFaulted != true;

        var pcm = samples?.Result;
        var target = cut ? Vector2.Zero : new Vector2(left, right);
        var targetRate = pitch * (pcm?.SampleRate ?? stream!.SampleRate) / Mixer.SampleRate;
        if (rate < 0)
            (gain, rate) = (target, targetRate);

        // Left to glide for ever, both would sink into denormal numbers, which are very slow to multiply.
        if (Vector2.Distance(gain, target) < Inaudible)
            gain = target;
        if (filtered.Length() < Inaudible * Inaudible)
            filtered = Vector2.Zero;
        if (cut && gain == Vector2.Zero)
            return false;

        var (openness, looping) = (brightness, loops);
        foreach (ref var frame in block)
        {
            if (pcm is not null && cursor >= pcm.Frames)
            {
                if (!looping || pcm.Frames == 0)
                    return false;
                cursor %= pcm.Frames;
            }

            filtered += ((pcm is null ? FromStream() : FromClip(pcm, looping)) - filtered) * openness;
            frame += filtered * gain;
            gain += (target - gain) * Glide;
            rate += (targetRate - rate) * Glide;
            cursor += rate;
        }
        return true;
    }

    Vector2 FromClip(PcmData pcm, bool looping)
    {
        var index = (int)cursor;
        var next = index + 1 < pcm.Frames ? index + 1 : looping ? 0 : index;
        return Vector2.Lerp(pcm[index], pcm[next], (float)(cursor - index));
    }

    Vector2 FromStream()
    {
        for (; cursor >= 1; cursor--)
            (previous, following) = (following, stream!.Next());
        return Vector2.Lerp(previous, following, (float)cursor);
    }
}
