using Vadado.Game.Story.Reader;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.Story;

/// <summary>
/// The shared ramp of the timed overlay fades: the overlay's colour gets an alpha that follows
/// the game clock over <see cref="fadeTime"/> seconds. A fade-in runs on for as long as its
/// screen (its alpha keeps falling below 0, which shows as clear); a fade-out ends itself on the
/// first frame that reaches 1.
/// </summary>
public abstract class TimedFade : GameBehaviour, IPageFade
{
    public const string FadeIn = "FadeIn";
    public const string FadeOutRamp = "FadeOut";

    /// <summary>The overlay whose material colour the fade sets (scene data).</summary>
    public GameObject? fadeObj;

    /// <summary>Game clock when the current ramp began.</summary>
    public float startTime;

    /// <summary>Seconds for a full ramp (scene data).</summary>
    public int fadeTime = 1;

    /// <summary>The alpha last set.</summary>
    public float alpha;

    /// <summary>The ramp running: "FadeIn", "FadeOut" or empty for none.</summary>
    public string fadeStart = "";

    /// <summary>Held by the reader: the ramp's start moves on with the clock, so it goes on
    /// where it stood.</summary>
    public bool Held { get; set; }

    /// <summary>A fade-in not yet clear, or a fade-out not yet opaque.</summary>
    public virtual bool Midway => (fadeStart == FadeIn && alpha > 0f) || (fadeStart == FadeOutRamp && alpha < 1f);

    /// <summary>White for the story's fades, black for the others.</summary>
    protected abstract bool White { get; }

    protected override void OnRewind() => (startTime, alpha, fadeStart) = (0f, 0f, "");

    protected void Begin(string ramp)
    {
        startTime = Engine.Time;
        fadeStart = ramp;
    }

    protected void RunRamp(string ramp)
    {
        if (Held)
        {
            startTime += Engine.DeltaTime;
            return;
        }

        var elapsed = (Engine.Time - startTime) / fadeTime;
        if (ramp == FadeIn)
        {
            SetAlpha(1f - elapsed);
        }
        else if (ramp == FadeOutRamp && alpha < 1f)
        {
            SetAlpha(elapsed);
        }
    }

    protected void SetAlpha(float value)
    {
        alpha = value;
        if (fadeObj?.GetComponent<Overlay>() is { } overlay)
        {
            var shade = White ? Rgba.White : Rgba.Black;
            overlay.MaterialColor = shade.WithAlpha(Math.Clamp(value, 0f, 1f));
        }
    }
}
