namespace Vadado.Platform.Audio;

/// <summary>A looping clip made a stretch at a time while it plays, rather than held whole.
/// What it makes, stretch by stretch, is the clip's samples over and over.</summary>
public interface IClipStream
{
    /// <summary>Samples in one time round the loop.</summary>
    int Length { get; }

    /// <summary>The level the clip is scaled by. Finding it out makes the whole loop once (and
    /// keeps none of it), so an output may remember it between runs instead.</summary>
    double MeasureGain();

    /// <summary>Writes the next samples (-1 … 1 before clipping), scaled by
    /// <paramref name="gain"/>, carrying on round the loop.</summary>
    void Read(Span<float> into, double gain);
}
