namespace Engine.Audio;

/// <summary>A sound that is read a stretch at a time, in interleaved stereo, whether it is kept or computed as it plays.</summary>
public interface ISoundStream
{
    int Frames { get; }

    /// <summary>
    /// Fills <paramref name="stereo"/> with the frames from <paramref name="first"/> on, going on from the beginning past
    /// the end. It may be called from any thread.
    /// </summary>
    void Render(int first, Span<float> stereo);
}
