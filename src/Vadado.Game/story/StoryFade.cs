namespace Vadado.Game.Story;

/// <summary>A story page's white fade: when the page's screen starts it decides, from the story
/// state copied when the object was made, whether this page fades out, fades in, or neither.</summary>
public abstract class StoryFade : TimedFade
{
    protected override bool White => true;

    /// <summary>The direction for this page: "FadeOut", "FadeIn" or null for none.</summary>
    protected abstract string? Direction();

    protected override void Start()
    {
        if (Direction() is { } ramp)
        {
            Begin(ramp);
        }
    }

    protected override void Update()
    {
        if (fadeStart.Length > 0)
        {
            RunRamp(fadeStart);
        }
    }
}
