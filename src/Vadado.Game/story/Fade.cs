namespace Vadado.Game.Story;

/// <summary>Brings its screen up out of black, and takes it to black when "Jump" is pressed.</summary>
public class Fade : TimedFade
{
    public const float LoadDelay = 1.5f;

    protected override bool White => false;

    /// <summary>Called by name after a fade to black begins; it does nothing.</summary>
    public void Load()
    {
    }

    protected override void Start() => Begin(FadeIn);

    protected override void Update()
    {
        RunRamp(fadeStart);
        if (fadeStart == FadeOutRamp && alpha >= 1f)
        {
            return;
        }

        if (Engine.Input.GetButtonDown(Vadado.Platform.Input.InputState.Jump))
        {
            Begin(FadeOutRamp);
            Invoke(nameof(Load), LoadDelay);
        }
    }
}
